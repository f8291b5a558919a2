/*
 * Runs a headless game whose remote switches come from a file written by the test, and checks
 * which values it ends up with. The file is parsed as a whole: one mistake drops its good lines
 * too, and the game plays on with the defaults.
 */
using Bannerkeep.Desktop.Online;
using Bannerkeep.Game.Services.Remote;
using Bannerkeep.Tools.Gallery;

namespace Bannerkeep.Desktop.Tests.Online;

public sealed class RemoteValuesTests : IDisposable
{
    readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    // The shipped file turns the gift-code button on, where its default is off.
    [Theory]
    [InlineData("setting_giftcode_enable: true\n", true, "")]
    [InlineData("ads_inter_enable: false\nsetting_giftcode_enable: true\nhome_map_show_tut: [6\n", false, ":3: ")]
    [InlineData("setting_giftcode_enable: { on: true }\n", false, ":1: ")]
    public void A_mistake_in_the_switches_is_logged_with_its_line_and_the_game_plays_on_with_the_defaults(
        string text,
        bool giftCodes,
        string place
    )
    {
        File.WriteAllText(Path.Combine(folder.Path, "RemoteValues.yaml"), text);
        var file = new ContentIndex(folder.Path).Find("RemoteValues", ".yaml")!;
        // Without a server, the switches can come only from the file plugged in below.
        var settings = new LaunchSettings(Path.Combine(folder.Path, "data")) { Server = OnlinePorts.NoServer };
        using var game = new HeadlessGame(
            settings,
            seed: 1,
            amend: ports => ports with { RemoteValues = new RemoteValuesFile(file) }
        );
        LivedInSave.SkipTutorial();
        new Stagehand(game).Settle().Home();

        var switches = (
            GameRemoteConfig.GetValue(GameRemoteConfig.setting_giftcode_enable, false),
            GameRemoteConfig.GetValue(GameRemoteConfig.home_map_show_tut, ConfigConstants.NumberMapBossOffset)
        );

        Assert.Equal((giftCodes, ConfigConstants.NumberMapBossOffset), switches);
        // For the good file place is empty, so no trouble may mention the file at all.
        Assert.Equal(place != "", game.Log.Troubles.Any(line => line.Contains($"content/RemoteValues.yaml{place}")));
        Assert.Equal(0, game.Exceptions);
    }
}
