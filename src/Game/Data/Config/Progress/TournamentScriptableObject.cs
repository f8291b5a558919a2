namespace Bannerkeep.Game.Data.Config.Progress;

/// <summary>Holds nothing: the tournament's rules come from the server.</summary>
public sealed class TournamentScriptableObject;
