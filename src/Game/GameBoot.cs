namespace Bannerkeep.Game;

/// <summary>Starts the game in a fresh world.</summary>
public static class GameBoot
{
    public static void Start(World world)
    {
        Register(world);
        world.Scenes.Load(SceneNameConstants.RootScene, additive: false);
    }

    /// <summary>Makes every scene, template and rendered picture known by its name.</summary>
    public static void Register(World world)
    {
        SceneCatalog.Register(world.Scenes);
        Portraits.Register(world.Assets);
        CombatTemplates.Register(world.Assets);
        SpellTemplates.Register(world.Assets);
        ItemViewPool.Register(world.Assets);
    }
}
