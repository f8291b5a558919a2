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
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => crashLog.Report(crash.ExceptionObject);
        try
        {
            Rehearsal.BeginForTitle();
            using var window = GlWindow.Open(settings.Size);
            using var game = new WindowedGame(window, settings);
            game.Play();
            return 0;
        }
        catch (CannotStartException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            GlWindow.Alert(refusal.Message);
            return 1;
        }
        catch (Exception crash)
        {
            crashLog.Report(crash);
            return 1;
        }
    }
}
