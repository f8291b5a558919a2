namespace Bannerkeep.Game.Data.Json;

/// <summary>Puts a field or property into its type's JSON. A type with any such member has no others.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class JsonNameAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>The text is masked in <see cref="GameJson.ForLog"/>, and left empty in <see cref="GameJson.ForBackup"/>.</summary>
    public bool IsSecret { get; init; }

    /// <summary>
    /// A save written before the member was added lacks it, and reads as the member's initial value. A record that lacks
    /// any other member is damaged.
    /// </summary>
    public bool MayBeMissing { get; init; }
}
