/*
 * Carries out the panel's cheats on the live save. Currency gifts go through Grant, which
 * announces them, while the edits that replace much of the save are left to DataEditor and
 * followed by a restart of the game.
 */
namespace Bannerkeep.Game.ToolEditor;

public sealed partial class UICheat
{
    const int CurrencyGift = 1000;

    static BaseUserData Save => BaseUserData.Instance;

    static void OnClickGold() => Grant(purse => purse.Gold += CurrencyGift);

    static void OnClickGem() => Grant(purse => purse.Gem += CurrencyGift);

    static void OnClickEnergy() =>
        Grant(purse =>
        {
            purse.CampaignEnergy += GameSetup.MaxCampaignEnergy;
            purse.EndlessEnergy += GameSetup.MaxEndlessEnergy;
            // Tournament energy is not in the purse, so it is added through its own service.
            TournamentService.AddEnergy(GameSetup.MaxTournamentEnergy);
        });

    static void OnClickUnlockX2Speed() => Save.SettingUserData.SpeedUpUnlocked = true;

    static void OnClickRate()
    {
        // Cleared before the check, so that an earlier showing does not count.
        Save.SettingUserData.IsRatingShowed = false;
        SceneUtils.CheckShowRatingPopup();
    }

    static void OnClickTutorial() => TutorialController.Instance.ToggleCheat();

    static void OnClickCleanData()
    {
        DataEditor.ClearAllUserData();
        SceneUtils.RestartGame();
    }

    static void OnClickUnlockAll()
    {
        DataEditor.UnlockAll();
        SceneUtils.RestartGame();
    }

    static void Grant(Action<CurrencyUserData> gift)
    {
        gift(Save.CurrencyUserData);
        // Posted after the gift, so that listeners read the new amounts.
        EventDispatcher.Post(EventID.ReloadGameCurrency);
    }

    void OnClickCurrencyEstStage()
    {
        // Checked before anything is wiped: empty text or -5 logs an error and leaves the save
        // alone, while 0 is accepted.
        if (!int.TryParse(inputStage.Text, out var stages) || stages < 0)
        {
            Log.Error($"[Cheat] '{inputStage.Text}' is not a number of stages");
            return;
        }

        DataEditor.EstimateStage(stages, Difficulties[dropdownDifficulty.Value]);
        SceneUtils.RestartGame();
    }
}
