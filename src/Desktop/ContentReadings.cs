namespace Bannerkeep.Desktop;

/// <summary>Readings that one core works through in the background, until the others are asked to help finish.</summary>
public sealed class ContentReadings
{
    readonly ContentReading[] all;
    readonly ContentException?[] mistakes;
    Task background = Task.CompletedTask;
    int taken = -1;

    public ContentReadings(IEnumerable<ContentReading> readings)
    {
        all = [.. readings];
        mistakes = new ContentException?[all.Length];
    }

    /// <summary>Tries every reading with every core, and answers with the mistakes in order of file.</summary>
    public static List<ContentException> FindMistakes(IEnumerable<ContentReading> readings) =>
        new ContentReadings(readings).Finish();

    /// <summary>Starts on one core, which leaves the others to whatever the program does meanwhile.</summary>
    public ContentReadings Begin()
    {
        background = Task.Run(Work);
        return this;
    }

    /// <summary>Has every core help with what is left, and answers with the mistakes in order of file.</summary>
    public List<ContentException> Finish()
    {
        Parallel.For(0, Environment.ProcessorCount, _ => Work());
        background.Wait();
        return
        [
            .. mistakes
                .OfType<ContentException>()
                .DistinctBy(mistake => mistake.Message)
                .OrderBy(mistake => mistake.File.Path, StringComparer.Ordinal)
                .ThenBy(mistake => mistake.Line),
        ];
    }

    void Work()
    {
        for (var next = Interlocked.Increment(ref taken); next < all.Length; next = Interlocked.Increment(ref taken))
            mistakes[next] = all[next].Attempt();
    }
}
