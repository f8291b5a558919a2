namespace Bannerkeep.Game.Services.Ads;

/// <summary>How a request or a showing ended. Only <see cref="Finished"/> earns a reward.</summary>
public enum AdsCallbackType
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
    NotAvailable = 3,
}
