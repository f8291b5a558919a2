/*
 * Runs from Iron at 0 to GrandMaster at 7, so an unset rank reads as Iron, not None.
 */
namespace Bannerkeep.Game.Progression.Tournament;

/// <summary>A league of the tournament.</summary>
public enum TournamentRankType
{
    None = -1,
    Iron = 0,
    Bronze = 1,
    Silver = 2,
    Gold = 3,
    Platinum = 4,
    Diamond = 5,
    Master = 6,
    GrandMaster = 7,
}
