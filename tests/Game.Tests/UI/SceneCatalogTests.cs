/*
 * Compares the constants in SceneNameConstants with the screens that SceneCatalog registers, in
 * both directions. A name without a screen fails unless NoScreen lists it, and a screen without a
 * name fails too. The messages say which entry to add and where.
 */
namespace Bannerkeep.Game.Tests.UI;

public sealed class SceneCatalogTests
{
    /// <summary>The names that no screen answers to: the battle's places, and screens that this game does without.</summary>
    static readonly string[] NoScreen =
    [
        SceneNameConstants.Level_00,
        SceneNameConstants.Level_01,
        SceneNameConstants.Level_02,
        SceneNameConstants.Level_03,
        SceneNameConstants.Level_04,
        SceneNameConstants.Level_05,
        SceneNameConstants.GamePlayScene,
        SceneNameConstants.Operator,
        SceneNameConstants.TestScene,
        SceneNameConstants.MenuScene,
        SceneNameConstants.SelectDifficultyScene,
        SceneNameConstants.TournamentRewardScene,
        SceneNameConstants.BakeScene,
    ];

    [Fact]
    public void Every_scene_name_opens_a_registered_screen_and_every_screen_has_a_name()
    {
        // The world is not started, so the catalog has to be registered by hand.
        using var game = new TestGame();
        SceneCatalog.Register(game.World.Scenes);
        // Reads the values by reflection, so a new constant is checked without a change here.
        // IsLiteral keeps const fields only.
        var names = typeof(SceneNameConstants)
            .GetFields()
            .Where(field => field.IsLiteral)
            .Select(field => $"{field.GetRawConstantValue()}");

        var registered = game.World.Scenes.Names.ToList();

        var unregistered = names.Except(NoScreen).Except(registered).ToList();
        Assert.True(
            unregistered.Count == 0,
            string.Join(
                '\n',
                unregistered.Select(name =>
                    $"{name} opens no screen: add Add<{name}>() to src/Game/UI/Root/SceneCatalog.cs"
                )
            )
        );
        // NoScreen plays no part in this direction: a screen registered under one of its names has
        // a name and passes.
        var unnamed = registered.Except(names).ToList();
        Assert.True(
            unnamed.Count == 0,
            string.Join(
                '\n',
                unnamed.Select(name =>
                    $"SceneCatalog registers {name}, which has no name: add it to src/Game/Core/Constants/SceneNameConstants.cs"
                )
            )
        );
    }
}
