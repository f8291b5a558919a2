namespace Bannerkeep.Game.Gameplay.Units.AI;

public sealed partial class AIWarrior
{
    const int MinLeaderStaySeconds = 5;
    const int MaxLeaderStaySeconds = 14;
    const float WorthANewPostSquared = 2 * ConfigConstants.OffsetRandomDefensePoint;

    bool canCalculateDefensePosition;
    int rankChangesSeen;
    float timeCanRandomLeaderMove;

    void RefreshPost(BattleController battle)
    {
        var rankChanges = UnitManager.Instance.GetRankChanges(Unit.TeamType);
        if (!canCalculateDefensePosition && (IsAdvancing || rankChanges == rankChangesSeen))
            return;

        (canCalculateDefensePosition, rankChangesSeen) = (false, rankChanges);
        var post = Unit.IsLeader
            ? LeaderPost(battle)
            : GamePlayUtils.RandomPositionZX(
                battle.CalculateDefensePosition(Unit),
                ConfigConstants.OffsetRandomDefensePoint
            );
        if (Vector3.DistanceSquared(post, Unit.DefensePosition) >= WorthANewPostSquared)
            Unit.DefensePosition = post;
    }

    // A leader strolls about the middle of the line.
    Vector3 LeaderPost(BattleController battle)
    {
        if (timeCanRandomLeaderMove >= Time.Now)
            return Unit.DefensePosition;

        timeCanRandomLeaderMove = Time.Now + MathUtils.Random(MinLeaderStaySeconds, MaxLeaderStaySeconds + 1);
        var spot = battle.CalculateDefensePosition(Unit);
        return Unit.CanDetectAttack
            ? GamePlayUtils.RandomPositionZX(spot with { Z = 0 }, ConfigConstants.OffsetRandomMoveLeader)
            : spot;
    }

    void ReturnToPost()
    {
        if (StandsAt(Unit.DefensePosition) || !Unit.CanMove)
            return;

        Unit.DoCancelAttack(true);
        Unit.DoMove(Unit.DefensePosition, HandleReachedPost);
    }

    void Advance(BattleController battle)
    {
        if (castleEnemy is not null && !Unit.CheckDistanceDetect(castleEnemy))
            timeCanMoveRandomAttack = 0;
        if (timeCanMoveRandomAttack >= Time.Now || !Unit.CanMove)
            return;

        // Fresh troops first fan out towards their line, so that they do not march in single file.
        var post = Unit.DefensePosition;
        if (
            Unit.Castle is { } home
            && Vector3.DistanceSquared(Unit.Position, home.Position) < Vector3.DistanceSquared(Unit.Position, post)
        )
            Unit.DoMove(post with { Z = post.Z / 2 });
        else if (battle.CalculatePositionMoveToAttack(Unit) is var goal && !StandsAt(goal))
            Unit.DoMove(goal, HandleReachedAttackPoint);
    }

    bool StandsAt(Vector3 point) =>
        Unit.Position == point || GamePlayUtils.CheckDistance(Unit.Position, point, Time.Delta);

    void HandleReachedPost(Vector3 point, bool success)
    {
        if (!success)
            return;

        Unit.DoIdle(true);
        if (!Unit.IsLeader)
            Unit.DoRotate(Unit.Position + (Unit.SpawnPosition.X >= 0 ? -Vector3.UnitX : Vector3.UnitX));
    }

    void HandleReachedAttackPoint(Vector3 point, bool success)
    {
        if (!success)
            return;

        var hasTarget = Unit.Target is not null || Unit.DoDetectAttack();
        if (!hasTarget)
            timeCanMoveRandomAttack = AfterALull;
        Unit.DoIdle(forceAnim: !hasTarget);
    }
}
