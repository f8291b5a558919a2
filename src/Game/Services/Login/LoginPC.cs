/*
 * Takes the whole identity from the device port: its id is the token, and its name serves as both
 * user and account name. Login therefore answers before it returns, and does not depend on
 * Initialize.
 */
namespace Bannerkeep.Game.Services.Login;

/// <summary>The desktop's sign-in: the installation is the account, so there is nothing to ask.</summary>
public sealed class LoginPC : ILogin
{
    public string AuthToken => Device.Id;
    public string UserName => Device.Name;
    public string AccountName => Device.Name;
    public AuthProviderType AuthProviderType => AuthProviderType.Other;
    public bool IsAuthenticated => true;

    static Device Device => World.Current.Ports.Device;

    public void Initialize(Action<bool>? callback) => callback?.Invoke(false);

    public void Login(Action<CallbackLoginData> callback)
    {
        // An empty device id would still make this a failure, because the result's Success needs a
        // token.
        var result = CallbackLoginData.From(this, success: true);
        Log.Info($"[LoginPC] User login PC play result: {result}");
        callback(result);
    }

    public void Logout(Action<bool>? callback)
    {
        Log.Error("[LoginPC] PC not implement");
        callback?.Invoke(false);
    }
}
