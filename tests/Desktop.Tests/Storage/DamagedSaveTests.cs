/*
 * Breaks the files of a lived-in save in named ways, runs the whole headless game on them, and
 * checks which progress it finds, which notice it shows and which broken files it keeps.
 * LivedInFolder plays once and leaves different amounts of gold in the good copy and the backup,
 * so the gold after a start tells where the progress came from. Each test copies that folder,
 * damages the copy before the game opens, and restarts the game to see that the notice does not
 * return. NoticesShown reads and closes the popups on the way.
 */
using Bannerkeep.Desktop.Online;
using Bannerkeep.Desktop.Storage;
using Bannerkeep.Tools.Drive;
using Microsoft.Data.Sqlite;

namespace Bannerkeep.Desktop.Tests.Storage;

/// <summary>A lived-in save, damaged in one way after another, and the whole game started on it.</summary>
public sealed class DamagedSaveTests(DamagedSaveTests.LivedInFolder livedIn)
    : IClassFixture<DamagedSaveTests.LivedInFolder>,
        IDisposable
{
    const string Save = SaveDatabase.FileName;
    const string GoodCopy = SaveDatabase.GoodCopyName;
    const string Backup = "backup";
    /// <summary>
    /// Put inside the folder that takes the save's place, to check that its contents are kept when
    /// it is moved aside.
    /// </summary>
    const string LeftInFolder = "left by a sync tool.txt";

    /// <summary>Where the progress that the damaged start finds comes from.</summary>
    public enum Source
    {
        GoodCopy,
        Backup,
        NewPlayer,
    }

    readonly ScratchFolder scratch = new();

    string Folder => scratch.Path;

    public void Dispose() => scratch.Dispose();

    /// <summary>
    /// The damage text is more than a label: Damage switches on it, so a new row needs a case with
    /// the same words or the test throws. Where only the save is broken, the good copy is expected
    /// even though the backup holds more gold.
    /// </summary>
    [Theory]
    [InlineData("save.db missing", Source.GoodCopy, SaveNotice.Missing)]
    [InlineData("a folder in its place", Source.GoodCopy, SaveNotice.Restored)]
    [InlineData("zero length", Source.GoodCopy, SaveNotice.Restored)]
    [InlineData("cut in half", Source.GoodCopy, SaveNotice.Restored)]
    [InlineData("a page overwritten", Source.GoodCopy, SaveNotice.Restored)]
    [InlineData("a NULL value", Source.GoodCopy, SaveNotice.Restored)]
    [InlineData("an extra column", Source.GoodCopy, SaveNotice.Restored)]
    [InlineData("a missing column", Source.GoodCopy, SaveNotice.Restored)]
    [InlineData("the table renamed", Source.GoodCopy, SaveNotice.Restored)]
    [InlineData("a record of malformed JSON", Source.GoodCopy, SaveNotice.Restored)]
    [InlineData("a record of the wrong JSON type", Source.GoodCopy, SaveNotice.Restored)]
    [InlineData("save.db, save.good.db and the backup damaged", Source.NewPlayer, SaveNotice.StartedAgain)]
    [InlineData("save.db missing and save.good.db damaged", Source.Backup, SaveNotice.Missing)]
    public void The_game_starts_on_a_damaged_save_with_the_last_sound_progress_and_says_so_once(
        string damage,
        Source source,
        SaveNotice notice
    )
    {
        livedIn.CopyTo(Folder);
        // Must come before the game opens the folder, and hands back the bytes to look for
        // afterwards.
        var damaged = Damage(damage);

        using var game = new HeadlessGame(new LaunchSettings(Folder) { Server = OnlinePorts.NoServer }, seed: 1);
        // Compares the whole list, so a second notice or a repeated one fails as well.
        Assert.Equal([Text(notice)], NoticesShown(game));
        // The backup holds 1000 gold more than the good copy, so the two cannot be mistaken for
        // each other.
        var gold = source switch
        {
            Source.GoodCopy => livedIn.GoldInGoodCopy,
            Source.Backup => livedIn.GoldInBackup,
            _ => BaseData.Instance.BalanceData.GoldInit,
        };
        Assert.Equal(gold, BaseUserData.Instance.CurrencyUserData.Gold);

        // Matched by content alone, because the name of a kept file is not foreseen here. GetFiles
        // passes over directories, which is why the folder case has its own check below.
        var kept = Directory.GetFiles(Folder, "*.damaged-*").Select(File.ReadAllBytes).ToList();
        foreach (var (name, bytes) in damaged)
            Assert.True(kept.Exists(copy => copy.SequenceEqual(bytes)), $"{name} is not kept as it was");
        if (damage == "a folder in its place")
            Assert.True(
                File.Exists(Path.Combine(Directory.GetDirectories(Folder, "save.damaged-*").Single(), LeftInFolder))
            );

        // The second start must find a sound save: no notice, and the same gold as after the
        // recovery.
        game.Restart();
        Assert.Empty(NoticesShown(game));
        Assert.Equal(gold, BaseUserData.Instance.CurrencyUserData.Gold);
        Assert.Equal(0, game.Exceptions);
    }

    [Theory]
    [InlineData("map_user_data")]
    [InlineData("unit_user_data")]
    [InlineData("upgrade_user_data")]
    [InlineData("quest_user_data")]
    [InlineData("rune_user_data")]
    [InlineData("magic_book_user_data")]
    public void A_member_read_as_null_is_restored_and_neither_copy_takes_the_emptied_record(string key)
    {
        livedIn.CopyTo(Folder);
        var save = Path.Combine(Folder, Save);
        var record = Stored(save, key);
        // The record stays well-formed JSON and only its member "00" becomes null, so the loss
        // shows only when the record is read into its type.
        Execute(save, $"UPDATE prefs SET value = json_set(value, '$.\"00\"', json('null')) WHERE key = '{key}'");

        using var game = new HeadlessGame(new LaunchSettings(Folder) { Server = OnlinePorts.NoServer }, seed: 1);
        Assert.Equal([Text(SaveNotice.Restored)], NoticesShown(game));
        // The restart gives the game another chance to copy the save, which is when an emptied
        // record could spread to the good copy or the backup.
        game.Restart();
        Assert.Empty(NoticesShown(game));
        // Closed by hand so that the checks read the files as the finished game leaves them. The
        // using disposes it a second time at the end.
        game.Dispose();

        Assert.Equal(record, Stored(save, key));
        Assert.Equal(record, Stored(Path.Combine(Folder, GoodCopy), key));
        var backup = File.ReadAllBytes(Directory.GetFiles(Path.Combine(Folder, Backup)).Single());
        Assert.Equal(record, BackupRestoreUtils.RecordsOf(backup)![key]);
    }

    /// <summary>
    /// The key goes straight into the SQL, which suits the plain names given in the rows above.
    /// </summary>
    static string? Stored(string database, string key)
    {
        using var connection = new SqliteConnection($"Data Source={database};Pooling=false");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = $"SELECT value FROM prefs WHERE key = '{key}'";
        return command.ExecuteScalar() as string;
    }

    /// <summary>Answers the contents of each file that the damage left, to be found kept aside.</summary>
    Dictionary<string, byte[]> Damage(string damage)
    {
        var save = Path.Combine(Folder, Save);
        var goodCopy = Path.Combine(Folder, GoodCopy);
        // Cases that break out leave a damaged save behind, read at the end of the method. The
        // others return their own answer, which is empty when no damaged file remains to be found.
        switch (damage)
        {
            case "save.db missing":
                File.Delete(save);
                return [];
            case "a folder in its place":
                // The file has to go first, since a directory cannot be created under a name that
                // a file holds.
                File.Delete(save);
                Directory.CreateDirectory(save);
                File.WriteAllText(Path.Combine(save, LeftInFolder), "");
                return [];
            case "zero length":
                File.WriteAllBytes(save, []);
                break;
            case "cut in half":
                // Keeps the first half, so the file still begins with the SQLite header and looks
                // like a database at first sight.
                File.WriteAllBytes(save, File.ReadAllBytes(save)[..(int)(new FileInfo(save).Length / 2)]);
                break;
            case "a page overwritten":
                OverwritePageHolding(save, "Rowena");
                break;
            case "a NULL value":
                // The table is rebuilt with a value column that is declared to allow NULL, so that
                // the last statement can empty a setting. The other rows are carried over
                // unchanged.
                Execute(
                    save,
                    """
                    ALTER TABLE prefs RENAME TO old;
                    CREATE TABLE prefs(key TEXT PRIMARY KEY NOT NULL, value TEXT);
                    INSERT INTO prefs SELECT * FROM old;
                    DROP TABLE old;
                    UPDATE prefs SET value = NULL WHERE key = 'setting_user_data';
                    """
                );
                break;
            case "an extra column":
                Execute(save, "ALTER TABLE prefs ADD COLUMN changed TEXT");
                break;
            case "a missing column":
                Execute(save, "ALTER TABLE prefs DROP COLUMN value");
                break;
            case "the table renamed":
                Execute(save, "ALTER TABLE prefs RENAME TO preferences");
                break;
            case "a record of malformed JSON":
                // The text breaks off after a number with its braces still open. What is kept
                // aside is the record and not the whole file, so SetRecord answers the record's
                // bytes.
                return SetRecord(save, """{"00":{"0":{"00":0,"01":24""");
            // Sound JSON, but a list where the record is stored as an object, so parsing alone
            // does not reveal it.
            case "a record of the wrong JSON type":
                return SetRecord(save, """["gold"]""");
            // Each of the three sources is spoiled in a different way: plain text, a cut to 1000
            // bytes, and the loss of the last ten bytes. Nothing is left to restore, and all three
            // must be kept.
            case "save.db, save.good.db and the backup damaged":
                File.WriteAllText(save, "a shopping list, saved over the wrong file");
                File.WriteAllBytes(goodCopy, File.ReadAllBytes(goodCopy)[..1000]);
                var backup = Directory.GetFiles(Path.Combine(Folder, Backup)).Single();
                File.WriteAllBytes(backup, File.ReadAllBytes(backup)[..^10]);
                return new()
                {
                    [Save] = File.ReadAllBytes(save),
                    [GoodCopy] = File.ReadAllBytes(goodCopy),
                    [Backup] = File.ReadAllBytes(backup),
                };
            // The save is gone and leaves nothing to keep, so only the damaged good copy is
            // expected aside, and the backup has to supply the progress.
            case "save.db missing and save.good.db damaged":
                File.Delete(save);
                OverwritePageHolding(goodCopy, "Rowena");
                return new() { [GoodCopy] = File.ReadAllBytes(goodCopy) };
            default:
                throw new ArgumentException(damage);
        }
        // Read after the damage was done, because the broken bytes are what the game should keep.
        return new() { [Save] = File.ReadAllBytes(save) };
    }

    static void OverwritePageHolding(string database, string text)
    {
        const int PageBytes = 4096;
        var bytes = File.ReadAllBytes(database);
        // Whole-number division gives the page: text at byte 9000 lies in page 2, bytes 8192 to
        // 12287. The text must be in the file, since -1 / 4096 is 0 and would pick the first page.
        var page = bytes.AsSpan().IndexOf(System.Text.Encoding.UTF8.GetBytes(text)) / PageBytes;
        // Seeded with the page number, so the same page gets the same bytes on each run.
        new Random(page).NextBytes(bytes.AsSpan(page * PageBytes, PageBytes));
        File.WriteAllBytes(database, bytes);
    }

    static Dictionary<string, byte[]> SetRecord(string database, string json)
    {
        // The JSON is placed between single quotes in the SQL, so it must not contain one itself.
        Execute(database, $"UPDATE prefs SET value = '{json}' WHERE key = 'currency_user_data'");
        return new() { ["currency_user_data"] = System.Text.Encoding.UTF8.GetBytes(json) };
    }

    /// <summary>
    /// Runs all the statements in the text, so a case can pass a short script. Pooling is off so
    /// that the file is released before it is read or the game opens it.
    /// </summary>
    static void Execute(string database, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={database};Pooling=false");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    static string Text(SaveNotice notice) => GameLocalize.GetText(notice.TextKey());

    /// <summary>The save's notices that the player is shown in the first seconds, each closed as it comes.</summary>
    static List<string> NoticesShown(HeadlessGame game)
    {
        // The displayed texts of all the notices, by which a save notice is told from any other
        // popup.
        string[] notices = [.. Enum.GetValues<SaveNotice>().Select(Text)];
        List<string> shown = [];
        // The condition answers false each time, so the wait runs its full six seconds and also
        // catches a notice that follows another.
        game.WaitUntil(
            () =>
            {
                if (game.Scene != "RequirePopupScene")
                    return false;
                var texts = game.World.Root.FindAll<Label>().Select(label => label.Text);
                shown.AddRange(notices.Where(notice => texts.Contains(notice)));
                // Closes whatever popup is open, even one that is not a save notice. Left open, it
                // would be added again at the next look.
                new Driver(game, TextWriter.Null).Play("tap enterBtnUI");
                return false;
            },
            seconds: 6
        );
        return shown;
    }

    /// <summary>
    /// A week of play: the good copy was taken at the start before the last, and the last game won more gold, which
    /// the save and the backup hold.
    /// </summary>
    public sealed class LivedInFolder : IDisposable
    {
        const long GoldWon = 1000;

        readonly ScratchFolder scratch = new();

        /// <summary>
        /// The order matters. The first game saves without a good copy, the restart makes one, and
        /// only then is the gold won, so the good copy stays 1000 behind. The game is disposed when
        /// the constructor ends, before a test can copy the folder.
        /// </summary>
        public LivedInFolder()
        {
            using var game = new HeadlessGame(new LaunchSettings(scratch.Path) { Server = OnlinePorts.NoServer }, 1);
            LivedInSave.Fill();
            game.Wait(1);
            Assert.False(File.Exists(Path.Combine(scratch.Path, GoodCopy)), "a new player's save made a good copy");
            game.Restart();
            // Fetched after the restart, so that the gold is added to the data the running game
            // uses.
            var purse = BaseUserData.Instance.CurrencyUserData;
            GoldInGoodCopy = purse.Gold;
            purse.Gold += GoldWon;
            BaseUserData.Instance.CheckAndSaveData();
            game.Wait(1);
            GoldInBackup = purse.Gold;
        }

        public long GoldInGoodCopy { get; }
        public long GoldInBackup { get; }

        /// <summary>
        /// Keeps the relative paths, so the backup lands in its subfolder again. File.Copy throws
        /// if a file is already there, so the target must not hold a save yet.
        /// </summary>
        public void CopyTo(string folder)
        {
            foreach (var file in Directory.GetFiles(scratch.Path, "*", SearchOption.AllDirectories))
            {
                var copy = Path.Combine(folder, Path.GetRelativePath(scratch.Path, file));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }
        }

        public void Dispose() => scratch.Dispose();
    }
}
