/*
 * Edits the player's name and country. A picked flag is written to the player data at once,
 * whereas the name waits for OK: HandleClickOK trims and checks it, SetNameCountryCode submits it
 * with the country, and HandleAnswer saves and closes.
 */
namespace Bannerkeep.Game.UI.Settings;

/// <summary>Asks for the name and the flag under which the player appears in the rankings.</summary>
public sealed partial class ChangeNameCountryScene : KqController
{
    const string DefaultCountry = "us";

    readonly TextField inputName;
    readonly UIBaseButton countryButton;
    readonly UIBaseButton buttonOK;

    static UserInfoData Player => BaseUserData.Instance.UserInfoData;

    public override void OnSet(object? data)
    {
        inputName.Text = Player.Name;
        LoadData();
    }

    /// <summary>
    /// Focus comes back when the country list closes, so typing can go on; losing it releases the
    /// keyboard.
    /// </summary>
    public override void OnFocus(bool isFocus) => World.Keyboard.Focus = isFocus ? inputName : null;

    protected override void OnCreate()
    {
        base.OnCreate();
        countryButton.Does(HandleClickCountry);
        buttonOK.Does(HandleClickOK);
        inputName.Submitted += buttonOK.InvokeClick;
    }

    /// <summary>Shows the player's flag, and leaves the name that is being typed alone.</summary>
    void LoadData()
    {
        // The default goes into the player data itself, not just onto the button.
        if (string.IsNullOrEmpty(Player.CountryCode))
            Player.CountryCode = DefaultCountry;
        countryButton.SetImage(Kit.FlagOf(Player.CountryCode));
    }

    void HandleClickCountry() =>
        KqSceneManager.Instance.PopUp(
            SceneNameConstants.SelectCountryScene,
            new SelectCountryData(
                BaseData.Instance.LanguageData.GetAllCountryCode(),
                CountryItemUI.MostFlags,
                Player.CountryCode ?? DefaultCountry,
                HandleCountryPicked
            )
        );

    void HandleCountryPicked(string code)
    {
        Player.CountryCode = code.ToLowerInvariant();
        LoadData();
    }

    void HandleClickOK()
    {
        var name = inputName.Text.Trim();
        // A name that shows nothing gets the data_empty notice and a disorderly one gets the
        // error. Both return early, so the popup stays open with the text in place.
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
        Player.SetNameCountryCode(name, Player.CountryCode ?? DefaultCountry, canShowLoading: true, HandleAnswer);
    }

    /// <summary>
    /// Saves whatever the answer was. A failure closes the popup as well, and the notice follows
    /// the closing.
    /// </summary>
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
