/*
 * Reads the user's identity from the platform at each access and keeps no copy. Login asks the
 * platform only if nobody is signed in, and both ways end in the same local function, which
 * builds, logs and hands over the result.
 */
namespace Bannerkeep.Game.Services.Login;

/// <summary>Signs in as the platform's own user, for a build that selects it.</summary>
public sealed class GameCenterLogin(ISocialPlatform platform) : ILogin
{
    public string AuthToken => platform.LocalUser?.Id ?? "";
    public string UserName => platform.LocalUser?.Name ?? "";
    public string AccountName => UserName;
    public AuthProviderType AuthProviderType => AuthProviderType.GameCenter;
    public bool IsAuthenticated => platform.IsAuthenticated;

    public void Initialize(Action<bool>? callback) => callback?.Invoke(true);

    public void Login(Action<CallbackLoginData> callback)
    {
        if (IsAuthenticated)
        {
            Answer(true);
            return;
        }

        platform.Authenticate(success =>
        {
            Log.Info($"[GameCenter] Login game center with result: {success}");
            Answer(success);
        });

        // Runs once the platform has answered, because the result copies LocalUser's id and name.
        // Without a LocalUser the token is empty, and the result is a failure even if success is
        // true.
        void Answer(bool success)
        {
            var result = CallbackLoginData.From(this, success);
            LogResult(result);
            callback(result);
        }
    }

    public void Logout(Action<bool>? callback)
    {
        Log.Error("[GameCenter] Game center not implement");
        callback?.Invoke(false);
    }

    /// <summary>
    /// Goes by the result's own Success, which also needs a token. MobileServicesLogin logs through
    /// it too.
    /// </summary>
    internal static void LogResult(CallbackLoginData result)
    {
        if (result.Success)
            Log.Info($"[GameCenter] User login Game Center play result: {result}");
        else
            Log.Error("[GameCenter] Login fail");
    }
}
