/*
 * Casts the stage's magic books one after another. IEAutoUseMagicBook takes them in list order and
 * retries the current one until IsDue accepts it, so a book that never falls due holds back those
 * behind it. IsDue joins the book's own time and health limits to CanUseMagicBook, which judges
 * the field, and GetMagicBookPosition then picks the spot.
 */
namespace Bannerkeep.Game.Gameplay.Battle.Opponent;

// The opponent casts only where the player is looking, so that no spell of his goes unseen.
public sealed partial class AIBattle
{
    const float CastPause = 3;
    const float RecentHitSeconds = 3;
    const float LastLineDistance = 10;
    const int Crowd = 5;
    const int CrowdSearchLimit = 10;
    const int WoundedSearchLimit = 5;

    static CameraController View => CameraController.Instance;

    public bool CanUseMagicBook(MagicBookType type)
    {
        if (!IsKnown(type))
            return false;
        // Mine skips the checks below, so it needs neither a recent attack nor a unit at the
        // front.
        if (type == MagicBookType.Mine)
            return true;
        if (BattleEventManager.GetAttackerInNearTime(RecentHitSeconds) is null || FrontOf(teamType) is not { } front)
            return false;

        return type switch
        {
            MagicBookType.Healing => NeedsHealing(front),
            MagicBookType.Teleport => IsOverrun(front)
                && IsCrowded(teamAlly.MoveCameraSpawnPosition, front.AttackRange),
            _ => IsOverrun(front),
        };
    }

    public Vector3 GetMagicBookPosition(MagicBookType type)
    {
        if (type is MagicBookType.Mine or MagicBookType.Teleport)
            return teamAlly.MoveCameraSpawnPosition;

        // Healing aims at this side's own front unit and the other books at the enemy's. An
        // unknown book, a missing unit or one out of view falls back to the camera's place on the
        // map.
        var target = IsKnown(type) ? FrontOf(type == MagicBookType.Healing ? teamType : teamEnemy.TeamType) : null;
        return target is not null && View.IsVisibleInCamera(target.Position)
            ? target.Position
            : View.GetPositionCameraInMap();
    }

    IEnumerator<Wait> IEAutoUseMagicBook()
    {
        foreach (var book in stageItemData.MagicBooks)
        {
            // The pauses come before the test, so even a book that is due at once waits a random
            // action time plus CastPause.
            do
            {
                yield return Wait.Seconds(stageItemData.GetRandomTimeAction());
                yield return Wait.Seconds(CastPause);
            } while (!IsDue(book));

            BattleController.Instance.Magicbook.ImplementMagicBook(
                teamType,
                book.MagicBookType,
                GetMagicBookPosition(book.MagicBookType)
            );
        }
    }

    /// <summary>
    /// Both health values are compared as they are, so they must use the same scale. The field
    /// check comes last because it searches for units.
    /// </summary>
    bool IsDue(MagicBookStageItem book) =>
        CanAI
        && BattleController.Instance.TimePlaying >= book.TimeBattleMin
        && teamAlly.CastleHealthPercent <= book.HealthPercent
        && CanUseMagicBook(book.MagicBookType);

    /// <summary>
    /// One wounded unit is not enough: at least two must be found around the front.
    /// </summary>
    bool NeedsHealing(DynamicUnit front) =>
        teamAlly.BehaviourType != BehaviourType.Evade
        && View.IsVisibleInCamera(front.Position)
        && IsWounded(front)
        && UnitManager
            .Instance.FindAll<DynamicUnit>(teamType, front.Position, front.AttackRange, limitNumber: WoundedSearchLimit)
            .Count(IsWounded) > 1;

    bool IsOverrun(DynamicUnit front) =>
        View.IsVisibleInCamera(front.SpawnPosition)
        && GamePlayUtils.CheckDistance(front.Position, teamAlly.CastlePosition, LastLineDistance)
        && IsCrowded(front.Position, front.AttackRange);

    /// <summary>
    /// More than Crowd means that six enemies are a crowd and five are not. CrowdSearchLimit must
    /// stay above Crowd, or the count could never pass it.
    /// </summary>
    bool IsCrowded(Vector3 point, float range) =>
        UnitManager.Instance.FindAll<DynamicUnit>(teamEnemy.TeamType, point, range, limitNumber: CrowdSearchLimit).Count
        > Crowd;

    static bool IsWounded(DynamicUnit unit) => unit.HealthPercent < 1;

    static DynamicUnit? FrontOf(TeamType team) => UnitManager.Instance.FindFirthest<DynamicUnit>(team);

    static bool IsKnown(MagicBookType type)
    {
        var isKnown = SpellTemplates.Knows(type);
        if (!isKnown)
            Log.Error($"[MagicBook] Not implement: {type}");
        return isKnown;
    }
}
