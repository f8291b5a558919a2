namespace Bannerkeep.Game.Services.Login;

/// <summary>Signs the player in, which gives them the token by which the server knows them.</summary>
public sealed class LoginManager : Singleton<LoginManager>
{
    readonly ILogin gameLogin =
        GameSetup.IsPhone || GameSetup.IsEditor ? new MobileServicesLogin(SocialManager.Platform) : new LoginPC();
    readonly FacebookLogin gameSocialLogin = new();

    public static ILogin GameLogin => Instance.gameLogin;
    public static ILogin GameSocialLogin => Instance.gameSocialLogin;
    public static bool LoginAuthenticated => GameLogin.IsAuthenticated;
    public static AuthProviderType LoginAuthProviderType => GameLogin.AuthProviderType;

    public static void Init()
    {
        GameLogin.Initialize(null);
        GameSocialLogin.Initialize(null);
    }

    /// <summary>After a failure the profile, and so every request, keeps the token it had.</summary>
    public static void Login(Action<CallbackLoginData>? callback) =>
        GameLogin.Login(result =>
        {
            var profile = BaseUserData.Instance.UserInfoData;
            if (result.Success)
                (profile.AccountName, profile.AuthToken) = (result.AccountName, result.AuthToken);

            GameClient.SetHeaderSync(profile.AuthToken, GameClient.ApiVersion, GameSetup.ClientKey);
            if (result.Success)
                GameAnalytics.Login();
            callback?.Invoke(result);
        });
}
