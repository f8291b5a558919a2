namespace Bannerkeep.Game.Services.Social;

/// <summary>The platform's id for each of the game's achievements.</summary>
public sealed class SocialAchievementIds
{
    public Dictionary<string, string> Keys { get; } = [];

    public string GetAchievementId(string id) => Keys.GetValueOrDefault(id, "");
}
