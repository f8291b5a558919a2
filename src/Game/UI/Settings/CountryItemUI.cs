using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.Settings;

/// <summary>A row of the country list. It lights the flag tapped in it, and says where in the whole list that was.</summary>
public sealed class CountryItemUI : Grid
{
    public const int MostFlags = 7;

    readonly List<CountryItemItemUI> listUI = [.. Enumerable.Range(0, MostFlags).Select(_ => new CountryItemItemUI())];
    int rowIndex;
    int numberRowIndex;
    Action<int>? OnSelect;

    // Each flag has a box of its own, so that a missing one leaves a gap.
    public CountryItemUI()
        : base(MostFlags) => this.With(listUI.Select(flag => Layers(flag))).Padded(0, 0, 10, 0);

    /// <summary>A row longer than there are cells for is left empty rather than cut.</summary>
    public void SetData(List<string> codes, int rowIndex, int numberRowIndex, Action<int> onSelect)
    {
        (OnSelect, this.rowIndex, this.numberRowIndex) = (onSelect, rowIndex, numberRowIndex);
        foreach (var (index, flag) in listUI.Index())
        {
            flag.Active = index < codes.Count && codes.Count <= listUI.Count;
            if (flag.Active)
                flag.Init(codes[index], rowIndex * numberRowIndex + index, OnClickBtn);
        }
    }

    public void OnClickBtn(int position)
    {
        foreach (var flag in listUI)
            flag.UpdateClick(position);
        OnSelect?.Invoke(position);
    }
}

/// <summary>A country's flag. One that has no flag is hidden.</summary>
public sealed class CountryItemItemUI : UIBaseButton
{
    readonly Image _flagImage;
    readonly Widget _selectGlow;
    int _index;
    Action<int>? OnClick;

    public CountryItemItemUI() =>
        this.With(_flagImage = Flag(66), _selectGlow = Selection())
            .Skinned(Skins.Card)
            .Padded(6, 6, 6, 6)
            .Sized(118, 84)
            .Does(Select);

    public bool IsLit => _selectGlow.Active;

    public void Init(string code, int position, Action<int> onClick)
    {
        Name = $"country_{code.ToLowerInvariant()}";
        _selectGlow.Active = false;
        (_index, OnClick) = (position, onClick);
        _flagImage.Sprite = FlagOf(code);
        Active = _flagImage.Sprite is not null;
    }

    public void Select() => OnClick?.Invoke(_index);

    public void UpdateClick(int position) => _selectGlow.Active = position == _index;
}
