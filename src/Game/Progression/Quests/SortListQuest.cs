namespace Bannerkeep.Game.Progression.Quests;

/// <summary>Quests to claim come first and claimed ones last; between them the nearest to done, then the lowest id.</summary>
public sealed class SortListQuest : IComparer<BaseQuest>
{
    const long PointsPerState = 100_000;
    const long PointsPerPercent = 100;

    public int Compare(BaseQuest? x, BaseQuest? y) => Points(y).CompareTo(Points(x));

    static long Points(BaseQuest? quest)
    {
        if (quest is null)
            return long.MinValue;

        var state =
            quest.CanReceive ? PointsPerState
            : quest.IsReceived ? -PointsPerState
            : 0;
        return state + quest.CountPercent * PointsPerPercent - quest.QuestId;
    }
}
