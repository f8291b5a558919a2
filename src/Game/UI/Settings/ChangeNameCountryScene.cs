namespace Bannerkeep.Game.UI.Settings;

/// <summary>Asks for the name and the flag under which the player appears in the rankings.</summary>
public sealed partial class ChangeNameCountryScene : KqController
{
    const string DefaultCountry = "us";

    readonly TextField inputName;
    readonly UIBaseButton countryButton;
    readonly UIBaseButton buttonOK;

    /// <summary>It becomes the player's only with the name, so that closing the popup changes nothing.</summary>
    string countryCode = DefaultCountry;

    static UserInfoData Player => BaseUserData.Instance.UserInfoData;

    public override void OnSet(object? data)
    {
        inputName.Text = Player.Name;
        ShowCountry(string.IsNullOrEmpty(Player.CountryCode) ? DefaultCountry : Player.CountryCode);
    }

    public override void OnFocus(bool isFocus) => World.Keyboard.Focus = isFocus ? inputName : null;

    protected override void OnCreate()
    {
        base.OnCreate();
        countryButton.Does(HandleClickCountry);
        buttonOK.Does(HandleClickOK);
        inputName.Submitted += buttonOK.InvokeClick;
    }

    void ShowCountry(string code)
    {
        countryCode = code.ToLowerInvariant();
        countryButton.SetImage(Kit.FlagOf(code));
    }

    void HandleClickCountry() =>
        KqSceneManager.Instance.PopUp(
            SceneNameConstants.SelectCountryScene,
            new SelectCountryData(
                BaseData.Instance.LanguageData.GetAllCountryCode(),
                CountryItemUI.MostFlags,
                countryCode,
                ShowCountry
            )
        );

    void HandleClickOK()
    {
        var name = inputName.Text.Trim();
        if (!PlayerNames.ShowsAnything(name))
        {
            SceneUtils.Notify(LocalizeKey.data_empty);
            return;
        }
        if (!PlayerNames.IsOrderly(name))
        {
            SceneUtils.Notify(LocalizeKey.error);
            return;
        }

        World.Keyboard.Focus = null;
        Player.SetNameCountryCode(name, countryCode, canShowLoading: true, HandleAnswer);
    }

    void HandleAnswer(bool success)
    {
        BaseUserData.Instance.CheckAndSaveData();

        // The player may have backed out while the server was thinking.
        if (KqSceneManager.Instance.Top == this)
            KqSceneManager.Instance.Close();
        if (!success)
            SceneUtils.Notify(LocalizeKey.error);
    }
}
