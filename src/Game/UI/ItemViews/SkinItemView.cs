using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.ItemViews;

/// <summary>A look's portrait, with stars unless it is the unit's plain one.</summary>
public class SkinItemView : IItemView
{
    readonly FramedPicture picture = new(FramedPicture.Snug);
    readonly UIStars uiStars = new();

    public SkinItemView() => this.With(picture, uiStars.At(Anchor.Bottom, 0, 2));

    public override ItemViewType ItemViewType => ItemViewType.Skin;

    protected override void Draw(BaseItem item) => Show((UnitNameType)item.Id, (int)item.Quantity);

    protected void Show(UnitNameType look, int stars, bool isFramed = true)
    {
        picture.Show(PathConstants.Icon(ItemType.Skin, (long)look), ItemType.Skin, (long)look);
        picture.Frame.Active = isFramed;
        uiStars.Active = look != GamePlayUtils.GetSkinDefault(look.GetUnitType());
        uiStars.SetData(stars);
    }
}

/// <summary>A unit of a ranked player: its look and its level, unframed.</summary>
public sealed class TournamentSkinItemView : SkinItemView
{
    readonly Label textLevel;

    public TournamentSkinItemView() => textLevel = AddChild(Small().At(Anchor.TopLeft, 5, 1));

    public override ItemViewType ItemViewType => ItemViewType.TournamentSkin;

    public void SetData(TournamentUnitRankItem unit)
    {
        Show(unit.SkinType, unit.SkinLevel, isFramed: false);
        (textLevel.Text, textLevel.Active) = ($"{unit.Level}", unit.Level > 0);
    }
}

/// <summary>A hero who joins the army, drawn the same for every one of them.</summary>
public sealed class UnitItemView : IItemView
{
    public UnitItemView() =>
        this.With(Picture(PathConstants.FrameBg(ItemType.Unit, 0)).Filling(), Glyph("hero", 64).At(Anchor.Center));

    public override ItemViewType ItemViewType => ItemViewType.Unit;

    protected override void Draw(BaseItem item) { }
}
