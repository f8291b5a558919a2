/*
 * Turns the platform's sign-in event into the answer to Login. Initialize must run first, because
 * Authenticate is given no callback and its outcome arrives only through SignInEnded. Login parks
 * its callback in pending, and HandleSignInEnded sets the token and hands over the result.
 */
namespace Bannerkeep.Game.Services.Login;

/// <summary>A phone's sign-in: once the platform has signed its user in, the device is the account.</summary>
public sealed class MobileServicesLogin(ISocialPlatform platform) : ILogin
{
    Action<CallbackLoginData>? pending;

    public string AuthToken { get; private set; } = "";
    public string UserName { get; private set; } = "";
    public string AccountName => "";
    public AuthProviderType AuthProviderType => AuthProviderType.MobileServices;
    public bool IsAuthenticated => platform.IsAuthenticated;

    public void Initialize(Action<bool>? callback)
    {
        // Removing the handler first keeps it subscribed once, however often Initialize is called.
        platform.SignInEnded -= HandleSignInEnded;
        platform.SignInEnded += HandleSignInEnded;
        callback?.Invoke(true);
    }

    /// <summary>A second call before the platform has answered takes the place of the first.</summary>
    public void Login(Action<CallbackLoginData> callback)
    {
        // Stored before the platform is asked, since NoSocialPlatform raises SignInEnded inside
        // Authenticate.
        pending = callback;
        if (IsAuthenticated)
        {
            HandleSignInEnded(success: true);
            return;
        }

        GameSetup.HandleShowLoading();
        platform.Authenticate(null);
    }

    public void Logout(Action<bool>? callback)
    {
        platform.SignOut();
        callback?.Invoke(true);
    }

    void HandleSignInEnded(bool success)
    {
        var device = World.Current.Ports.Device;
        // Device id "abc", offset 7 and provider 4 give "abc_7_4". After a failure the old values
        // stay, but the result still says failure.
        if (success && platform.LocalUser is not null)
            (AuthToken, UserName) = (
                $"{device.Id}_{GameSetup.TokenOffset}_{(int)GameSetup.GameProviderType}",
                device.Name
            );

        GameSetup.HandleHideLoading();
        var result = CallbackLoginData.From(this, success);
        GameCenterLogin.LogResult(result);
        // Emptied before the call, so the callback may start another Login. A sign-in the platform
        // began itself finds null here and calls nobody.
        Interlocked.Exchange(ref pending, null)?.Invoke(result);
    }
}
