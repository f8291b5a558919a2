/*
 * Turns on the test and log settings, enters a campaign battle and opens the developer tools from
 * there. Every shot goes through TestBuild first and then taps its own buttons.
 */
namespace Bannerkeep.Tools.Gallery.Shots;

/// <summary>What only test builds show.</summary>
public sealed class DeveloperShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("developer-cheats", stage => TestBuild(stage).Tap("buttonCheat")),
            new(
                "developer-test-battle",
                stage =>
                    TestBuild(stage).Tap("buttonCheat", "TestBattle(False)", "buttonCheat").Wait(3).Play("key Enter")
            ),
            new("developer-log", stage => TestBuild(stage).Tap("buttonLog")),
        ];

    /// <summary>
    /// Sets both flags before the reload, and starts the battle only in a later step, so that the
    /// battle begins with the reloaded setup.
    /// </summary>
    static Stagehand TestBuild(Stagehand stage) =>
        stage
            .Do(() =>
            {
                (GameSetup.Settings.IsTest, GameSetup.Settings.ShowLog) = (true, true);
                GameSetup.Reload();
                World.Current.Screen.NotifyFrameShown(Engine.Timing.Time.RealDelta);
            })
            .Do(() => SceneUtils.PlayBattle(GameMode.Campaign, DifficultyType.Normal, mapId: 3))
            .Wait(3)
            .Play("key Enter");
}
