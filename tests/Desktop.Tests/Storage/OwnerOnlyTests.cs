/*
 * Runs a game through a start, a restart and a recovery from a damaged save, so that it leaves as
 * many kinds of file as it can, then checks the Unix mode of each. The folder is made beforehand
 * with wider rights, so the files cannot owe their privacy to it. The list of expected names comes
 * first, because the mode checks would pass on files that were never written.
 */
using System.IO.Enumeration;
using Bannerkeep.Desktop.Diagnostics;
using Bannerkeep.Desktop.Storage;
using Bannerkeep.Tools.Gallery;

namespace Bannerkeep.Desktop.Tests.Storage;

public sealed class OwnerOnlyTests : IDisposable
{
    const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const UnixFileMode OwnerFolder = OwnerFile | UnixFileMode.UserExecute;
    const UnixFileMode Readable =
        OwnerFolder
        | UnixFileMode.GroupRead
        | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead
        | UnixFileMode.OtherExecute;

    readonly ScratchFolder scratch = new();

    string Folder => Path.Combine(scratch.Path, "data");

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void What_the_game_writes_in_a_folder_that_others_may_read_is_its_owners_alone()
    {
        if (OperatingSystem.IsWindows())
            return;
        // Made before the game starts, so that the game finds a folder that others may read and
        // list.
        Directory.CreateDirectory(Folder, Readable);

        using var game = new HeadlessGame(new LaunchSettings(Folder), seed: 1);
        LivedInSave.Fill();
        new Stagehand(game).Settle().Home().Wait(2);
        game.Restart();
        new Stagehand(game).Settle();
        // Spoilt under the running game, so that a save.damaged-*.db is among the files to check.
        File.WriteAllText(Path.Combine(Folder, SaveDatabase.FileName), "damaged");
        game.Restart();
        new Stagehand(game).Settle().Wait(2);
        var log = new FileLog(Folder);
        log.Write(LogLevel.Info, "first");
        log.Write(LogLevel.Info, "second");
        new CrashLog(Folder).Write("a test of the crash log");

        // Looked at while the game runs, for the server's files that go when it closes.
        var files = Directory.GetFiles(Folder, "*", SearchOption.AllDirectories);
        string[] expected =
        [
            "analytics.jsonl",
            "backup/user_data_android.backup",
            "crash-*.log",
            "device-id",
            "game.log",
            "running.lock",
            "save.damaged-*.db",
            "save.db",
            "save.good.db",
            "server/server.db",
            "server/server.db-shm",
            "server/server.db-wal",
        ];
        foreach (var pattern in expected)
            Assert.True(
                files.Any(file => FileSystemName.MatchesSimpleExpression(pattern, Relative(file))),
                $"no {pattern} among {string.Join(", ", files.Select(Relative))}"
            );
        // The path is paired with the mode only so that a failure names the file.
        foreach (var file in files)
            Assert.Equal((Relative(file), OwnerFile), (Relative(file), File.GetUnixFileMode(file)));
        foreach (var folder in Directory.GetDirectories(Folder))
            Assert.Equal((Relative(folder), OwnerFolder), (Relative(folder), File.GetUnixFileMode(folder)));
        // The game narrows what it creates, but leaves the mode of a folder that was already
        // there.
        Assert.Equal(Readable, File.GetUnixFileMode(Folder));
    }

    string Relative(string path) => Path.GetRelativePath(Folder, path);
}
