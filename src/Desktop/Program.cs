/*
 * Parses the command line, then plays one game in a window and turns the outcome into an exit
 * code: 0 after normal play, 1 after a refusal or a crash.
 */
using System.CommandLine;
using Bannerkeep.Desktop.Diagnostics;
using Bannerkeep.Desktop.Windowing;

namespace Bannerkeep.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        var command = new RootCommand("Bannerkeep, a castle-battle strategy game.");
        var options = new LaunchOptions(command);
        command.SetAction(parsed => Play(options.Read(parsed, LaunchSettings.UserDataFolder)));
        return command.Parse(args).Invoke();
    }

    static int Play(LaunchSettings settings)
    {
        var crashLog = new CrashLog(settings.DataFolder);
        // Exceptions on other threads bypass the catch blocks below, so this handler reports them.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => crashLog.Report(crash.ExceptionObject);
        try
        {
            // Reading starts before the window opens, so the two overlap; the game receives the
            // unfinished proof.
            var proof = ContentProof.Begin(ContentIndex.Shipped);
            Rehearsal.BeginForTitle();
            using var window = GlWindow.Open(settings.Size);
            // Declared after the window, so it is disposed first, while the window still exists.
            using var game = new WindowedGame(window, settings);
            game.Play(proof);
            return 0;
        }
        catch (CannotStartException refusal)
        {
            return Refuse(refusal.Message);
        }
        catch (ContentException mistake)
        {
            return Refuse(ContentProof.Refusal(mistake).Message);
        }
        catch (Exception crash)
        {
            crashLog.Report(crash);
            return 1;
        }
    }

    /// <summary>
    /// Shows an expected failure without writing a crash log.
    /// </summary>
    static int Refuse(string message)
    {
        Console.Error.WriteLine(message);
        GlWindow.Alert(message);
        return 1;
    }
}
