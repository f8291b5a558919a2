namespace Bannerkeep.Engine.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>Where messages go.</summary>
public interface ILog
{
    void Write(LogLevel level, string message);
}

/// <summary>Keeps messages for a test to read.</summary>
public sealed class MemoryLog : ILog
{
    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    public void Write(LogLevel level, string message) => Lines.Add((level, message));
}
