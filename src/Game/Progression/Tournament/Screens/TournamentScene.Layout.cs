/*
 * Builds the hub once: the league panel beside a toolbar and three rankings that share one space.
 * The constructor only creates and places the widgets; OnCreate attaches the toolbar's clicks, and
 * LoadDataInfo fills the panel once the player's record has arrived.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Progression.Tournament.Screens;

public sealed partial class TournamentScene
{
    public TournamentScene()
    {
        var group = new UITournamentRankContent(TournamentGroupType.Current);
        var season = new UITournamentRankContent(TournamentGroupType.Season);
        var grand = new UITournamentRankContent(TournamentGroupType.Global);
        // LoadDataInfo opens tab 0, and HandleGetDataRanking reacts only to the Current ranking.
        // The group therefore has to stay first for the day's first visit to lead on to the
        // battle.
        var toolbar = Row(
            tabbar = Tabs(
                Tab(TournamentTexts.Group, group, "flag").Named("tabGroup"),
                Tab(TournamentTexts.Season, season, "leaderboard").Named("tabSeason"),
                Tab(TournamentTexts.GrandSeason, grand, "trophy").Named("tabGrandSeason")
            ),
            Spacer(),
            buttonReward = Button(Palette.Purple, TournamentTexts.Rewards, "gift").Tall(56),
            buttonRule = IconButton("question", Palette.Blue, 56)
        );
        var rankings = Column(toolbar.FillingWidth(), Layers(group, season, grand).Growing());

        IsOpaque = true;
        AddChild(
            Page(
                LocalizeKey.tournament,
                new UIGameCurrency(ItemType.TournamentEnergy, ItemType.Gold, ItemType.Gem),
                Row(uiRankInfo = new UITournamentRankInfo().Wide(320).FillingHeight(), rankings.Growing())
                    .Gapped(16)
                    .AtMost(1500),
                new CameraView(AddChild(Places.Tourney()).AddCamera())
            )
        );
    }
}
