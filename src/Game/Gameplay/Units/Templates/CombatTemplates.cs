/*
 * Looks up unit, effect and bullet templates by key in three dictionaries read from YAML. Each is
 * read when its value is first needed, through the content index of the current world. Register
 * ties resource paths to the factories, and Readings offers the same reads against a given index.
 * Both ways end in the Read that takes an index, so they share its results by path.
 */
namespace Bannerkeep.Game.Gameplay.Units.Templates;

/// <summary>The catalogue of units, effects and projectiles, as authored in content/Combat.</summary>
public static class CombatTemplates
{
    /// <summary>
    /// Register puts these before a name to form the resource path; the effect and bullet factories
    /// get that same path to find the visual.
    /// </summary>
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

    /// <exception cref="ContentException">Naming the file where the kind belongs, when it has no entry there.</exception>
    public static UnitTemplate Unit(UnitType kind) =>
        units.Value.TryGetValue(kind, out var template)
            ? template
            : throw Missing(UnitsPath, $"{kind}", "say here how it is put together, and its skills");

    /// <summary>
    /// Throws a ContentException for an unknown name instead of returning null, so callers such as
    /// MageSkill2 can use the result directly.
    /// </summary>
    public static EffectTemplate Effect(string name) =>
        effects.Value.TryGetValue(name, out var template)
            ? template
            : throw Missing(EffectsPath, name, "add it here, with its visual in content/Effects");

    public static BulletTemplate Bullet(string name) =>
        bullets.Value.TryGetValue(name, out var template)
            ? template
            : throw Missing(BulletsPath, name, "add it here, with its visual in content/Bullets");

    /// <summary>Whether the catalogue has a kind, so that a check can say where one that has none belongs.</summary>
    public static bool Knows(UnitType kind) => units.Value.ContainsKey(kind);

    static ContentException Missing(string path, string name, string remedy)
    {
        // The file is there: this runs only after a lookup in a dictionary that was read from it.
        var file = World.Current.Assets.Index.Find(path, ".yaml")!;
        return new ContentException(file, 1, $"there is no entry for {name}: {remedy}");
    }

    /// <summary>Makes every template known by its resource path. Doing so again does no harm.</summary>
    public static void Register(Assets assets)
    {
        // Units are registered by look, from the enum and without None, so the unit catalogue is
        // not read here. Effects and bullets take their names from their catalogues, which are
        // read at this point. The factories are passed as callbacks, so no node is built yet.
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

    /// <summary>
    /// A missing file gives an empty sequence here, where Read would throw. The read itself waits
    /// until the callback is run.
    /// </summary>
    static IEnumerable<ContentReading> Reading<TKey, T>(ContentIndex content, string path)
        where TKey : notnull =>
        content.Find(path, ".yaml") is { } file ? [new(file, () => Read<TKey, T>(content, path))] : [];

    static Dictionary<TKey, T> Read<TKey, T>(string path)
        where TKey : notnull => Read<TKey, T>(World.Current.Assets.Index, path);

    /// <summary>
    /// Finds the file before asking for the shared result, so a missing one throws with its path.
    /// Callers with the same index and path are meant to get one dictionary between them, so treat
    /// the templates in it as read-only.
    /// </summary>
    static Dictionary<TKey, T> Read<TKey, T>(ContentIndex content, string path)
        where TKey : notnull
    {
        var file =
            content.Find(path, ".yaml") ?? throw new InvalidOperationException($"content/{path}.yaml is missing.");
        return content.Shared(path, () => Yaml.Read<Dictionary<TKey, T>>(file));
    }
}
