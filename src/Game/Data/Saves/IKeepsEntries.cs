namespace Bannerkeep.Game.Data.Saves;

/// <summary>
/// A record with maps or lists that hold an entry for each thing the game knows, or that the player's progress implies,
/// and from which the game never takes one. Entries are named alike in both members, as in "unit Archer" or "stage 4".
/// </summary>
public interface IKeepsEntries
{
    /// <summary>Every entry the record holds in those maps and lists.</summary>
    IEnumerable<string> EntriesHeld();

    /// <summary>The entries it must hold, as the configuration and its own progress call for them.</summary>
    IEnumerable<string> EntriesDue();
}
