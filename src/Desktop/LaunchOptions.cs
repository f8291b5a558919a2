/*
 * Declares the shared options on a command, and later turns the parsed result into launch
 * settings. The constructor must run before the command line is parsed, because it attaches the
 * validators and registers the options. Bad values become parse errors, so reading can assume
 * checked input and only has to fill in defaults.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Size = System.Drawing.Size;

namespace Bannerkeep.Desktop;

/// <summary>The command-line options that the game and its tools share.</summary>
public sealed class LaunchOptions
{
    const int ShortestSide = 240;
    const int LongestSide = 8192;

    readonly Option<string> dataFolder = new("--data-dir")
    {
        Description = "The folder for the save and the logs.",
        HelpName = "DIR",
    };
    readonly Option<string> server = new("--server")
    {
        Description = "A shared server's address, or 'none' to play offline.",
        HelpName = "URL",
    };
    readonly Option<Size?> size = new("--size")
    {
        Description = "The size of the window, such as 1280x720.",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    public LaunchOptions(Command command)
    {
        dataFolder.Validators.Add(CheckDataFolder);
        server.Validators.Add(CheckServer);
        command.Add(dataFolder);
        command.Add(server);
        command.Add(size);
    }

    /// <summary>
    /// A relative folder is resolved against the current directory here, so a later change of
    /// directory cannot move the save.
    /// </summary>
    public LaunchSettings Read(ParseResult parsed, string defaultDataFolder) =>
        new(Path.GetFullPath(parsed.GetValue(dataFolder) ?? defaultDataFolder))
        {
            // Null is kept when the option is absent, since it has its own meaning: a server
            // inside this process.
            Server = parsed.GetValue(server),
            Size = parsed.GetValue(size) ?? LaunchSettings.DefaultSize,
        };

    // An empty name would otherwise stop the game at its first look at the folder, with nothing said of the option.
    static void CheckDataFolder(OptionResult result)
    {
        if (string.IsNullOrWhiteSpace(result.GetValueOrDefault<string>()))
            result.AddError("--data-dir takes the path of a folder, and was given none.");
    }

    static void CheckServer(OptionResult result)
    {
        var address = result.GetValueOrDefault<string>();
        // The word must match exactly: "None" is refused, as it is not an absolute address either.
        // The scheme may be in capitals, because Uri lowers it.
        if (
            address != Online.OnlinePorts.NoServer
            && !(Uri.TryCreate(address, UriKind.Absolute, out var url) && url.Scheme is "http" or "https")
        )
            result.AddError("--server takes an http or https address, or 'none'.");
    }

    /// <summary>
    /// Splits at a small x and needs exactly two parts, so 1280x720 passes while 1280X720 and
    /// 1280x720x2 are errors.
    /// </summary>
    static Size? ParseSize(ArgumentResult result)
    {
        if (
            result.Tokens[0].Value.Split('x') is [var first, var second]
            && IsSide(first, out var width)
            && IsSide(second, out var height)
        )
            return new Size(width, height);

        result.AddError($"--size takes WxH, each from {ShortestSide} to {LongestSide}.");
        return null;

        // Both limits are included: 240 is accepted and 239 is not.
        static bool IsSide(string text, out int side) =>
            int.TryParse(text, out side) && side is >= ShortestSide and <= LongestSide;
    }
}
