namespace Bannerkeep.Game.Gameplay.Units.Bullets;

/// <summary>A sphere that stays where it is put, and reports every unit that enters or leaves it.</summary>
public sealed class SphereColliderBullet(BulletTemplate template) : IBullet(template)
{
    Action<IUnit>? onTriggerEnter;
    Action<IUnit>? onTriggerExit;

    Trigger SphereCollider => Node.Require<Trigger>();

    public void SetSphereColliderData(float range, Action<IUnit>? onEnter, Action<IUnit>? onExit) =>
        (SphereCollider.Radius, onTriggerEnter, onTriggerExit) = (range, onEnter, onExit);

    protected override void OnCreate()
    {
        base.OnCreate();
        SphereCollider.Exited += collider =>
        {
            if (collider.Owner is IUnit unit)
                onTriggerExit?.Invoke(unit);
        };
    }

    protected override void OnContact(IUnit unit) => onTriggerEnter?.Invoke(unit);

    protected override void Revoke() => SetSphereColliderData(0, null, null);
}
