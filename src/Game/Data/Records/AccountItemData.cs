namespace Bannerkeep.Game.Data.Records;

/// <summary>The player's account with one sign-in provider.</summary>
public sealed class AccountItemData : BaseItem
{
    /// <summary>The name the player chose in the game.</summary>
    [JsonName("10")]
    public string Name
    {
        get;
        set => Change(ref field, value);
    } = "";

    /// <summary>The name the provider knows the player by.</summary>
    [JsonName("11")]
    public string AccountName
    {
        get;
        set => Change(ref field, value);
    } = "";

    [JsonName("12", IsSecret = true)]
    public string AuthToken
    {
        get;
        set => Change(ref field, value);
    } = "";

    [JsonName("13")]
    public AuthProviderType AuthProvider
    {
        get;
        set => Change(ref field, value);
    }

    public string DisplayName => string.IsNullOrEmpty(Name) ? AccountName : Name;

    public bool IsAuthenticated => !string.IsNullOrEmpty(AuthToken) && LoginManager.LoginAuthenticated;

    public string GetTokenId(string fallback) => string.IsNullOrEmpty(AuthToken) ? fallback : AuthToken;
}
