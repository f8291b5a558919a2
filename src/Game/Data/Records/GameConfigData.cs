namespace Bannerkeep.Game.Data.Records;

/// <summary>The server's answer to a request for the game's configuration, which so far holds nothing.</summary>
public sealed class GameConfigData;
