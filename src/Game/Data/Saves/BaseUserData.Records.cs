/*
 * Declares the records that make up the player's save, lists them and loads them. ReadRecords
 * replaces each property with its stored version or a new one, and CheckAndGetListDataSave then
 * collects the current objects. A new record needs a property with its own JSON name, a place in
 * that list and a line in ReadRecords.
 */
namespace Bannerkeep.Game.Data.Saves;

public sealed partial class BaseUserData
{
    /// <summary>
    /// Only this class can replace a record; other code changes the contents of the one it gets.
    /// </summary>
    [JsonName("00")]
    public UserInfoData UserInfoData { get; private set; } = new();

    [JsonName("01")]
    public ShopUserData ShopUserData { get; private set; } = new();

    [JsonName("02")]
    public CommonUserData CommonUserData { get; private set; } = new();

    [JsonName("03")]
    public UnitUserData UnitUserData { get; private set; } = new();

    [JsonName("04")]
    public MapUserData MapUserData { get; private set; } = new();

    [JsonName("05")]
    public CurrencyUserData CurrencyUserData { get; private set; } = new();

    [JsonName("06")]
    public UpgradeUserData UpgradeUserData { get; private set; } = new();

    [JsonName("07")]
    public MagicBookUserData MagicBookUserData { get; private set; } = new();

    [JsonName("08")]
    public SettingUserData SettingUserData { get; private set; } = new();

    [JsonName("09")]
    public QuestUserData QuestUserData { get; private set; } = new();

    [JsonName("010")]
    public AnalyticsUserData AnalyticsUserData { get; private set; } = new();

    [JsonName("011")]
    public HomeUserData HomeUserData { get; private set; } = new();

    [JsonName("012")]
    public RuneUserData RuneUserData { get; private set; } = new();

    [JsonName("013")]
    public TournamentUserData TournamentUserData { get; private set; } = new();

    /// <summary>Lists the records anew, in the order they are refreshed and saved.</summary>
    public IReadOnlyList<IDataSave> CheckAndGetListDataSave() =>
        listDataSave = [
            UserInfoData,
            ShopUserData,
            CommonUserData,
            UnitUserData,
            MapUserData,
            CurrencyUserData,
            UpgradeUserData,
            MagicBookUserData,
            SettingUserData,
            QuestUserData,
            AnalyticsUserData,
            HomeUserData,
            RuneUserData,
            TournamentUserData,
        ];

    /// <summary>
    /// The present record serves only to call LoadData, and its type decides what is loaded. When
    /// that gives null, a new record takes its place, so the properties do not become null.
    /// </summary>
    static T StoredOrFresh<T>(T record)
        where T : IDataSave, new() => record.LoadData<T>() ?? new T();

    /// <summary>
    /// Swaps the objects themselves. A reference taken earlier, including those in listDataSave,
    /// still points to the old record, so the list has to be built again afterwards.
    /// </summary>
    void ReadRecords()
    {
        UserInfoData = StoredOrFresh(UserInfoData);
        ShopUserData = StoredOrFresh(ShopUserData);
        CommonUserData = StoredOrFresh(CommonUserData);
        UnitUserData = StoredOrFresh(UnitUserData);
        MapUserData = StoredOrFresh(MapUserData);
        CurrencyUserData = StoredOrFresh(CurrencyUserData);
        UpgradeUserData = StoredOrFresh(UpgradeUserData);
        MagicBookUserData = StoredOrFresh(MagicBookUserData);
        SettingUserData = StoredOrFresh(SettingUserData);
        QuestUserData = StoredOrFresh(QuestUserData);
        AnalyticsUserData = StoredOrFresh(AnalyticsUserData);
        HomeUserData = StoredOrFresh(HomeUserData);
        RuneUserData = StoredOrFresh(RuneUserData);
        // A record left out of this method would keep the empty object from its initializer
        // instead of its stored data.
        TournamentUserData = StoredOrFresh(TournamentUserData);
    }
}
