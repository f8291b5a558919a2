namespace Bannerkeep.Game.Core.Settings;

/// <summary>One advertising network of the build. Its place in the list is its priority.</summary>
public sealed class SetupAdsItem
{
    public AdsType AdsType { get; init; }
    public int Order { get; init; }
    public string AppId { get; set; } = "";
    public List<string> AppParams { get; set; } = [];

    public override string ToString() => AdsType.ToString();
}
