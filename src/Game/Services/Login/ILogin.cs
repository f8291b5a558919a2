namespace Bannerkeep.Game.Services.Login;

/// <summary>A way to sign in.</summary>
public interface ILogin
{
    string AuthToken { get; }
    string UserName { get; }
    string AccountName { get; }
    AuthProviderType AuthProviderType { get; }
    bool IsAuthenticated { get; }

    void Initialize(Action<bool>? callback);

    void Login(Action<CallbackLoginData> callback);

    void Logout(Action<bool>? callback);

    /// <summary>The user's picture, which most providers do not have.</summary>
    void GetImage(Action<Sprite?> callback) => callback(null);
}
