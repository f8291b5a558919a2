namespace Bannerkeep.Game.UI.Theming;

/// <summary>A label for a fixed text. It follows a change of language, unless code has written something else in it.</summary>
public sealed class LocalizedLabel(TextStyle style, string key) : Label(style, GameLocalize.GetText(key)), IUpdatable
{
    string translated = GameLocalize.GetText(key);
    string language = Translations.Instance.CurrentLanguageCode;

    public void Update()
    {
        if (language == Translations.Instance.CurrentLanguageCode)
            return;

        var untouched = Text == translated;
        (language, translated) = (Translations.Instance.CurrentLanguageCode, GameLocalize.GetText(key));
        if (untouched)
            Text = translated;
    }

    protected override void OnEnable() => Update();
}
