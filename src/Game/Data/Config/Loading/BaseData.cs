/*
 * Serves content from two caches that are filled in different ways. Assets are found by resource
 * path through objectDataCache, which reads the world's assets; items are handed in through
 * AddDataLocal and then found by type and index in dataCache. The named properties and the unit
 * lookups go through Require, which throws when an asset is absent, whereas the generic getters
 * return null and leave that case to the caller.
 */
namespace Bannerkeep.Game.Data.Config.Loading;

/// <summary>The way to all read-only content: configuration assets, unit assets and art, by resource path.</summary>
public sealed class BaseData : Singleton<BaseData>
{
    readonly BaseLocalDataCache dataCache = new();
    /// <summary>
    /// Bound to the assets of the world that is current when this object is made.
    /// </summary>
    readonly BaseObjectCache objectDataCache = new(World.Current.Assets);

    /// <summary>
    /// Like the properties below, this asks the object cache again at each read and keeps no
    /// reference of its own, so a read after ClearCache goes through a cleared cache.
    /// </summary>
    public ShopScriptableObject ShopData => Require<ShopScriptableObject>(PathConstants.ShopScriptableObject);
    public MagicBookScriptableObject MagicBookData =>
        Require<MagicBookScriptableObject>(PathConstants.MagicBookScriptableObject);
    public TutorialScriptableObject TutorialData =>
        Require<TutorialScriptableObject>(PathConstants.TutorialScriptableObject);
    public UpgradeScriptableObject UpgradeData =>
        Require<UpgradeScriptableObject>(PathConstants.UpgradeScriptableObject);
    public TournamentScriptableObject TournamentData =>
        Require<TournamentScriptableObject>(PathConstants.TournamentScriptableObject);
    public QuestScriptableObject QuestData => Require<QuestScriptableObject>(PathConstants.QuestScriptableObject);
    public UnlockScriptableObject UnlockData => Require<UnlockScriptableObject>(PathConstants.UnlockScriptableObject);
    public BalanceScriptableObject BalanceData =>
        Require<BalanceScriptableObject>(PathConstants.BalanceScriptableObject);
    public HomeScriptableObject HomeData => Require<HomeScriptableObject>(PathConstants.HomeScriptableObject);
    public BattleScriptableObject BattleData => Require<BattleScriptableObject>(PathConstants.BattleScriptableObject);
    public UnitConfigScriptableObject UnitConfig =>
        Require<UnitConfigScriptableObject>(PathConstants.UnitConfigScriptableObject);
    public RuneScriptableObject RuneData => Require<RuneScriptableObject>(PathConstants.RuneScriptableObject);
    public LanguageScriptableObject LanguageData =>
        Require<LanguageScriptableObject>(PathConstants.LanguageScriptableObject);

    /// <summary>
    /// Picks the default look of the unit type, then takes the same path as a lookup by look.
    /// </summary>
    public BaseUnitData GetUnitData(UnitType unitType) => GetUnitData(GamePlayUtils.GetSkinDefault(unitType));

    public BaseUnitData GetUnitData(UnitNameType look)
    {
        var kind = ConvertUtils.GetUnitType(look);
        // Units of these two kinds have one asset for all their looks, filed under the default
        // skin, so the look asked for is swapped for that one. Any other unit needs an asset for
        // each look, and Require throws if it is missing.
        var looksShareOneAsset = ConvertUtils.IsUnitDefault(kind) || ConvertUtils.IsUnitMine(kind);
        var name = looksShareOneAsset ? GamePlayUtils.GetSkinDefault(kind) : look;
        return Require<UnitScriptableObject>(PathConstants.UnitScriptableObject(name)).Unit;
    }

    /// <summary>
    /// Always uses the cache; call GetDataFromResources with isCache false to choose otherwise.
    /// </summary>
    public T? GetScriptableObject<T>(string path)
        where T : class => GetDataFromResources<T>(path);

    /// <summary>A sprite, a template or a YAML asset, by <typeparamref name="T"/>; null when the path names none.</summary>
    public T? GetDataFromResources<T>(string? path, bool isCache = true)
        where T : class => objectDataCache.GetDataFromResources<T>(path, isCache);

    public T[]? GetAllDataFromResources<T>(string? path, bool isCache = true)
        where T : class => objectDataCache.GetAllDataFromResources<T>(path, isCache);

    public void AddDataLocal<T>(List<T>? items)
        where T : BaseItem => dataCache.AddDataLocal(items);

    public T? GetData<T>(ItemType type, long index)
        where T : BaseItem => dataCache.GetData<T>(type, index);

    public List<T> GetAllData<T>(ItemType type)
        where T : BaseItem => dataCache.GetAllData<T>(type);

    /// <summary>
    /// Touches only the items handed in through AddDataLocal; assets loaded by path stay cached.
    /// </summary>
    public void ClearLocalData() => dataCache.ClearLocalData();

    /// <summary>
    /// Clears both caches. An asset that a caller still holds may then differ from the instance
    /// that the next lookup returns.
    /// </summary>
    public void ClearCache()
    {
        dataCache.ClearCache();
        objectDataCache.ClearCache();
    }

    // The game cannot run without these, so a missing one is a broken build rather than a case to handle.
    T Require<T>(string path)
        where T : class =>
        GetScriptableObject<T>(path)
        ?? throw new InvalidOperationException($"content/{path}.yaml is missing or wrong.");
}
