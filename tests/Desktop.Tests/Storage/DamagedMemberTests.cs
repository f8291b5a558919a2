/*
 * Damages a lived-in save in one small place at a time, starts the game on each result, and sorts
 * the outcome into kept, told or a description of the loss. Cases walks each stored record's JSON
 * beside its C# type and yields the whole damaged text. Try writes one such text into its own copy
 * of the save, starts it, and compares what it holds with a baseline from an undamaged start. Two
 * further tests check the opposite: entries that neither copy holds, and a restored backup with
 * less progress, must not be taken for damage.
 */
using System.Collections;
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Bannerkeep.Desktop.Storage;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;

namespace Bannerkeep.Desktop.Tests.Storage;

/// <summary>
/// Every member of every record of a lived-in save, at every depth, made null, made another kind of value, and taken
/// out, and every entry that the game keeps whole taken out of its map or list, one at a time; and the save started on
/// each. Either the start holds the progress that it held, or it says so and keeps the damaged text, with the good copy as
/// it was.
/// </summary>
public sealed class DamagedMemberTests(DamagedSaveTests.LivedInFolder livedIn)
    : IClassFixture<DamagedSaveTests.LivedInFolder>,
        IDisposable
{
    /// <summary>
    /// DeclaredOnly, because NamedMembers climbs the base types itself. Reflection on a derived
    /// type would leave out the private members of its bases.
    /// </summary>
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// One fixed moment for the starts in these tests, so that a difference between two of them
    /// does not come from the clock.
    /// </summary>
    static readonly DateTimeOffset Now = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);

    readonly ScratchFolder scratch = new();
    readonly ITestOutputHelper output = TestContext.Current.TestOutputHelper!;

    /// <summary>
    /// Removed takes out a named member of a type, while EntryRemoved takes out an element of a map
    /// or list. They are produced by different walks, Damaged and EntriesRemoved.
    /// </summary>
    public enum Damage
    {
        Null,
        OtherKind,
        Removed,
        EntryRemoved,
    }

    /// <summary>
    /// Text is the whole record after the damage, ready to be stored, and Path only serves the
    /// failure message. Damaging leaves Key empty, and Cases fills it in.
    /// </summary>
    sealed record Case(string Key, string Path, Damage Damage, string Text);

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void No_member_of_a_record_is_lost_without_a_word()
    {
        var whole = Path.Combine(scratch.Path, "whole");
        Directory.CreateDirectory(whole);
        livedIn.CopyTo(whole);
        // The fixture's good copy lags behind its save by the last game's gold. This extra start
        // and stop comes first so that both files can hold the same progress, which Try relies on
        // when it wants a restored start to equal the baseline.
        using (new SavedGame(whole, new FakeTimeProvider(Now))) { }
        var baseline = Start(whole, out _);
        // Listed in full before any start, because Cases keeps a game open on this folder until
        // its enumeration ends, and Try copies its files from there.
        var cases = Cases(whole).ToList();

        var watch = Stopwatch.StartNew();
        // The index gives each case a folder of its own, so parallel starts share no database and
        // only read from the whole one.
        var outcomes = cases
            .AsParallel()
            .Select(
                (damage, index) =>
                    (damage, Outcome: Try(damage, whole, baseline, Path.Combine(scratch.Path, $"{index}")))
            )
            .ToList();
        output.WriteLine(
            $"{cases.Count} damaged starts, {cases.Count(damage => damage.Damage == Damage.EntryRemoved)} of them an "
                + $"entry taken out, in {watch.Elapsed.TotalSeconds:F1} s"
        );

        // A record for which the walk found nothing to damage would otherwise pass unnoticed, so
        // the keys with cases must be exactly the keys of the baseline.
        Assert.Equal(baseline.Keys.Order(), cases.Select(damage => damage.Key).Distinct().Order());
        // Try answers one of these two words on success, and any other text is the reason for the
        // failure.
        var wrong = outcomes.Where(outcome => outcome.Outcome is not ("kept" or "told")).ToList();
        Assert.True(
            wrong.Count == 0,
            $"{wrong.Count} of {cases.Count} starts lost progress:\n"
                + string.Join(
                    '\n',
                    wrong.Take(20).Select(o => $"{o.damage.Key} {o.damage.Path} {o.damage.Damage}: {o.Outcome}")
                )
        );
        // Guards against a test that passes because the damage never took hold: each kind has to
        // be noticed and restored at least once.
        foreach (var damage in Enum.GetValues<Damage>())
            Assert.Contains(outcomes, outcome => outcome.damage.Damage == damage && outcome.Outcome == "told");
    }

    [Fact]
    public void A_save_older_than_a_quest_and_a_book_gains_both_and_nothing_is_restored()
    {
        var folder = scratch.Path;
        livedIn.CopyTo(folder);
        using (new SavedGame(folder, new FakeTimeProvider(Now))) { }
        var save = Path.Combine(folder, SaveDatabase.FileName);
        var quests = JsonNode.Parse(Stored(save, KeyDataSaveConstants.QuestUserData)!)!;
        var books = JsonNode.Parse(Stored(save, KeyDataSaveConstants.MagicBookUserData)!)!;
        // The last achievement and the last book are taken out, and their ids are remembered so
        // that the end of the test can look for them.
        var achievements = quests["00"]!["00"]!.AsObject();
        var quest = achievements.Last().Key;
        achievements.Remove(quest);
        var stock = books["00"]!.AsArray();
        var book = (MagicBookType)(long)stock[^1]!["00"]!;
        stock.RemoveAt(stock.Count - 1);
        // Both files lose the same entries, so the good copy has nothing more to offer than the
        // save. The EntryRemoved cases in Try differ in that they change the save alone.
        foreach (var name in new[] { SaveDatabase.FileName, SaveDatabase.GoodCopyName })
        {
            var database = Path.Combine(folder, name);
            // Execute reads only the key and the text of the case, so the path and the kind of
            // damage have no effect here.
            Execute(
                database,
                "UPDATE prefs SET value = $value WHERE key = $key",
                new(KeyDataSaveConstants.QuestUserData, "", Damage.EntryRemoved, quests.ToJsonString())
            );
            Execute(
                database,
                "UPDATE prefs SET value = $value WHERE key = $key",
                new(KeyDataSaveConstants.MagicBookUserData, "", Damage.EntryRemoved, books.ToJsonString())
            );
        }

        using var game = new SavedGame(folder, new FakeTimeProvider(Now));

        Assert.Null(game.TakeNotice());
        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
        Assert.NotNull(game.Save.QuestUserData.AchievementQuest.FindQuest(long.Parse(quest)));
        Assert.Contains(game.Save.MagicBookUserData.MagicBooks, owned => owned.MagicBookType == book);
    }

    [Fact]
    public void A_backup_of_less_progress_restored_over_a_save_is_no_damage_at_the_next_start()
    {
        var (newPlayer, folder) = (Path.Combine(scratch.Path, "new"), Path.Combine(scratch.Path, "restored"));
        Directory.CreateDirectory(newPlayer);
        Directory.CreateDirectory(folder);
        string backup;
        // The backup comes from a save that nobody has played, so it holds less than the lived-in
        // one in each later comparison.
        using (var game = new SavedGame(newPlayer, new FakeTimeProvider(Now)))
            backup = game.Save.GetDataSave();
        livedIn.CopyTo(folder);
        // The backup replaces the data of a running game, and the end of the using closes that
        // game before the next start reads the folder.
        using (new SavedGame(folder, new FakeTimeProvider(Now)))
            BaseUserData.SetInstance(GameJson.Deserialize<BaseUserData>(backup)!);

        using var restored = new SavedGame(folder, new FakeTimeProvider(Now));

        Assert.Null(restored.TakeNotice());
        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
        // Zero stars shows that the smaller progress stayed, and that the good copy of the richer
        // save was not brought back over it.
        Assert.Equal(0, restored.Save.MapUserData.CalculateStar(DifficultyType.Normal));
    }

    /// <summary>"kept" when the start holds what it held, "told" when it took the damaged record's path, or what is wrong.</summary>
    static string Try(Case damage, string whole, Dictionary<string, string> baseline, string folder)
    {
        Directory.CreateDirectory(folder);
        // Only the save and its good copy are taken over, so a restored start has just the good
        // copy to draw on.
        foreach (var name in new[] { SaveDatabase.FileName, SaveDatabase.GoodCopyName })
            File.Copy(Path.Combine(whole, name), Path.Combine(folder, name));
        // Read before the start, to be compared byte for byte once the game has closed.
        var goodCopy = File.ReadAllBytes(Path.Combine(folder, SaveDatabase.GoodCopyName));
        Execute(
            Path.Combine(folder, SaveDatabase.FileName),
            "UPDATE prefs SET value = $value WHERE key = $key",
            damage
        );

        var records = Start(folder, out var notice);
        // Null when each record has the same text as in the baseline, otherwise the key of the
        // first that differs. A record missing from the start makes the indexer throw.
        var changed = baseline.Keys.FirstOrDefault(key => records[key] != baseline[key]);
        var aside = Directory.GetFiles(folder, $"{damage.Key}.damaged-*.json").Select(File.ReadAllText).ToList();
        // A silent start is accepted only if no record changed and nothing was put aside, as when
        // the reader can make up the damaged member without loss.
        if (notice is null)
            return changed is null && aside.Count == 0 ? "kept" : $"nothing said, and {changed} is not as it was";
        // The good copy is whole in each case, so Missing or StartedAgain would be the wrong
        // answer even with the right progress.
        if (notice != SaveNotice.Restored || changed is not null)
            return $"{notice}, and {changed} is not as it was";
        // Exactly one file must lie aside for this key, with the damaged text unaltered.
        if (!aside.SequenceEqual([damage.Text]))
            return "the damaged text is not kept aside";
        if (!File.ReadAllBytes(Path.Combine(folder, SaveDatabase.GoodCopyName)).SequenceEqual(goodCopy))
            return "the good copy was replaced";
        // Progress held in memory is not enough. The row in the database must be mended too, with
        // the same text that GameJson.Serialize gives for the baseline.
        return Stored(Path.Combine(folder, SaveDatabase.FileName), damage.Key) == baseline[damage.Key]
            ? "told"
            : "the save still holds the damage";
    }

    /// <summary>Every record as the start holds it, and the first notice, which the player closes.</summary>
    static Dictionary<string, string> Start(string folder, out SaveNotice? notice)
    {
        using var game = new SavedGame(folder, new FakeTimeProvider(Now));
        notice = game.TakeNotice();
        // Records become text while the game is still open, so that two starts can be compared by
        // string equality after both have closed.
        return game.Save.CheckAndGetListDataSave().ToDictionary(record => record.KeySave, GameJson.Serialize);
    }

    static IEnumerable<Case> Cases(string folder)
    {
        var save = Path.Combine(folder, SaveDatabase.FileName);
        using var game = new SavedGame(folder, new FakeTimeProvider(Now));
        foreach (var record in game.Save.CheckAndGetListDataSave())
        {
            // The text is read from the database and the type from the loaded record, so the walk
            // covers what is really stored.
            var root = JsonNode.Parse(Stored(save, record.KeySave)!)!;
            foreach (var damaged in Damaged(root, record.GetType(), root).Concat(EntriesRemoved(record.KeySave, root)))
                yield return damaged with
                {
                    Key = record.KeySave,
                };
        }
    }

    /// <summary>Each way to damage each member below a node, walking the record's types beside its text.</summary>
    static IEnumerable<Case> Damaged(JsonNode root, Type type, JsonNode node)
    {
        // A type with named members is taken to be stored as an object, and one without them as a
        // map or list. The casts of the name to string below depend on that.
        var named = NamedMembers(type);
        var members = node switch
        {
            JsonObject pairs => pairs.Select(member => (Name: (object)member.Key, member.Value)).ToList(),
            JsonArray elements => elements.Select((element, index) => (Name: (object)index, Value: element)).ToList(),
            _ => [],
        };
        foreach (var (name, value) in members)
        {
            // A name that the type does not declare gives null here. Its value is still damaged,
            // but the walk goes no deeper into it.
            var memberType = named.Count > 0 ? named.GetValueOrDefault((string)name) : ItemType(type);
            // Only a named member that is not marked MayBeMissing gets a Removed case. Entries of
            // maps and lists are left to EntriesRemoved, which knows which of them are due.
            var mayGo = named.TryGetValue(name as string ?? "", out _) && !IsMayBeMissing(type, (string)name);
            // Making a null member null would change nothing and count as a damaged start without
            // any damage.
            if (value is not null)
                yield return Damaging(root, node, name, Damage.Null, null);
            yield return Damaging(root, node, name, Damage.OtherKind, OtherKind(value));
            if (mayGo)
                yield return Damaging(root, node, name, Damage.Removed, null);
            // For {"00":[{"00":5}]} this gives eight cases: three for the outer member, two for
            // element 0, which has no Removed case, and three for the inner member.
            if (value is not null && memberType is not null)
            {
                foreach (var deeper in Damaged(root, memberType, value))
                    yield return deeper;
            }
        }
    }

    /// <summary>Each entry that is due in a map or list that the game fills whole, taken out in turn.</summary>
    static IEnumerable<Case> EntriesRemoved(string key, JsonNode root)
    {
        foreach (var (collection, isDue) in KeptCollections(key, root))
        {
            // Names stay boxed as string for a map and int for a list, because Damaging chooses
            // how to remove by that runtime type.
            var entries = collection switch
            {
                JsonObject pairs => pairs.Select(pair => ((object)pair.Key, pair.Value!)),
                _ => collection.AsArray().Select((element, index) => ((object)index, element!)),
            };
            foreach (var (name, entry) in entries.Where(entry => isDue(entry.Item1, entry.Item2)))
                yield return Damaging(root, collection, name, Damage.EntryRemoved, null);
        }
    }

    /// <summary>The maps and lists of a record that hold an entry for each thing the game knows, and which are due.</summary>
    static IEnumerable<(JsonNode Collection, Func<object, JsonNode, bool> IsDue)> KeptCollections(
        string key,
        JsonNode root
    )
    {
        Func<object, JsonNode, bool> every = (_, _) => true;
        // A key without a case here yields nothing, so its record gets no EntryRemoved damage. A
        // new record that the game fills whole needs a case of its own.
        switch (key)
        {
            case KeyDataSaveConstants.UserInfoData:
            case KeyDataSaveConstants.MagicBookUserData:
                yield return (root["00"]!, every);
                break;
            case KeyDataSaveConstants.UpgradeUserData:
                foreach (var tree in new[] { "00", "01", "02" })
                    yield return (root[tree]!, every);
                break;
            case KeyDataSaveConstants.QuestUserData:
                yield return (root["00"]!["00"]!, every);
                yield return (root["01"]!["00"]!, every);
                break;
            case KeyDataSaveConstants.MapUserData:
                // Stages are won in order, so only the furthest won may be missing from one that is shorter.
                var furthest = root["00"]!
                    .AsObject()
                    .Where(map => (int)map.Value!["10"]! > 0)
                    .Max(map => long.Parse(map.Key));
                // If maps 1, 2 and 3 have a count above zero and map 4 has none, the furthest is 3
                // and only 1 and 2 are due. Max throws when no map qualifies, so the save must
                // have at least one.
                yield return (root["00"]!, (id, _) => long.Parse((string)id) < furthest);
                break;
            case KeyDataSaveConstants.UnitUserData:
                // Only units of a default type are due. Others may be absent without being missed.
                yield return (root["00"]!, (_, unit) => ConvertUtils.IsUnitDefault(LookOf(unit).GetUnitType()));
                foreach (var unit in root["00"]!.AsArray())
                {
                    // Declared inside the loop, so that each yielded function keeps the values of
                    // its own unit.
                    var worn = LookOf(unit!);
                    var isDefault = ConvertUtils.IsUnitDefault(worn.GetUnitType());
                    // Due are the default skin of the unit's type and, for a default unit, also
                    // the skin with the unit's own number. The "is var" pattern always matches and
                    // only names the value.
                    yield return (
                        unit!["05"]!,
                        (_, skin) =>
                            (long)skin["00"]! is var look
                            && (
                                look == (long)GamePlayUtils.GetSkinDefault(worn.GetUnitType())
                                || isDefault && look == (long)worn
                            )
                    );
                }
                break;
        }
    }

    static UnitNameType LookOf(JsonNode unit) => (UnitNameType)(int)unit["00"]!;

    static Case Damaging(JsonNode root, JsonNode parent, object name, Damage damage, JsonNode? replacement)
    {
        // The change is made on a clone, so callers can go on enumerating root, and each case
        // carries a single damage.
        var copy = root.DeepClone();
        // The parent belongs to the original tree, so its counterpart in the clone is found again
        // by path.
        var place = Locate(copy, parent.GetPath());
        // The guarded cases must stand before the unguarded ones, which would otherwise write a
        // null in place of the entry and not take it out.
        switch (place, name)
        {
            case (JsonObject members, string key) when damage is Damage.Removed or Damage.EntryRemoved:
                members.Remove(key);
                break;
            case (JsonObject members, string key):
                members[key] = replacement;
                break;
            case (JsonArray elements, int index) when damage == Damage.EntryRemoved:
                elements.RemoveAt(index);
                break;
            case (JsonArray elements, int index):
                elements[index] = replacement;
                break;
        }
        return new Case("", $"{parent.GetPath()}.{name}", damage, copy.ToJsonString());
    }

    static JsonNode Locate(JsonNode root, string path)
    {
        var node = root;
        // An int step indexes a list and a string step a map, just as Steps yields them.
        foreach (var step in Steps(path))
            node = step is int index ? node[index]! : node[(string)step]!;
        return node;
    }

    /// <summary>The steps of a path such as $['00'][3]['01'].</summary>
    static IEnumerable<object> Steps(string path)
    {
        // Starts at 1 to pass the $, and each branch moves the position itself. For
        // $['00'][3]['01'] it stands at 1, 7 and 10, yields "00", 3 and "01", and ends at 16, the
        // length of the path.
        for (var at = 1; at < path.Length; )
        {
            if (path[at] == '.')
            {
                // A name after a dot runs to the next dot or bracket, or to the end of the path
                // when IndexOfAny finds neither and answers -1.
                var end = path.IndexOfAny(['.', '['], at + 1) is var next and >= 0 ? next : path.Length;
                yield return path[(at + 1)..end];
                at = end;
            }
            else if (path[at + 1] == '\'')
            {
                var end = path.IndexOf("']", at + 2, StringComparison.Ordinal);
                yield return path[(at + 2)..end];
                at = end + 2;
            }
            else
            {
                var end = path.IndexOf(']', at);
                yield return int.Parse(path[(at + 1)..end], CultureInfo.InvariantCulture);
                at = end + 1;
            }
        }
    }

    /// <summary>
    /// Changes the JSON kind and not just the value: 24 becomes the string "0", true becomes 0, and
    /// an object becomes an empty list. A null has no kind to read and falls through to 0. Each
    /// call makes a new node, since a JsonNode can have only one parent.
    /// </summary>
    static JsonNode? OtherKind(JsonNode? value) =>
        value?.GetValueKind() switch
        {
            JsonValueKind.Object => new JsonArray(),
            JsonValueKind.Array => new JsonObject(),
            JsonValueKind.String => JsonValue.Create(0),
            JsonValueKind.Number => JsonValue.Create("0"),
            JsonValueKind.True or JsonValueKind.False => JsonValue.Create(0),
            _ => JsonValue.Create(0),
        };

    /// <summary>
    /// Maps JSON names to member types, from the type itself up through its bases. TryAdd keeps the
    /// first find, so a derived declaration wins over a base one with the same name. A null type
    /// gives an empty map.
    /// </summary>
    static Dictionary<string, Type> NamedMembers(Type? type)
    {
        Dictionary<string, Type> named = [];
        for (; type is not null; type = type.BaseType)
        {
            foreach (var member in type.GetMembers(Declared))
            {
                if (member.GetCustomAttribute<JsonNameAttribute>() is { } attribute)
                    named.TryAdd(
                        attribute.Name,
                        member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType
                    );
            }
        }
        return named;
    }

    /// <summary>
    /// Both conditions must hold for the same attribute: the name matches and the flag is set.
    /// </summary>
    static bool IsMayBeMissing(Type type, string name) =>
        type.GetMembers(Declared | BindingFlags.FlattenHierarchy)
            .Select(member => member.GetCustomAttribute<JsonNameAttribute>())
            .Any(attribute => attribute is { MayBeMissing: true } && attribute.Name == name);

    /// <summary>The type of a list's elements or a dictionary's values.</summary>
    static Type? ItemType(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.GetInterfaces()
            .Append(type)
            .FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IDictionary<,>))
            is { } map
            ? map.GetGenericArguments()[1]
        : typeof(IEnumerable).IsAssignableFrom(type) && type.IsGenericType ? type.GetGenericArguments()[0]
        : null;

    /// <summary>
    /// Answers null both when there is no such row and when its value is NULL. Without pooling,
    /// closing the connection also lets go of the file, which the tests go on to copy, read or open
    /// in a game.
    /// </summary>
    static string? Stored(string database, string key)
    {
        using var connection = new SqliteConnection($"Data Source={database};Pooling=false");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM prefs WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        return command.ExecuteScalar() as string;
    }

    /// <summary>
    /// Takes a Case so that the text travels as a parameter, and quotes in the damaged JSON need no
    /// escaping.
    /// </summary>
    static void Execute(string database, string sql, Case damage)
    {
        using var connection = new SqliteConnection($"Data Source={database};Pooling=false");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddWithValue("$key", damage.Key);
        command.Parameters.AddWithValue("$value", damage.Text);
        command.ExecuteNonQuery();
    }
}
