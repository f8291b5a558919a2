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

    protected void Show(UnitNameType look, int stars)
    {
        picture.Show(PathConstants.Icon(ItemType.Skin, (long)look), ItemType.Skin, (long)look);
        uiStars.Active = look != GamePlayUtils.GetSkinDefault(look.GetUnitType());
        uiStars.SetData(stars);
    }
}

/// <summary>A unit of a ranked player: its look and its level.</summary>
public sealed class TournamentSkinItemView : SkinItemView
{
    readonly Label textLevel;

    public TournamentSkinItemView() => textLevel = AddChild(Small().At(Anchor.TopLeft, 5, 1));

    public override ItemViewType ItemViewType => ItemViewType.TournamentSkin;

    public void SetData(TournamentUnitRankItem unit)
    {
        Show(unit.SkinType, unit.SkinLevel);

        // Levels are stored from 0 and shown from 1, here as on the hero screen.
        (textLevel.Text, textLevel.Active) = ($"{unit.Level + 1}", unit.Level > 0);
    }
}

/// <summary>A hero who joins the army.</summary>
public sealed class UnitItemView : IItemView
{
    readonly FramedPicture picture = new(FramedPicture.Snug);

    public UnitItemView() => AddChild(picture);

    public override ItemViewType ItemViewType => ItemViewType.Unit;

    protected override void Draw(BaseItem item) =>
        picture.Show(Portraits.PathOf(GamePlayUtils.GetSkinDefault((UnitType)item.Id)), item.ItemType, item.Id);
}
