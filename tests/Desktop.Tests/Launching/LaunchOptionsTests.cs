/*
 * Checks that LaunchOptions refuses bad values while the command line is parsed, and turns good
 * ones into settings. Creating LaunchOptions on a RootCommand ties the two together, so each test
 * parses with the same command that its options were created on, and then looks at the errors or
 * calls Read.
 */
using System.CommandLine;

namespace Bannerkeep.Desktop.Tests.Launching;

public sealed class LaunchOptionsTests
{
    [Theory]
    [InlineData("--data-dir|", "--data-dir takes the path of a folder")]
    [InlineData("--data-dir|  ", "--data-dir takes the path of a folder")]
    [InlineData("--size|1280", "--size takes WxH")]
    [InlineData("--size|100x720", "--size takes WxH")]
    [InlineData("--server|ftp://example.org/", "--server takes an http or https address")]
    public void A_wrong_option_is_refused_by_name(string arguments, string refusal)
    {
        var (command, _) = Game();

        // Split keeps empty parts, so '--data-dir|' passes the option with an empty value, which
        // is not the same as leaving the value out.
        var errors = command.Parse(arguments.Split('|')).Errors;

        Assert.Contains(errors, error => error.Message.StartsWith(refusal, StringComparison.Ordinal));
    }

    [Fact]
    public void A_data_folder_is_read_whole_and_the_default_stands_in_for_none()
    {
        var (command, options) = Game();
        // The '..' shows that the path is resolved: the expected folder is 'elsewhere' directly
        // under the temporary one.
        var named = Path.Combine(Path.GetTempPath(), "saves", "..", "elsewhere");

        var given = options.Read(command.Parse(["--data-dir", named, "--size", "1600x900"]), "unused");
        var defaulted = options.Read(command.Parse([]), Path.GetTempPath());

        Assert.Equal(Path.GetFullPath(named), given.DataFolder);
        Assert.Equal(new System.Drawing.Size(1600, 900), given.Size);
        Assert.Equal(Path.GetFullPath(Path.GetTempPath()), defaulted.DataFolder);
        Assert.Equal(LaunchSettings.DefaultSize, defaulted.Size);
    }

    static (RootCommand, LaunchOptions) Game()
    {
        var command = new RootCommand();
        return (command, new LaunchOptions(command));
    }
}
