namespace Bannerkeep.Tools.Harness;

/// <summary>Shows errors and exceptions on standard error, each different one once, and keeps them for tests.</summary>
public sealed class ToolLog : ILog
{
    static readonly bool ShowsEverything = Environment.GetEnvironmentVariable("BANNERKEEP_VERBOSE") is not null;

    readonly HashSet<string> troubles = [];

    public IReadOnlyCollection<string> Troubles => troubles;
    public int Exceptions { get; private set; }

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Exception)
            Exceptions++;
        if (level >= LogLevel.Error ? troubles.Add(message) : ShowsEverything)
            Console.Error.WriteLine($"{level}: {message}");
    }
}
