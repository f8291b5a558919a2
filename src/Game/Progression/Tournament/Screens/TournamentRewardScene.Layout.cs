/*
 * Builds a popup with two tabs whose pages are stacked in the same space. The tab bar is kept in a
 * field because OnSet selects its active tab again to refresh that page.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Progression.Tournament.Screens;

public sealed partial class TournamentRewardScene
{
    readonly TabbarWidget tabbar;

    public TournamentRewardScene()
    {
        var season = new UITournamentRewardSeason();
        var grand = new UITournamentRewardGrand();
        AddChild(
            Popup(
                TournamentTexts.Rewards,
                tabbar = Tabs(
                    Tab(TournamentTexts.Season, season, "leaderboard").Named("tabSeasonRewards"),
                    Tab(TournamentTexts.GrandSeason, grand, "trophy").Named("tabGrandRewards")
                ),
                Layers(season, grand)
            )
        );
    }
}
