namespace Bannerkeep.Game.Data.Saves;

public sealed partial class BaseUserData
{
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

    void ReadRecords()
    {
        UserInfoData = SaveStore.Read<UserInfoData>();
        ShopUserData = SaveStore.Read<ShopUserData>();
        CommonUserData = SaveStore.Read<CommonUserData>();
        UnitUserData = SaveStore.Read<UnitUserData>();
        MapUserData = SaveStore.Read<MapUserData>();
        CurrencyUserData = SaveStore.Read<CurrencyUserData>();
        UpgradeUserData = SaveStore.Read<UpgradeUserData>();
        MagicBookUserData = SaveStore.Read<MagicBookUserData>();
        SettingUserData = SaveStore.Read<SettingUserData>();
        QuestUserData = SaveStore.Read<QuestUserData>();
        AnalyticsUserData = SaveStore.Read<AnalyticsUserData>();
        HomeUserData = SaveStore.Read<HomeUserData>();
        RuneUserData = SaveStore.Read<RuneUserData>();
        TournamentUserData = SaveStore.Read<TournamentUserData>();
    }
}
