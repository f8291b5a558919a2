namespace Bannerkeep.Game.Data.Saves;

/// <summary>Something that went wrong with the save.</summary>
public enum SaveNotice
{
    Restored,
    StartedAgain,
    CannotWrite,
}

/// <summary>What the player has yet to be told about the save, kept until a screen can show it.</summary>
public static class SaveNotices
{
    static readonly WorldLocal<Queue<SaveNotice>> waiting = new(() => []);

    public static bool Any => waiting.Value.Count > 0;

    public static bool TryTake(out SaveNotice notice) => waiting.Value.TryDequeue(out notice);

    public static string TextKey(this SaveNotice notice) =>
        notice switch
        {
            SaveNotice.Restored => SaveTexts.Restored,
            SaveNotice.StartedAgain => SaveTexts.StartedAgain,
            _ => SaveTexts.CannotWrite,
        };

    internal static void Add(SaveNotice notice)
    {
        if (!waiting.Value.Contains(notice))
            waiting.Value.Enqueue(notice);
    }
}
