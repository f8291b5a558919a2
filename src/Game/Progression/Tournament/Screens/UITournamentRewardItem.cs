/*
 * Draws one league as a card: emblem, name, a line that marks the player's own league, and the
 * rewards. The constructor lays the parts out once and SetData only refills them, so a card can be
 * given another league later.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Progression.Tournament.Screens;

/// <summary>A league and its rewards. The player's own stands out.</summary>
public sealed class UITournamentRewardItem : Widget
{
    readonly Image imageRank = Icon(66);
    readonly Label textName = Strong();
    readonly Label textOwn = Small(TournamentTexts.League).Colored(Palette.PaleGold);
    readonly ListItemView listItemView = Items(64);

    public UITournamentRewardItem()
    {
        var title = Column(textName.At(Anchor.Left), textOwn.At(Anchor.Left)).Gapped(0);
        this.With(Row(imageRank, title.Growing(), listItemView).Gapped(8).Filling()).Padded(8, 4, 12, 8).Sized(530, 84);
    }

    public void SetData(TournamentRankType rank, List<BaseItem> items)
    {
        (textName.Text, imageRank.Sprite) = (Leagues.NameOf(rank), Leagues.EmblemOf(rank));
        textOwn.Active = rank == Leagues.Own;
        // Follows the flag set just above, so a card refilled with another league loses the blue
        // skin together with the label.
        Skin = textOwn.Active ? Skins.Raised(Palette.Blue, lip: 4) : Skins.Card;
        listItemView.SetData(items);
    }
}
