namespace Bannerkeep.Game.Progression.Tournament;

/// <summary>Which ranking is meant: the player's group, the season or the grand season.</summary>
public enum TournamentGroupType
{
    Current = 0,
    Season = 1,
    Global = 2,
}
