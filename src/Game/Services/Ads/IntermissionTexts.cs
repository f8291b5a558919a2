namespace Bannerkeep.Game.Services.Ads;

/// <summary>The keys of the texts on the intermission card.</summary>
public static class IntermissionTexts
{
    public const string Title = "intermission/title";
    public const string Tip = "intermission/tip";
    public const string RewardWaits = "intermission/reward_waits";
    public const string BackSoon = "intermission/back_soon";
    public const string Skip = "intermission/skip";
}
