using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Bannerkeep.Game.Data.Json;

/// <summary>Describes a type to the serialiser by its <see cref="JsonNameAttribute"/> members alone.</summary>
/// <param name="secretStandIn">Written in place of every secret member, or null to write the secrets themselves.</param>
/// <param name="isWhole">
/// Reads only a text that holds every member, and a null only where the member may be null: this game writes them so.
/// </param>
sealed class NamedMembersResolver(string? secretStandIn, bool isWhole = false) : IJsonTypeInfoResolver
{
    static readonly NullabilityInfoContext nullability = new();

    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        var members = NamedMembers(type).ToList();
        if (members.Count == 0)
            return null;

        var info = JsonTypeInfo.CreateJsonTypeInfo(type, options);
        info.CreateObject = () => Activator.CreateInstance(type, nonPublic: true)!;
        foreach (var (attribute, storage) in members)
        {
            var property = info.CreateJsonPropertyInfo(storage.FieldType, attribute.Name);
            property.Get = secretStandIn is { } standIn && attribute.IsSecret ? _ => standIn : storage.GetValue;
            property.Set = (owner, value) => Fill(storage, owner, value);
            property.IsRequired = isWhole && !attribute.MayBeMissing;
            info.Properties.Add(property);
        }
        return info;
    }

    /// <summary>Base members first; a name that a subclass uses again is the subclass's.</summary>
    static IEnumerable<(JsonNameAttribute Attribute, FieldInfo Storage)> NamedMembers(Type? type)
    {
        if (type is null)
            return [];

        var own =
            from member in type.GetMembers(Declared)
            let attribute = member.GetCustomAttribute<JsonNameAttribute>()
            where attribute is not null
            select (Attribute: attribute, Storage: StorageOf(member, type));
        return NamedMembers(type.BaseType)
            .ExceptBy(own.Select(m => m.Attribute.Name), m => m.Attribute.Name)
            .Concat(own);
    }

    // Reading goes past a property's setter, which would mark its record as changed and post events.
    static FieldInfo StorageOf(MemberInfo member, Type type) =>
        member as FieldInfo
        ?? type.GetField($"<{member.Name}>k__BackingField", Declared)
        ?? throw new InvalidOperationException($"{type.Name}.{member.Name} has a JSON name but stores nothing.");

    // A null leaves the constructor's value, so that lists and nested records are always there. In a whole text it
    // stands where something was, unless the member may really be null.
    void Fill(FieldInfo storage, object owner, object? value)
    {
        if (value is null && isWhole && !MayBeNull(storage, owner))
            throw new JsonException($"{owner.GetType().Name} holds a null where it keeps a value.");
        if (value is null)
            return;
        if (HasGaps(value))
            throw new JsonException($"A collection of {owner.GetType().Name} holds a null.");
        storage.SetValue(owner, value);
    }

    static bool MayBeNull(FieldInfo storage, object owner)
    {
        lock (nullability)
            return storage.GetValue(owner) is null
                || nullability.Create(storage).WriteState == NullabilityState.Nullable;
    }

    static bool HasGaps(object value) =>
        value switch
        {
            IDictionary map => map.Values.Cast<object?>().Contains(null),
            IList list => list.Cast<object?>().Contains(null),
            _ => false,
        };
}
