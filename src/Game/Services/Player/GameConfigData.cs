namespace Bannerkeep.Game.Services.Player;

/// <summary>The server's settings for the game, of which there are none.</summary>
public sealed class GameConfigData;
