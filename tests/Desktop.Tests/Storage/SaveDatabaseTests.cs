/*
 * Plays short runs of the game on one data folder, and between or during them damages, locks or
 * moves the files, to see what the next run recovers and which notice it gives. Each call of Play
 * is a whole run, from opening the folder to closing it, so whatever a later call sees has come
 * from disk. WinPrize raises three counts held in separate records, and Prizes lists them, so a
 * test can tell a full recovery from a partial one.
 */
using Bannerkeep.Desktop.Storage;
using Microsoft.Data.Sqlite;

namespace Bannerkeep.Desktop.Tests.Storage;

public sealed class SaveDatabaseTests : IDisposable
{
    readonly ScratchFolder scratch = new();

    string Folder => Path.Combine(scratch.Path, "data");
    string SaveFile => Path.Combine(Folder, SaveDatabase.FileName);

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void Closing_the_game_saves_what_nobody_asked_to_save()
    {
        // Only a field is set and no save is asked for, so closing the game is what has to write
        // it.
        Play(game => game.Save.SettingUserData.Music = 0.25f);

        Play(game => Assert.Equal((0.25f, null), (game.Save.SettingUserData.Music, game.TakeNotice())));
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("overwritten")]
    public void A_damaged_file_is_kept_and_the_save_goes_back_to_the_last_clean_start(string damage)
    {
        // Two runs are needed: the second starts with one prize, which becomes the good copy, and
        // ends with two. Restoring therefore gives 1 in each record, not 2 and not 0.
        Play(game => game.WinPrize());
        Play(game => game.WinPrize());
        var whole = File.ReadAllBytes(SaveFile);
        var damaged = damage switch
        {
            "emptied" => [],
            "cut short" => whole[..(whole.Length / 2)],
            _ => "a shopping list, saved over the wrong file"u8.ToArray(),
        };
        File.WriteAllBytes(SaveFile, damaged);

        Play(game =>
        {
            Assert.Equal([1, 1, 1], game.Prizes);
            Assert.Equal(SaveNotice.Restored, game.TakeNotice());
        });

        // The damaged bytes are kept exactly as they were found, under a new name.
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(Folder, "save.damaged-*.db"))));
        Play(game => Assert.Null(game.TakeNotice()));
    }

    [Fact]
    public void A_file_damaged_while_the_game_runs_is_kept_and_written_anew_from_the_game()
    {
        const string Damaged = "a shopping list, saved over the wrong file";
        Play(game => game.WinPrize());
        Play(game =>
        {
            // The file is replaced while the game has it open. The count of 2 in the next run can
            // only come from the running game's memory, as the good copy holds 1 at most.
            File.WriteAllText(SaveFile, Damaged);
            game.WinPrize();
            Assert.Null(game.TakeNotice());
        });

        Play(game =>
        {
            Assert.Equal([2, 2, 2], game.Prizes);
            Assert.Null(game.TakeNotice());
        });
        Assert.Equal(Damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(Folder, "save.damaged-*.db"))));
    }

    [Fact]
    public void With_no_good_copy_either_the_game_starts_again()
    {
        Play(game => game.WinPrize());
        File.WriteAllText(SaveFile, "not a database");
        // Both the save and its fallback are spoilt, which leaves nothing to restore from.
        File.WriteAllText(Path.Combine(Folder, SaveDatabase.GoodCopyName), "nor this");

        Play(game =>
        {
            Assert.Equal([0, 0, 0], game.Prizes);
            Assert.Equal(SaveNotice.StartedAgain, game.TakeNotice());
        });
    }

    [Fact]
    public void A_damaged_record_alone_goes_back_to_the_last_clean_start()
    {
        const string Damaged = """{"00":[{"00""";
        Play(game => game.WinPrize());
        Play(game =>
        {
            game.WinPrize();
            // Spoils one record inside a database that is otherwise sound, after the second prize
            // has been counted in all three.
            Preferences.Set(KeyDataSaveConstants.RuneUserData, Damaged);
        });

        Play(game =>
        {
            // Only the middle count, the runes, falls back to the 1 of the last start; the other
            // two records keep their 2.
            Assert.Equal([2, 1, 2], game.Prizes);
            Assert.Equal(SaveNotice.Restored, game.TakeNotice());
        });

        Assert.Equal(Damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(Folder, "rune_user_data.damaged-*"))));
        Play(game => Assert.Null(game.TakeNotice()));
    }

    [Fact]
    public void A_game_that_cannot_save_plays_on_and_saves_when_it_can()
    {
        // A file where the folder should be refuses even an administrator's writes.
        File.WriteAllText(Folder, "");

        Play(game =>
        {
            game.WinPrize();
            Assert.Equal(SaveNotice.CannotWrite, game.TakeNotice());
            // With the obstacle gone and no further prize won, the prize already counted must
            // still reach the disk by the time the run closes.
            File.Delete(Folder);
            Directory.CreateDirectory(Folder);
        });

        Play(game => Assert.Equal([1, 1, 1], game.Prizes));
    }

    [Fact]
    public void A_second_game_is_turned_away_until_the_first_has_closed()
    {
        // Play keeps the first game open while the lambda runs, so the second claim on the folder
        // meets a living owner.
        Play(_ => Assert.Throws<CannotStartException>(() => new DataFolder(Folder)));

        // Throws, and so fails the test, if the closed game still held the folder.
        new DataFolder(Folder).Dispose();
    }

    [Fact]
    public void Only_the_owner_can_read_the_folder_or_anything_in_it()
    {
        if (OperatingSystem.IsWindows())
            return;
        // A broken record, then a broken database, each followed by a start, so that the files
        // made in recovery are checked as well.
        Play(_ => Preferences.Set(KeyDataSaveConstants.UserInfoData, "{"));
        Play(_ => { });
        File.WriteAllText(SaveFile, "damaged");
        Play(_ => { });

        const UnixFileMode Owner = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        // Masking out the owner's bits must leave nothing: a file with mode 640 would leave
        // GroupRead and fail.
        foreach (var path in Directory.GetFiles(Folder).Append(Folder))
            Assert.Equal((path, UnixFileMode.None), (path, File.GetUnixFileMode(path) & ~Owner));
    }

    void Play(Action<SavedGame> run)
    {
        using var game = new SavedGame(Folder);
        run(game);
    }

    [Fact]
    public void A_notice_that_the_player_has_not_closed_is_told_again_at_the_next_start()
    {
        Play(game => game.WinPrize());
        Play(game => game.WinPrize());
        File.WriteAllText(SaveFile, "a shopping list, saved over the wrong file");

        // Closed before the notice could be read, as a crash would.
        Play(_ => { });

        Play(game =>
        {
            Assert.Equal(SaveNotice.Restored, game.TakeNotice());
            Assert.Equal([1, 1, 1], game.Prizes);
        });
        // TakeNotice also marks the notice as seen, which is what ends the repetition.
        Play(game => Assert.Null(game.TakeNotice()));
    }

    [Fact]
    public void A_save_that_another_program_holds_is_told_as_such_at_start_and_while_playing()
    {
        Play(game => game.WinPrize());
        // At start a lock is a refusal, since there is no game yet to play on; in the second half
        // it is only a notice.
        using (Hold(SaveFile))
        {
            var refusal = Assert.Throws<CannotStartException>(() => new SavedGame(Folder));
            Assert.Contains(Folder, refusal.Message);
            Assert.Contains("another program", refusal.Message);
            Assert.DoesNotContain("SQLite", refusal.Message);
        }

        Play(game =>
        {
            // The lock covers just this prize. The next one is won after the release, and the
            // final 3 shows that the prize won under the lock was not lost.
            using (Hold(SaveFile))
                game.WinPrize();
            Assert.Equal(SaveNotice.Locked, game.TakeNotice());
            game.WinPrize();
        });
        Play(game => Assert.Equal([3, 3, 3], game.Prizes));
    }

    [Fact]
    public void A_save_that_is_a_link_stays_one_when_it_is_restored()
    {
        if (OperatingSystem.IsWindows())
            return;
        // Lies outside the data folder, as a save does that the player has linked to another
        // place.
        var elsewhere = Path.Combine(scratch.Path, "synced", "save.db");
        Play(game => game.WinPrize());
        Play(game => game.WinPrize());
        Directory.CreateDirectory(Path.GetDirectoryName(elsewhere)!);
        File.Move(SaveFile, elsewhere);
        File.CreateSymbolicLink(SaveFile, elsewhere);
        File.WriteAllText(elsewhere, "a shopping list, saved over the wrong file");

        Play(game => Assert.Equal(SaveNotice.Restored, game.TakeNotice()));

        // Replacing the file by a rename over its path would have left a plain file here, and
        // LinkTarget would be null.
        Assert.Equal(elsewhere, new FileInfo(SaveFile).LinkTarget);
        Assert.Single(Directory.GetFiles(Folder, "save.damaged-*.db"));
        Play(game =>
        {
            Assert.Null(game.TakeNotice());
            Assert.Equal([1, 1, 1], game.Prizes);
        });
    }

    /// <summary>Holds the file as another program would, until disposed.</summary>
    static SqliteConnection Hold(string database)
    {
        // Without pooling, disposing the connection closes the file and ends its transaction; a
        // pooled one could stay open and disturb the steps that follow.
        var connection = new SqliteConnection($"Data Source={database};Pooling=false");
        connection.Open();
        using var command = connection.CreateCommand();
        // Takes the lock at once, without waiting for a first write, and nothing commits it: it
        // lasts until the caller disposes the connection.
        command.CommandText = "BEGIN EXCLUSIVE";
        command.ExecuteNonQuery();
        return connection;
    }
}
