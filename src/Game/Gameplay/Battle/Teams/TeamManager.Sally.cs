namespace Bannerkeep.Game.Gameplay.Battle.Teams;

// Defenders set out from behind the castle. They are not drawn on their way through it, or they would stick out of its walls.
public sealed partial class TeamManager
{
    /// <summary>How far before the castle's middle the gatehouse stands.</summary>
    const float Threshold = 1.6f;

    IEnumerator<Wait> Sally(DynamicUnit defender)
    {
        defender.Body.View.Enabled = false;
        yield return Wait.Until(() => !IsPassingThrough(defender));
        defender.Body.View.Enabled = true;
    }

    /// <summary>Whoever fights, falls or strays from the walls must be seen, wherever he is.</summary>
    bool IsPassingThrough(DynamicUnit defender)
    {
        var offset = defender.Position - CastlePosition;
        return Castle is { IsAlive: true } castle
            && defender.Body.Animator.Current.Tag is AnimationConstants.idle or AnimationConstants.run
            && Vector3.Dot(offset, Forward) < Threshold
            && MathF.Abs(offset.Z) < castle.UnitRadius;
    }
}
