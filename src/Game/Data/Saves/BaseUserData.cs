namespace Bannerkeep.Game.Data.Saves;

/// <summary>The whole save. Take a record from <see cref="Instance"/> when you need it: a restore replaces them all.</summary>
public sealed partial class BaseUserData() : IDataSave(KeyDataSaveConstants.BaseUserData)
{
    static readonly WorldLocal<BaseUserData?> instance = new(() => null);

    IReadOnlyList<IDataSave> listDataSave = [];
    bool isBeingRestored;

    public static BaseUserData Instance => instance.Value ?? Load();

    public static bool IsValidInstance => instance.Value is not null;

    /// <summary>Replaces the live save with one read from a backup.</summary>
    /// <remarks>A backup carries no sign-in tokens, so the restored save keeps this device's.</remarks>
    public static void SetInstance(BaseUserData root)
    {
        var device = instance.Value?.UserInfoData;
        Install(root);
        root.CheckAndGetListDataSave();

        // Refreshing may ask for a save, which would mix restored records with the old ones in the store.
        root.isBeingRestored = true;
        root.RefreshData();
        if (device is not null)
            root.UserInfoData.TakeTokensOf(device);
        root.isBeingRestored = false;
        root.SaveData();
    }

    public void LoadData()
    {
        Log.Info("[UserData] Load user data");
        ReadRecords();
        CheckAndGetListDataSave();
        RefreshData();

        // What stands in for a damaged record is written at once, so that the damaged text is gone from the store.
        if (SaveStore.IsDamageFound)
            CheckAndSaveData();
        SaveStore.FinishLoading();
        if (GameSetup.IsTest)
            SaveStore.LogRecord("Data:", this);
    }

    public override void RefreshData()
    {
        foreach (var record in listDataSave)
            record.RefreshData();
    }

    /// <summary>Writes the records that have changed, in one transaction, and starts the automatic backup.</summary>
    public void CheckAndSaveData()
    {
        var changed = listDataSave.Where(record => record.CheckDataChanged).ToList();
        if (isBeingRestored || changed.Count == 0 || !SaveStore.Write(changed))
            return;

        AnalyticsUserData.CalculateTimePlaying();
        BackupRestoreUtils.AutoBackup();
    }

    /// <summary>Writes the whole tree and every record, changed or not.</summary>
    public override void SaveData() => SaveStore.Write([this, .. listDataSave]);

    /// <summary>Deletes the save from the store. Nothing more is written until it is loaded again.</summary>
    public override void ClearData()
    {
        SaveStore.Delete([this, .. CheckAndGetListDataSave()]);
        listDataSave = [];
    }

    /// <summary>The whole save as one JSON text.</summary>
    public string GetDataSave()
    {
        if (Log.IsShowLog)
            Log.Info($"[Data] Get data save: \n{GameJson.ForLog(this)}");
        return GameJson.Serialize(this);
    }

    /// <summary>Marks every record that a battle can touch.</summary>
    public void SetForceDataChanged()
    {
        IDataSave[] touched =
        [
            CommonUserData,
            MapUserData,
            CurrencyUserData,
            QuestUserData,
            HomeUserData,
            RuneUserData,
            AnalyticsUserData,
        ];
        foreach (var record in touched)
            record.SetDataChanged(true);
    }

    public void UpdateUserInfoData(CallbackLoginData login) =>
        UserInfoData.SetAccount(login.AuthProvider, login.AuthToken, login.UserName, login.AccountName);

    /// <summary>Takes the server's copy of the player's tournament record.</summary>
    public void SetTournamentUserData(TournamentUserData record)
    {
        TournamentUserData = record;
        record.IsDataLoaded = true;
        record.SetDataChanged(true);
        record.RefreshData();
        CheckAndGetListDataSave();
    }

    static BaseUserData Load()
    {
        // Installed first, because refreshing a record grants items through Instance.
        var root = new BaseUserData();
        Install(root);
        root.LoadData();
        root.RefreshData();
        return root;
    }

    static void Install(BaseUserData root)
    {
        if (!IsValidInstance)
            World.Current.Quitting += SaveOnQuit;
        instance.Value = root;
    }

    static void SaveOnQuit()
    {
        Instance.AnalyticsUserData.CalculateTimePlaying();
        Instance.CheckAndSaveData();
    }
}
