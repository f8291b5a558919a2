/*
 * Keeps a quest's count and its two flags in private fields that carry the JSON names. The
 * property setters go through Change, while loading and Reset write the fields without it.
 */
namespace Bannerkeep.Game.Data.Items;

/// <summary>The saved progress of one quest.</summary>
public sealed class QuestItem : BaseItem
{
    [JsonName("10")]
    bool isComplete;

    [JsonName("11")]
    bool isReceived;

    [JsonName("12")]
    int count;

    public bool IsComplete
    {
        get => isComplete;
        set => Change(ref isComplete, value);
    }

    public bool IsReceived
    {
        get => isReceived;
        set => Change(ref isReceived, value);
    }

    public int CountCurrent
    {
        get => count;
        set => Change(ref count, value);
    }

    /// <summary>
    /// True only between completion and receipt: setting IsReceived turns it false although
    /// isComplete stays true.
    /// </summary>
    public bool CanReceive => isComplete && !isReceived;

    public long QuestId => Id;

    public long QuestItemId => ItemId;

    /// <summary>Starts the quest again without marking the owning record.</summary>
    public void Reset() => (isComplete, isReceived, count) = (false, false, 0);
}
