/*
 * Answers each sign-in call before it returns, with a fixed result: the token is empty, so no
 * result built here can count as a success. The only state is the time scale that HandleOnHideUnit
 * keeps between hiding and showing the game.
 */
namespace Bannerkeep.Game.Services.Login;

/// <summary>The social sign-in, which signs nobody in.</summary>
public sealed class FacebookLogin : ILogin
{
    public static readonly IReadOnlyList<string> Permissions = ["public_profile", "email"];

    float timeScale;

    public string AuthToken => "";
    public string UserName => "";
    public string AccountName => "";
    public AuthProviderType AuthProviderType => AuthProviderType.Facebook;
    public bool IsAuthenticated => IsLoggedIn;
    public bool IsLoggedIn => false;

    public void Initialize(Action<bool>? callback) => callback?.Invoke(false);

    public void Login(Action<CallbackLoginData> callback) => callback(CallbackLoginData.From(this, success: false));

    public void Logout(Action<bool>? callback) => callback?.Invoke(true);

    public void CheckAndUpdateUserInfo(Action<bool>? callback)
    {
        Log.Info("[Facebook]Start get user info");
        callback?.Invoke(false);
    }

    /// <summary>Pauses the game while a social overlay covers it.</summary>
    public void HandleOnHideUnit(bool isGameShown)
    {
        // Hiding at scale 2 stores 2 and sets 0, and showing puts 2 back. A stored 0 gives 1, so
        // that showing never leaves time stopped.
        if (isGameShown)
            Time.Scale = timeScale == 0 ? 1 : timeScale;
        else
            (timeScale, Time.Scale) = (Time.Scale, 0);
    }
}
