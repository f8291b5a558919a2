namespace Bannerkeep.Game.Core;

/// <summary>The game's logger. With its switch off it prints nothing, at any level.</summary>
public static class Log
{
    /// <summary>Stands in for a secret.</summary>
    public const string Mask = "***";

    static readonly WorldLocal<bool> isShowLog = new(() => true);
    static readonly WorldLocal<HashSet<string>> secrets = new(() => []);
    static readonly WorldLocal<Action<LogLevel, string>?> written = new(() => null);

    /// <summary>Raised for each line that is printed, with its secrets masked.</summary>
    public static event Action<LogLevel, string> Written
    {
        add => written.Value += value;
        remove => written.Value -= value;
    }

    public static bool IsShowLog => World.Exists && isShowLog.Value;

    public static void SetMode(bool show)
    {
        isShowLog.Value = show;
        Info($"[Log] Set log: {show}");
    }

    /// <summary>Masks a text in every later line, whoever prints it.</summary>
    public static void KeepSecret(string? secret)
    {
        if (!string.IsNullOrEmpty(secret))
            secrets.Value.Add(secret);
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    static void Write(LogLevel level, string message)
    {
        if (!IsShowLog)
            return;

        foreach (var secret in secrets.Value)
            message = message.Replace(secret, Mask);
        World.Current.Ports.Log.Write(level, message);
        written.Value?.Invoke(level, message);
    }
}
