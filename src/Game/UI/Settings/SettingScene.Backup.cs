/*
 * Backs up and restores the save, after a confirmation, and reports the outcome in a notice. A
 * restored save replaces the BaseUserData instance and is written out at once. The game then
 * restarts: immediately if the settings have closed, otherwise when OnDisable finds canRestartGame
 * set.
 */
namespace Bannerkeep.Game.UI.Settings;

public sealed partial class SettingScene
{
    static void HandleClickSaveData() =>
        SceneUtils.Confirm(
            LocalizeKey.require_backup,
            () =>
                BackupRestoreUtils.Backup(success =>
                    SceneUtils.Notify(success ? LocalizeKey.backup_finish : LocalizeKey.error)
                )
        );

    void HandleClickLoadData() =>
        SceneUtils.Confirm(LocalizeKey.require_restore, () => BackupRestoreUtils.Restore(HandleRestored));

    void HandleRestored(bool success, BaseUserData? restored)
    {
        // Success without a save means there was nothing to restore, hence the data_empty notice
        // instead of the error.
        if (!success || restored is null)
        {
            SceneUtils.Notify(success ? LocalizeKey.data_empty : LocalizeKey.error);
            return;
        }

        BaseUserData.SetInstance(restored);
        restored.SaveData();
        SceneUtils.Notify(LocalizeKey.restore_finish);

        // The answer may come after the settings have closed, and the screens must not go on showing the old save.
        if (Active)
            canRestartGame = true;
        else
            SceneUtils.RestartGame();
    }
}
