namespace Bannerkeep.Game.UI.Settings;

/// <summary>The countries to choose from, how many go in a row, the present one, and who hears the choice.</summary>
public sealed record SelectCountryData(
    List<string>? List,
    int SplitCount,
    string? CountryCode,
    Action<string>? Callback
);

/// <summary>A long list of flags.</summary>
public sealed partial class SelectCountryScene : KqController
{
    readonly ScrollList<CountryItemUI> scroller;
    List<List<string>> listSplits = [];
    SelectCountryData? data;

    public override void OnSet(object? data)
    {
        this.data = data as SelectCountryData ?? this.data;
        listSplits = this.data is { List: { } codes } given ? DataUtils.SplitList(codes, given.SplitCount) : [];
        scroller.ScrollToRow(listSplits.FindIndex(row => row.Exists(IsCurrent)) - 1);
        scroller.Reload(listSplits.Count);
    }

    public override void OnShow()
    {
        if (data?.List is null)
            KqSceneManager.Instance.Close(callback: () =>
                SceneUtils.ShowNotifyPopup(GameLocalize.GetText(LocalizeKey.error))
            );
    }

    bool IsCurrent(string code) => code.Equals(data?.CountryCode, StringComparison.OrdinalIgnoreCase);

    void ShowRow(CountryItemUI row, int index) => row.SetData(listSplits[index], IsCurrent, SelectLanguage);

    void SelectLanguage(string code)
    {
        data?.Callback?.Invoke(code);
        KqSceneManager.Instance.Close();
    }
}
