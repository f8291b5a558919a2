using Bannerkeep.Desktop.Audio;
using Bannerkeep.Game.Data.Config.Loading;

namespace Bannerkeep.Desktop;

/// <summary>
/// Reads every authored file that a session may need before the first screen, so that a mistake stops the game at once,
/// with its file and line, rather than in the middle of a battle.
/// </summary>
public static class ContentProof
{
    public static IEnumerable<ContentReading> Readings(ContentIndex content) =>
        [.. GameContent.Readings(content), .. SoundLibrary.Readings(content)];

    /// <summary>Starts reading on other threads, while the window opens.</summary>
    public static Task<List<ContentException>> Begin(ContentIndex content) =>
        Task.Run(() => ContentReading.FindMistakes(Readings(content)));

    /// <summary>Waits for the reading.</summary>
    /// <exception cref="CannotStartException">A file has a mistake: the first of them, on one line.</exception>
    public static void Demand(Task<List<ContentException>> proof)
    {
        if (proof.GetAwaiter().GetResult() is [var first, ..])
            throw Refusal(first);
    }

    /// <summary>The game's one line about a mistake in its content.</summary>
    public static CannotStartException Refusal(ContentException mistake) =>
        new(mistake.Message.ReplaceLineEndings(" "));
}
