namespace Bannerkeep.Game.UI.Settings;

/// <summary>Who hears the code of the language that is chosen.</summary>
public sealed record LanguageData(Action<string> Callback);

/// <summary>The languages that the game speaks.</summary>
public sealed partial class LanguageScene : KqController
{
    readonly List<UILanguageItem> listLanguage;
    LanguageData? data;

    public override void OnSet(object? data)
    {
        this.data = data as LanguageData;
        foreach (var (button, (code, language)) in listLanguage.Zip(GameSetup.LanguageConfig))
            button.SetData(code, language.Sprite, language.Language, Choose);
    }

    void Choose(string code)
    {
        data?.Callback(code);
        KqSceneManager.Instance.Close();
    }
}
