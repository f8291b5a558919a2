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
    string countryCode = "";

    public override void OnSet(object? data)
    {
        if (data is SelectCountryData given)
            (this.data, countryCode) = (given, given.CountryCode ?? "");
        LoadUI();
    }

    public override void OnShow()
    {
        if (data?.List is null)
            KqSceneManager.Instance.Close(callback: () => SceneUtils.Notify(LocalizeKey.error));
    }

    /// <summary>Reports the present choice, and stays open.</summary>
    public void SetCountry() => data?.Callback?.Invoke(countryCode);

    void LoadUI()
    {
        listSplits = data is { List: { } codes } ? DataUtils.SplitList(codes, data.SplitCount) : [];
        scroller.Reload(listSplits.Count);
    }

    void ShowRow(CountryItemUI row, int index) =>
        row.SetData(listSplits[index], index, data?.SplitCount ?? 0, SelectLanguage);

    void SelectLanguage(int position)
    {
        if (data is { Callback: not null, List: { } codes })
        {
            countryCode = codes[position];
            SetCountry();
        }
        KqSceneManager.Instance.Close();
    }
}
