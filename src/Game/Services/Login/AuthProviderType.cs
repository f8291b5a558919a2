namespace Bannerkeep.Game.Services.Login;

/// <summary>Who vouches for an account. The save keeps one account for each.</summary>
public enum AuthProviderType
{
    Other = 0,
    GooglePlayGame = 1,
    GameCenter = 2,
    Facebook = 3,
    MobileServices = 4,
    None = 5,
}
