/*
 * Takes the token and name from the platform's current user. Login answers within the call when
 * that user is already signed in, and otherwise from the platform's callback, with the clock's
 * time logged before each step so that a slow sign-in can be traced.
 */
namespace Bannerkeep.Game.Services.Login;

/// <summary>Signs in as the platform's own user, without an account name, for a build that selects it.</summary>
public sealed class GooglePlayGameLogin(ISocialPlatform platform) : ILogin
{
    public string AuthToken => platform.LocalUser?.Id ?? "";
    public string UserName => platform.LocalUser?.Name ?? "";
    public string AccountName => "";
    public AuthProviderType AuthProviderType => AuthProviderType.GooglePlayGame;
    public bool IsAuthenticated => platform.IsAuthenticated;

    static DateTime LocalTime => World.Current.Ports.Clock.GetLocalNow().DateTime;

    public void Initialize(Action<bool>? callback) => callback?.Invoke(true);

    public void Login(Action<CallbackLoginData> callback)
    {
        Log.Info($"[GooglePlay] Star login Google Play Game time: {LocalTime}");
        if (IsAuthenticated)
        {
            Log.Info($"[GooglePlay] User had authenticated:{true}");
            callback(CallbackLoginData.From(this, success: true));
            return;
        }

        Log.Info($"[GooglePlay] Start authenticate time: {LocalTime}");
        platform.Authenticate(success =>
        {
            // Built inside the callback, since LocalUser may be null until the platform has
            // answered. A success without a user has an empty token, and so reaches the caller as
            // a failure.
            var result = CallbackLoginData.From(this, success);
            Log.Info($"[GooglePlay] User login Google Play result: {result}");
            callback(result);
        });
    }

    public void Logout(Action<bool>? callback) => callback?.Invoke(true);
}
