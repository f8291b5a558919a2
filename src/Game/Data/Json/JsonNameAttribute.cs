namespace Bannerkeep.Game.Data.Json;

/// <summary>Puts a field or property into its type's JSON. A type with any such member has no others.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class JsonNameAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>The text is masked in <see cref="GameJson.ForLog"/>, and left empty in <see cref="GameJson.ForBackup"/>.</summary>
    public bool IsSecret { get; init; }
}
