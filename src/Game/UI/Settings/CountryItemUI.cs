using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.Settings;

/// <summary>A row of the country list.</summary>
public sealed class CountryItemUI : Grid
{
    const int MostFlags = 7;

    readonly List<CountryItemItemUI> listUI = [.. Enumerable.Range(0, MostFlags).Select(_ => new CountryItemItemUI())];

    // Each flag has a box of its own, so that a missing one leaves a gap.
    public CountryItemUI()
        : base(MostFlags) => this.With(listUI.Select(flag => Layers(flag))).Padded(0, 0, 10, 0);

    public void SetData(List<string> codes, Predicate<string> isCurrent, Action<string> onSelect)
    {
        foreach (var (index, flag) in listUI.Index())
        {
            flag.Active = false;
            if (index < codes.Count && codes.Count <= MostFlags)
                flag.Init(codes[index], isCurrent(codes[index]), onSelect);
        }
    }
}

/// <summary>A country's flag and name. One that has no flag is hidden.</summary>
public sealed class CountryItemItemUI : UIBaseButton
{
    readonly Image _flagImage;
    readonly Label _titleText;
    readonly Widget _selectGlow;

    public CountryItemItemUI() =>
        this.With(Column(_flagImage = Flag(66), _titleText = Tiny()).Gapped(4), _selectGlow = Selection())
            .Skinned(Skins.Card)
            .Padded(6, 6, 6, 6)
            .Sized(120, 92);

    public void Init(string code, bool isCurrent, Action<string> onClick)
    {
        Name = $"country_{code.ToLowerInvariant()}";
        _flagImage.Sprite = FlagOf(code);
        _titleText.Text = BaseData.Instance.LanguageData.GetDisplayName(code);
        (_selectGlow.Active, Active) = (isCurrent, _flagImage.Sprite is not null);
        this.Does(() => onClick(code));
    }
}
