/*
 * Checks the copy of the save kept in a cloud slot: when a save updates it, when it is offered for
 * restoring, and what happens if the cloud or the copy fails. The constructor saves a game of 100
 * seconds, so the tests start with that copy in place. PlayFor, BackUp and Restore all end in
 * Settle, which lets the answers arrive before anything is checked, and playing time tells which
 * copy is which.
 */
using System.Text.Json.Nodes;

namespace Bannerkeep.Game.Tests.Services;

public sealed class BackupTests : GameTest
{
    const string Slot = "user_data_android";

    readonly FlakyCloud cloud = new();

    public BackupTests() => PlayFor(100);

    long TimeInSlot =>
        GameJson
            .Deserialize<BaseUserData>(ConvertUtils.ByteArrayToObject(cloud.Contents[Slot]))
            ?.AnalyticsUserData.TotalPlayingTime
        ?? 0;

    protected override Ports PlugIn(Ports ports) => ports with { Cloud = cloud };

    [Fact]
    public void A_fresh_installation_leaves_a_longer_played_copy_for_the_player_to_restore()
    {
        // A second game on the same cloud stands for a new installation. Its ordinary save at 5
        // seconds must leave the 100 alone; only the explicit BackUp replaces it.
        using var fresh = new TestGame(ports: ports => ports with { Cloud = cloud });
        PlayFor(5);

        Assert.Equal(100, TimeInSlot);
        Assert.Equal((true, 100), Restore());

        Assert.True(BackUp());
        Assert.Equal(5, TimeInSlot);
    }

    [Fact]
    public void A_copy_that_is_missing_or_no_further_on_is_not_offered()
    {
        // The first part of the answer says whether the slot was read, the second whether there is
        // something to offer. A copy at 100 against a game at 100 is read but not offered, just
        // like an empty slot.
        Assert.Equal((true, null), Restore());
        cloud.Contents.Clear();
        Assert.Equal((true, null), Restore());
    }

    [Fact]
    public void After_a_failed_opening_only_the_player_tries_again()
    {
        cloud.Failing = nameof(cloud.Open);
        Assert.False(BackUp());
        Assert.Equal((false, null), Restore());

        cloud.Failing = null;
        // The cloud works again, yet saving alone does not retry: the slot stays at 100. After a
        // successful BackUp, the next save gets through again and writes 300.
        PlayFor(200);
        Assert.Equal(100, TimeInSlot);

        Assert.True(BackUp());
        PlayFor(300);
        Assert.Equal(300, TimeInSlot);
    }

    [Fact]
    public void A_slot_that_cannot_be_read_is_neither_empty_nor_overwritten()
    {
        cloud.Failing = nameof(cloud.Read);
        PlayFor(200);

        // Reporting false rather than an empty slot matters, since a slot taken for empty could be
        // overwritten with the 200.
        Assert.Equal((false, null), Restore());
        Assert.Equal(100, TimeInSlot);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("null")]
    [InlineData("""{"010":""")]
    [InlineData("""{"010":[]}""")]
    public void A_damaged_copy_is_a_failure(string? json)
    {
        // The null case cuts nine bytes off the end of a good copy. The others are packed
        // correctly but hold no save, stop in the middle, or have a list where an object belongs.
        cloud.Contents[Slot] = json is null ? cloud.Contents[Slot][..^9] : ConvertUtils.ObjectToByteArray(json);

        Assert.Equal((false, null), Restore());
    }

    [Fact]
    public void The_backup_has_the_layout_of_the_save_with_the_token_left_empty()
    {
        LoginManager.Login(null);
        PlayFor(200);
        var save = JsonNode.Parse(Save.GetDataSave())!;
        var account = save["00"]!["00"]!["0"]!;
        Assert.Equal(Device.Id, account["12"]!.GetValue<string>());

        // The token is the one permitted difference, so it is blanked in the save and the two
        // trees must then match entirely.
        account["12"] = "";
        var copy = JsonNode.Parse(ConvertUtils.ByteArrayToObject(cloud.Contents[Slot]));
        Assert.True(JsonNode.DeepEquals(save, copy), copy?.ToJsonString());
    }

    [Theory]
    [InlineData("")]
    [InlineData("a token of another device")]
    public void A_restore_keeps_the_token_of_this_device(string tokenInCopy)
    {
        LoginManager.Login(null);
        PlayFor(200);
        var copy = JsonNode.Parse(ConvertUtils.ByteArrayToObject(cloud.Contents[Slot]))!;
        copy["00"]!["00"]!["0"]!["12"] = tokenInCopy;
        // This entry is the total playing time. At 500 it is ahead of the local 200, without which
        // the copy would not be offered.
        copy["010"]!["03"] = 500;
        cloud.Contents[Slot] = ConvertUtils.ObjectToByteArray(copy.ToJsonString());

        BaseUserData? restored = null;
        BackupRestoreUtils.Restore((_, root) => restored = root);
        Settle();
        // The restored data becomes the live save before the restart, so the final check covers
        // what survives loading.
        BaseUserData.SetInstance(Assert.IsType<BaseUserData>(restored));
        Game.Restart();

        Assert.Equal((500, Device.Id), (Save.AnalyticsUserData.TotalPlayingTime, Save.UserInfoData.AuthToken));
    }

    static Device Device => World.Current.Ports.Device;

    /// <summary>Brings the playing time to a total, and saves as the game does after any change.</summary>
    static void PlayFor(long seconds)
    {
        Save.AnalyticsUserData.TotalPlayingTime = seconds;
        Save.CheckAndSaveData();
        Settle();
    }

    static bool BackUp()
    {
        // Collecting the answers in a list lets Single prove that the callback came exactly once.
        var answers = new List<bool>();
        BackupRestoreUtils.Backup(answers.Add);
        Settle();
        return Assert.Single(answers);
    }

    static (bool IsRead, long? TimeOfCopy) Restore()
    {
        var answers = new List<(bool, long?)>();
        BackupRestoreUtils.Restore((isRead, copy) => answers.Add((isRead, copy?.AnalyticsUserData.TotalPlayingTime)));
        Settle();
        return Assert.Single(answers);
    }

    static void Settle() => World.Current.Advance(0.1f);

    /// <summary>
    /// Fails the operation whose name is in Failing, through a faulted task as a real asynchronous
    /// failure would arrive, and otherwise behaves like the cloud in memory.
    /// </summary>
    sealed class FlakyCloud : MemoryCloudSlots
    {
        public string? Failing { get; set; }

        public override Task Open(string slot) =>
            Failing == nameof(Open) ? Task.FromException(new IOException()) : base.Open(slot);

        public override Task<byte[]?> Read(string slot) =>
            Failing == nameof(Read) ? Task.FromException<byte[]?>(new IOException()) : base.Read(slot);
    }
}
