namespace Bannerkeep.Game.Gameplay.Units.Templates;

/// <summary>The catalogue of units, effects and projectiles, as authored in content/Combat.</summary>
public static class CombatTemplates
{
    public const string UnitFolder = "Units/";
    public const string EffectFolder = "Effects/";
    public const string BulletFolder = "Bullets/";
    const string UnitsPath = "Combat/Units";
    const string EffectsPath = "Combat/Effects";
    const string BulletsPath = "Combat/Bullets";

    static readonly WorldLocal<Dictionary<UnitType, UnitTemplate>> units = new(() =>
        Read<UnitType, UnitTemplate>(UnitsPath)
    );
    static readonly WorldLocal<Dictionary<string, EffectTemplate>> effects = new(() =>
        Read<string, EffectTemplate>(EffectsPath)
    );
    static readonly WorldLocal<Dictionary<string, BulletTemplate>> bullets = new(() =>
        Read<string, BulletTemplate>(BulletsPath)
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

    /// <summary>Each catalogue's file, with the reading that the game shares with every world.</summary>
    public static IEnumerable<ContentReading> Readings(ContentIndex content) =>
        [
            .. Reading<UnitType, UnitTemplate>(content, UnitsPath),
            .. Reading<string, EffectTemplate>(content, EffectsPath),
            .. Reading<string, BulletTemplate>(content, BulletsPath),
        ];

    static IEnumerable<ContentReading> Reading<TKey, T>(ContentIndex content, string path)
        where TKey : notnull =>
        content.Find(path, ".yaml") is { } file ? [new(file, () => Read<TKey, T>(content, path))] : [];

    static Dictionary<TKey, T> Read<TKey, T>(string path)
        where TKey : notnull => Read<TKey, T>(World.Current.Assets.Index, path);

    static Dictionary<TKey, T> Read<TKey, T>(ContentIndex content, string path)
        where TKey : notnull
    {
        var file =
            content.Find(path, ".yaml") ?? throw new InvalidOperationException($"content/{path}.yaml is missing.");
        return content.Shared(path, () => Yaml.Read<Dictionary<TKey, T>>(file));
    }
}
