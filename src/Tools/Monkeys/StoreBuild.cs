namespace Bannerkeep.Tools.Monkeys;

/// <summary>The game as a build with a store would be. Only such a build asks the player for a rating.</summary>
/// <remarks>The desktop ships with no store link, and leaves the rating to the platform, which has no prompt.</remarks>
static class StoreBuild
{
    const string StoreAddress = "https://store.invalid/bannerkeep/";

    public static Ports Amend(Ports ports) => ports with { RemoteValues = new OwnRatingPrompt(ports.RemoteValues) };

    /// <summary>Gives the settings a store link. Call it each time the game starts.</summary>
    public static void OpenStore() => GameSetup.Settings.StoreWebAddress = StoreAddress;

    sealed class OwnRatingPrompt(IRemoteValues shipped) : IRemoteValues
    {
        public async Task<IReadOnlyDictionary<string, string>> Fetch() =>
            new Dictionary<string, string>(await shipped.Fetch()) { [GameRemoteConfig.home_rating_native] = "false" };
    }
}
