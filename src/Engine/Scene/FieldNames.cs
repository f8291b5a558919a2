using System.Reflection;

namespace Bannerkeep.Engine.Scene;

/// <summary>Names nodes after the fields that hold them, so that scripts and tests can point at any control.</summary>
/// <remarks>Only for tools: nothing in a running game depends on these names.</remarks>
public static class FieldNames
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Names what is still unnamed below a node. The members of a list are numbered: rows0, rows1.</summary>
    public static void NameAfterFields(this Node root)
    {
        foreach (var owner in root.FindAll<Widget>())
        foreach (var field in FieldsOf(owner.GetType()))
        {
            // The compiler calls the field behind a property <Name>k__BackingField.
            var name = field.Name.TrimStart('<').Split('>')[0];
            var value = field.GetValue(owner);
            if (value is Widget { Name: "" } widget && widget.IsUnder(owner))
                widget.Name = name;
            else if (value is IEnumerable<Widget> list)
                foreach (var (index, member) in list.Index().Where(entry => entry.Item is { Name: "" }))
                    member.Name = $"{name}{index}";
        }
    }

    static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null || type.Assembly == typeof(Node).Assembly
            ? []
            : type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType));
}
