/*
 * Pictures what can be seen without leaving the title screen. The settings shots tap onward from
 * it, and the loading shots call up the overlay through Load.
 */
namespace Bannerkeep.Tools.Gallery.Shots;

/// <summary>The title, the loading overlay and the settings.</summary>
sealed class StartShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("title", stage => stage.Wait(1)),
            new("loading", stage => Load(stage, showBg: true)),
            new("loading_spinner", stage => Load(stage, showBg: false)),
            new("settings", stage => stage.Tap("buttonSetting")),
            new("settings_language", stage => stage.Tap("buttonSetting", "buttonLanguage")),
            new("settings_profile", stage => stage.Tap("buttonSetting", "buttonUserName")),
            new("settings_country", stage => stage.Tap("buttonSetting", "buttonCountry", "countryButton")),
            new("settings_name", stage => stage.PopUp(SceneNameConstants.InputNameScene).Play("type Sir Percival")),
        ];

    /// <summary>
    /// Nothing is loaded here, so the overlay is simply shown and given 2.5 seconds; showBg alone
    /// tells the two loading shots apart.
    /// </summary>
    static void Load(Stagehand stage, bool showBg)
    {
        KqSceneManager.Instance.ShowLoading(showBg);
        stage.Wait(2.5f);
    }
}
