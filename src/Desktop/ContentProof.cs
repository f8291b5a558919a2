using Bannerkeep.Desktop.Audio;
using Bannerkeep.Game.Data.Config.Loading;

namespace Bannerkeep.Desktop;

/// <summary>
/// Reads every authored file that a session may need before the first screen, so that a mistake stops the game at once,
/// with its file and line, rather than in the middle of a battle.
/// </summary>
public static class ContentProof
{
    /// <summary>The meshes come last: they take longest, and the rest is what the first screens need.</summary>
    public static IEnumerable<ContentReading> Readings(ContentIndex content) =>
        [.. GameContent.Readings(content), .. SoundLibrary.Readings(content), .. ContentReading.OfMeshes(content)];

    /// <summary>What <c>check</c> reads: all of the above, and the remote switches, so that no mistake in them ships.</summary>
    public static IEnumerable<ContentReading> Checked(ContentIndex content) =>
        [.. Readings(content), .. GameContent.Switches(content)];

    /// <summary>Starts reading on one core, while the window opens and draws its first picture.</summary>
    public static ContentReadings Begin(ContentIndex content) => new ContentReadings(Readings(content)).Begin();

    /// <summary>Finishes the reading with every core.</summary>
    /// <exception cref="CannotStartException">A file has a mistake: the first of them, on one line.</exception>
    public static void Demand(ContentReadings proof)
    {
        if (proof.Finish() is [var first, ..])
            throw Refusal(first);
    }

    /// <summary>The game's one line about a mistake in its content.</summary>
    public static CannotStartException Refusal(ContentException mistake) =>
        new(mistake.Message.ReplaceLineEndings(" "));
}
