namespace Bannerkeep.Game.Services.Remote;

/// <summary>A remote switch wrapped in an object.</summary>
public sealed class RemoteBoolValue
{
    [JsonName("00")]
    public bool Value { get; init; }
}
