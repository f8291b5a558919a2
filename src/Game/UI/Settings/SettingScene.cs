/*
 * Shows the stored settings and applies changes to them. OnCreate wires the controls, and LoadData
 * copies the save and the current language into the widgets; it runs on opening and again after a
 * sign-in, a sign-out, a language choice or a visit to the profile popup. Vibration and graphics
 * are saved as they change, and OnDisable saves once more before any restart that a restore has
 * asked for.
 */
namespace Bannerkeep.Game.UI.Settings;

/// <summary>Sound, picture, language, the player's name, the backup and the links.</summary>
public sealed partial class SettingScene : KqController
{
    const float GraphicChangeSeconds = 1;

    readonly VolumeRow soundRow;
    readonly VolumeRow musicRow;
    readonly List<UIGraphicQuantityItem> buttonsQuantity;
    readonly UIBaseButton buttonVibration;
    readonly UIBaseButton buttonLanguage;
    readonly UIBaseButton buttonUserName;
    readonly UIBaseButton buttonCountry;
    readonly UIBaseButton buttonSaveData;
    readonly UIBaseButton buttonLoadData;
    readonly UIBaseButton buttonLogin;
    readonly UIBaseButton buttonLogout;
    readonly UIBaseButton buttonGiftCode;
    readonly UIBaseButton buttonRate;
    readonly UIBaseButton buttonSupport;
    readonly UIBaseButton buttonFanpage;
    readonly UIBaseButton buttonShare;
    readonly Label textVersion;
    /// <summary>
    /// Set by a restore that finishes while the popup is open, and acted on in OnDisable.
    /// </summary>
    bool canRestartGame;

    /// <summary>
    /// Looked up at each use, because a restore puts another instance in place; a kept reference
    /// would go on changing the old save.
    /// </summary>
    static BaseUserData Save => BaseUserData.Instance;
    static SettingUserData SettingData => Save.SettingUserData;
    static KqSceneManager Manager => KqSceneManager.Instance;

    public override void OnSet(object? data)
    {
        // The popup is kept between openings with its fields, so a request from an earlier one is
        // cleared here.
        canRestartGame = false;
        LoadData();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        soundRow.Slider.Changed += OnSoundChange;
        musicRow.Slider.Changed += OnMusicChange;
        buttonVibration.Does(HandleClickVibration);
        buttonLanguage.Does(() => Manager.PopUp(SceneNameConstants.LanguageScene, new LanguageData(HandleOnClick)));
        buttonUserName.Does(OpenProfile);
        buttonCountry.Does(OpenProfile);
        buttonSaveData.Does(HandleClickSaveData);
        buttonLoadData.Does(HandleClickLoadData);
        // Signing in or out can change the name and flag shown, so the widgets are read again
        // whatever the result.
        buttonLogin.Does(() => LoginManager.Login(_ => LoadData()));
        buttonLogout.Does(() => LoginManager.GameLogin.Logout(_ => LoadData()));
        buttonGiftCode.Does(() => Manager.PopUp(SceneNameConstants.GiftCodeScene));
        // A link that this setup does not offer is hidden rather than left dead.
        buttonRate.Does(GameSetup.OpenStore).Active = GameSetup.HasStore;
        buttonSupport.Does(GameSetup.OpenSupport).Active = GameSetup.HasSupport;
        buttonFanpage.Does(GameSetup.OpenFanpage).Active = GameSetup.HasFanpage;
        buttonShare.Does(GameSetup.OpenShare).Active = GameSetup.HasShare;
        textVersion.Text = GameSetup.VersionText;

        // On a desktop the installation is the account: there is nothing to sign in to or out of.
        buttonLogin.Active = buttonLogout.Active = LoginManager.GameLogin is not LoginPC;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Save.CheckAndSaveData();
        // Active is the popup's own switch: being disabled with it still on does not restart the
        // game. The save above comes first, so that the restart does not overtake it.
        if (canRestartGame && !Active)
            SceneUtils.RestartGame();
        canRestartGame = false;
    }

    static void OnSoundChange(float volume) => GameSound.Instance.SoundVolum = volume;

    static void OnMusicChange(float volume) => GameSound.Instance.MusicVolum = volume;

    void LoadData()
    {
        // The current language code has to be a key of LanguageConfig.
        var language = GameSetup.LanguageConfig[Translations.Instance.CurrentLanguageCode];
        buttonLanguage.SetText(language.Language);
        buttonLanguage.SetImage(language.Sprite);

        soundRow.Show(SettingData.Sound);
        musicRow.Show(SettingData.Music);
        UpdateVibration();
        LoadGraphicQuantity();

        var player = Save.UserInfoData;
        buttonUserName.SetText(
            string.IsNullOrEmpty(player.DisplayName) ? GameLocalize.GetText(HomeTexts.Commander) : player.DisplayName
        );
        buttonCountry.SetImage(Kit.FlagOf(player.CountryCode));
        // Hidden unless the remote configuration turns it on, and asked again at each load.
        buttonGiftCode.Active = GameRemoteConfig.GetValue(GameRemoteConfig.setting_giftcode_enable, false);
    }

    void UpdateVibration()
    {
        buttonVibration.SetText(GameLocalize.GetText(SettingData.Vibration ? UIText.on : UIText.off));
        buttonVibration.Skin = Skins.Raised(SettingData.Vibration ? Palette.Green : Palette.Slate);
    }

    /// <summary>
    /// Marks the stored level as selected. The texts are fetched here too, so a language change
    /// reaches these buttons through LoadData.
    /// </summary>
    void LoadGraphicQuantity()
    {
        foreach (var (index, button) in buttonsQuantity.Index())
            button.SetData(
                SettingData.GraphicType == (GraphicType)index,
                (GraphicType)index,
                HandleClickGraphicQuantity
            );
    }

    /// <summary>
    /// Reloads however the popup was closed, since a picked flag is stored even if the player never
    /// presses OK.
    /// </summary>
    void OpenProfile() => Manager.PopUp(SceneNameConstants.ChangeNameCountryScene, onDeactive: _ => LoadData());

    void HandleOnClick(string languageCode)
    {
        // Must come before LoadData, which reads the code back and fetches texts in that language.
        Translations.Instance.CurrentLanguageCode = languageCode;
        LoadData();
    }

    void HandleClickVibration()
    {
        SettingData.Vibration = !SettingData.Vibration;
        Save.CheckAndSaveData();
        UpdateVibration();
    }

    void HandleClickGraphicQuantity(GraphicType type)
    {
        Manager.ShowLoading(showBg: true, showBar: false);
        GraphicUtility.SetGraphicResolution(type);
        // Stored before the buttons are redrawn, because LoadGraphicQuantity takes the selected
        // level from here.
        SettingData.GraphicType = type;
        Save.CheckAndSaveData();
        LoadGraphicQuantity();

        // On the manager, so that the overlay goes even if this popup is closed under it.
        Manager.Run(HideLoadingSoon());
    }

    static IEnumerator<Wait> HideLoadingSoon()
    {
        // Counted in real time, so the overlay's stay does not depend on the speed of the game
        // clock.
        yield return Wait.RealSeconds(GraphicChangeSeconds);
        Manager.HideLoading(isForceHide: true);
    }
}
