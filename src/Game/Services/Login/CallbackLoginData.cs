namespace Bannerkeep.Game.Services.Login;

/// <summary>How a sign-in went.</summary>
public sealed class CallbackLoginData(
    bool success,
    string authToken,
    AuthProviderType authProvider,
    string userName,
    string accountName
)
{
    /// <summary>Never true without a token, since the server would know nobody by it.</summary>
    public bool Success => success && authToken != "";
    public string AuthToken => authToken;
    public AuthProviderType AuthProvider => authProvider;
    public string UserName => userName;
    public string AccountName => accountName;

    /// <summary>The result, with whatever the provider now knows of its user.</summary>
    public static CallbackLoginData From(ILogin provider, bool success) =>
        new(success, provider.AuthToken, provider.AuthProviderType, provider.UserName, provider.AccountName);

    /// <summary>For the log, and so without the token.</summary>
    public override string ToString() => $"{Success}\n UserName: {UserName}\n AccountName: {AccountName}";
}
