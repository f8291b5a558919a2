namespace Bannerkeep.Game.Gameplay.Units.Bullets;

/// <summary>A sphere that stays where it is put, and reports every unit that enters or leaves it, of either side.</summary>
public sealed class SphereColliderBullet(BulletTemplate template) : IBullet(template)
{
    float range;

    /// <summary>Kept with the sphere for its owner; the sphere itself takes in every direction.</summary>
    float angle;
    Action<IUnit>? onTriggerEnter;
    Action<IUnit>? onTriggerExit;

    public float Range => range;
    public float Angle => angle;

    Trigger SphereCollider => Node.Require<Trigger>();

    public void SetSphereColliderData(float range, float angle, Action<IUnit>? onEnter, Action<IUnit>? onExit) =>
        (this.range, this.angle, onTriggerEnter, onTriggerExit) = (range, angle, onEnter, onExit);

    public override void Init()
    {
        base.Init();
        (SphereCollider.Radius, SphereCollider.IgnoredGroup) = (range, null);
    }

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

    protected override void Revoke() => SetSphereColliderData(0, 0, null, null);
}
