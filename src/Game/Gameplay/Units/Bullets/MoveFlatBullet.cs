namespace Bannerkeep.Game.Gameplay.Units.Bullets;

/// <summary>Flies in a straight line.</summary>
public class MoveFlatBullet(BulletTemplate template) : IBullet(template), IUpdatable
{
    public override void Init()
    {
        base.Init();
        Node.LookAt(TargetPosition);
    }

    public void Update()
    {
        if (!CanUpdate)
            return;

        var stride = Speed * Time.Delta;
        if (GamePlayUtils.CheckDistance(Position, TargetPosition, stride))
            InvokeOnMoveComplete();
        else
            SetPosition(Position.MovedTowards(TargetPosition, stride));
    }
}

/// <summary>A rock that falls from the sky.</summary>
public sealed class MeteorBullet(BulletTemplate template) : MoveFlatBullet(template);
