namespace Bannerkeep.Desktop;

/// <summary>Something the game needs is missing. The message is one sentence for the player.</summary>
public sealed class CannotStartException(string message) : Exception(message);
