using System.Security.Cryptography;
using System.Text;

namespace Bannerkeep.Game.Services.Analytics;

/// <summary>Tells players apart for analytics and advertising, who must never hold the token that signs one in.</summary>
static class Pseudonym
{
    /// <summary>Empty before the first sign-in.</summary>
    public static string OfPlayer =>
        BaseUserData.Instance.UserInfoData.AuthToken is { Length: > 0 } token
            // The prefix keeps this apart from the hash under which the server files the same token.
            ? Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"pseudonym:{token}")))
            : "";
}
