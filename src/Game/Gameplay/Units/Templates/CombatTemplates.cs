namespace Bannerkeep.Game.Gameplay.Units.Templates;

/// <summary>The catalogue of units, effects and projectiles, as authored in content/Combat.</summary>
public static class CombatTemplates
{
    public const string UnitFolder = "Units/";
    public const string EffectFolder = "Effects/";
    public const string BulletFolder = "Bullets/";

    static readonly WorldLocal<Dictionary<UnitType, UnitTemplate>> units = new(() =>
        Read<UnitType, UnitTemplate>("Combat/Units")
    );
    static readonly WorldLocal<Dictionary<string, EffectTemplate>> effects = new(() =>
        Read<string, EffectTemplate>("Combat/Effects")
    );
    static readonly WorldLocal<Dictionary<string, BulletTemplate>> bullets = new(() =>
        Read<string, BulletTemplate>("Combat/Bullets")
    );

    public static UnitTemplate Unit(UnitType kind) => units.Value[kind];

    public static EffectTemplate Effect(string name) => effects.Value[name];

    public static BulletTemplate Bullet(string name) => bullets.Value[name];

    /// <summary>Makes every template known by its resource path. Doing so again does no harm.</summary>
    public static void Register(Assets assets)
    {
        foreach (var look in Enum.GetValues<UnitNameType>().Where(look => look != UnitNameType.None))
            assets.Register(UnitFolder + look, () => UnitFactory.Create(look));
        foreach (var (name, template) in effects.Value)
            assets.Register(EffectFolder + name, () => EffectFactory.Create(EffectFolder + name, template));
        foreach (var (name, template) in bullets.Value)
            assets.Register(BulletFolder + name, () => BulletFactory.Create(BulletFolder + name, template));
    }

    static Dictionary<TKey, T> Read<TKey, T>(string path)
        where TKey : notnull
    {
        var content = World.Current.Assets.Index;
        var file =
            content.Find(path, ".yaml") ?? throw new InvalidOperationException($"content/{path}.yaml is missing.");
        return content.Shared(path, () => Yaml.Read<Dictionary<TKey, T>>(file));
    }
}
