/*
 * Wires the pause, speed and mute tiles and keeps their look in step with the settings. Each
 * handler changes the stored state first and then redraws from it, so the tile shows what was
 * really set.
 */
namespace Bannerkeep.Game.Gameplay.Battle.Hud;

// The buttons in the top right corner.
public sealed partial class UIBattleController
{
    static SettingUserData Settings => BaseUserData.Instance.SettingUserData;
    /// <summary>
    /// Without a GameSound instance the pattern fails and the answer is false.
    /// </summary>
    static bool IsMuted => GameSound.InstanceOrNull is { MusicVolum: 0 };

    public void OnClickSpeedButton() => buttonSpeedUp.Press();

    public void OnClickPauseButton() => buttonPause.Press();

    void InitMenuButtons()
    {
        // The very first battle can be neither left nor hurried, so it offers a mute button instead of the settings.
        var isVeteran = BaseUserData.Instance.MapUserData.GetMap(0).IsUnlocked;
        buttonPause.SetActive(isVeteran);
        buttonSpeedUp.SetActive(isVeteran);
        buttonSoundMusicMute.SetActive(!isVeteran);

        buttonPause.Does(() => PausingPopup.Open(SceneNameConstants.PauseScene));
        buttonSpeedUp.Does(HandleClickSpeedUp);
        buttonSoundMusicMute.Does(HandleClickMute);
        ShowMuted(IsMuted);
        ApplySpeed();
    }

    void HandleClickMute()
    {
        // IsMuted is read before the call, so 0 becomes 1 and any other volume becomes 0. The next
        // line reads it again.
        GameSound.InstanceOrNull?.SetAllVolumn(IsMuted ? 1 : 0);
        ShowMuted(IsMuted);
    }

    void HandleClickSpeedUp()
    {
        if (Battle.IsEnded)
            return;

        // A negative result means nothing is missing. Otherwise the index counts from 0, so 2 is
        // shown as 3.
        if (DataUtils.CheckCanUnlockSpeedUp() is var requiredMap and >= 0)
        {
            SceneUtils.ShowNotifyPopup(GameLocalize.GetTextFormat(LocalizeKey.notice_unlock_feature, requiredMap + 1));
            return;
        }

        Settings.SpeedUp = !Settings.SpeedUp;
        Settings.IsShowPopupSpeedUnlocked = true;
        ApplySpeed();
    }

    void ApplySpeed()
    {
        GameSetup.IsSpeedUp = Settings.SpeedUp;
        ShowSpeed(Settings.SpeedUp);
    }
}
