namespace Bannerkeep.Game.Data.Saves;

/// <summary>The keys of the texts that tell the player what became of his save.</summary>
public static class SaveTexts
{
    public const string Restored = "save/restored";
    public const string StartedAgain = "save/started_again";
    public const string CannotWrite = "save/cannot_write";
}
