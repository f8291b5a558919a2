using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Progression.Tournament.Screens;

/// <summary>What each league earns in a season and in a grand season.</summary>
public sealed class TournamentRewardScene : KqController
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

    // The page that stays selected is loaded again, since the player's league may have changed.
    public override void OnSet(object? data) => tabbar.Select(tabbar.ActiveIndex);
}
