namespace Bannerkeep.Game.Progression.Tournament.Screens;

/// <summary>What each league earns in a season and in a grand season.</summary>
public sealed partial class TournamentRewardScene : KqController
{
    // The page that stays selected is loaded again, since the player's league may have changed.
    public override void OnSet(object? data) => tabbar.Select(tabbar.ActiveIndex);
}
