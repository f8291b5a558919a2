using System.Text.Json;

namespace Bannerkeep.Game.Services.Backup;

/// <summary>Keeps a copy of the whole save in a cloud slot, and fetches it back.</summary>
public sealed class BackupRestoreUtils : Singleton<BackupRestoreUtils>
{
    const float WriteTimeOut = 30;

    bool hasOpenFailed;

    static ICloudSlots Cloud => World.Current.Ports.Cloud;
    static Answers Answers => World.Current.Answers;

    public static string GetSaveGameName() => SlotOf(GameSetup.GameProviderType);

    public static string SlotOf(GameProviderType provider) => $"user_data_{provider}".ToLowerInvariant();

    /// <summary>A backup's records under their keys in the store, or null for a damaged copy.</summary>
    /// <remarks>It needs no world, so that a store can fall back on a backup before the game starts.</remarks>
    public static Dictionary<string, string>? RecordsOf(byte[] content)
    {
        try
        {
            return Read(content)
                ?.CheckAndGetListDataSave()
                .ToDictionary(record => record.KeySave, record => GameJson.Serialize(record));
        }
        catch (Exception damage) when (damage is InvalidDataException or JsonException)
        {
            return null;
        }
    }

    /// <summary>Follows every save, unseen. It spares a copy that was played for longer, which may be wanted back.</summary>
    public static void AutoBackup()
    {
        if (!LoginManager.LoginAuthenticated || Instance.hasOpenFailed)
            return;

        ReadSlot(
            (isRead, content) =>
            {
                if (isRead && !(Unwrap(content) is { } copy && IsPlayedLonger(copy)))
                    WriteSlot(callback: null);
            }
        );
    }

    /// <summary>Replaces whatever the slot holds.</summary>
    /// <param name="canAutoInit">Signs the player in if need be.</param>
    public static void Backup(Action<bool>? callback, bool canAutoInit = true, bool canShowLoading = true)
    {
        if (LoginManager.LoginAuthenticated)
            OpenAndWrite(callback, canShowLoading);
        else if (canAutoInit)
            SignIn(then: () => OpenAndWrite(callback, canShowLoading), otherwise: () => callback?.Invoke(false));
        else
            callback?.Invoke(false);
    }

    /// <summary>Answers whether the slot could be read and, only if its copy was played for longer, that copy.</summary>
    /// <remarks>Installing the copy is left to the caller.</remarks>
    public static void Restore(Action<bool, BaseUserData?> callback)
    {
        SignIn(then: () => ReadSlot(Answer), otherwise: () => callback(false, null));

        void Answer(bool isRead, byte[]? content)
        {
            if (content is not { Length: > 0 })
                callback(isRead, null);
            else if (Unwrap(content) is { } copy)
                callback(true, IsPlayedLonger(copy) ? copy : null);
            else
                callback(false, null);
        }
    }

    /// <summary>Opens the slot. After a failure only the player's own request tries again.</summary>
    public static void AutoResolution(Action<bool> callback) =>
        Answers.Await(
            Cloud.Open(GetSaveGameName()),
            opening =>
            {
                var isOpen = opening.IsCompletedSuccessfully;
                Instance.hasOpenFailed = !isOpen;
                if (!isOpen)
                    SaveNotices.AddOnce(SaveNotice.BackupFailed);
                Log.Info(
                    isOpen ? "Saved game opened successfully!" : $"Open saved game failed with error: {Why(opening)}"
                );
                callback(isOpen);
            }
        );

    static void SignIn(Action then, Action otherwise) =>
        LoginManager.Login(result =>
        {
            if (result.Success)
            {
                then();
                return;
            }

            SceneUtils.ShowNotifyPopup(GameLocalize.GetText(LocalizeKey.not_autheticate));
            otherwise();
        });

    static void OpenAndWrite(Action<bool>? callback, bool canShowLoading)
    {
        if (canShowLoading)
            KqSceneManager.InstanceOrNull?.ShowLoading(timeOut: WriteTimeOut);
        AutoResolution(isOpen =>
        {
            if (canShowLoading)
                KqSceneManager.InstanceOrNull?.HideLoading();
            if (isOpen)
                WriteSlot(callback);
            else
                callback?.Invoke(false);
        });
    }

    static void WriteSlot(Action<bool>? callback) =>
        Answers.Await(
            Cloud.Write(GetSaveGameName(), ConvertUtils.ObjectToByteArray(GameJson.ForBackup(BaseUserData.Instance))),
            writing =>
            {
                Log.Info(
                    writing.IsCompletedSuccessfully
                        ? "[Backup] Saved game data has been written successfully!"
                        : $"[Backup] Writing saved game data failed with error: {Why(writing)}"
                );
                if (!writing.IsCompletedSuccessfully)
                    SaveNotices.AddOnce(SaveNotice.BackupFailed);
                callback?.Invoke(writing.IsCompletedSuccessfully);
            }
        );

    static void ReadSlot(Action<bool, byte[]?> callback) =>
        AutoResolution(isOpen =>
        {
            if (isOpen)
                Answers.Await(
                    Cloud.Read(GetSaveGameName()),
                    reading => callback(reading.IsCompletedSuccessfully, Content(reading))
                );
            else
                callback(false, null);
        });

    static byte[]? Content(Task<byte[]?> reading)
    {
        if (reading.IsCompletedSuccessfully)
            return reading.Result;

        Log.Error($"[Backup] Reading saved game data failed with error: {Why(reading)}");
        return null;
    }

    /// <summary>Null for an empty slot or a damaged copy.</summary>
    static BaseUserData? Unwrap(byte[]? content)
    {
        try
        {
            return content is null ? null : Read(content);
        }
        catch (Exception damage) when (damage is InvalidDataException or JsonException)
        {
            Log.Exception(damage);
            return null;
        }
    }

    static BaseUserData? Read(byte[] content) =>
        content.Length > 0 ? GameJson.Deserialize<BaseUserData>(ConvertUtils.ByteArrayToObject(content)) : null;

    static bool IsPlayedLonger(BaseUserData copy)
    {
        var here = BaseUserData.Instance.AnalyticsUserData;
        here.CalculateTimePlaying();
        return copy.AnalyticsUserData.TotalPlayingTime > here.TotalPlayingTime;
    }

    static string? Why(Task failed) => failed.Exception?.GetBaseException().Message;
}
