/*
 * Goes through three states: rising and harmless, armed, then spent. Init places it and schedules
 * Arm, OnContact sets it off on a valid enemy unit, and Revoke clears it away. The isArmed flag
 * decides whether a contact counts and whether an expiry effect is shown.
 */
namespace Bannerkeep.Game.Gameplay.Battle.Spells;

/// <summary>Rises out of the ground, and then waits for an enemy to step on it.</summary>
public sealed class MagicBookMineBullet(Node fx) : BaseMagicBookBullet("mine")
{
    const float Scatter = 2;
    const float ArmingSeconds = 2;
    const float Rise = 0.5f;

    bool isArmed;

    public override void Init()
    {
        base.Init();
        Node.Position = GamePlayUtils.RandomPositionZX(position, Scatter);
        CallAfter(ArmingSeconds, Arm);
        Tween.Value(fx, -Rise, Rise, ArmingSeconds, height => fx.LocalPosition = height * Vector3.UnitY);
    }

    protected override void Revoke()
    {
        // A mine revoked while still rising would otherwise be armed by the pending call.
        CancelCalls(Arm);
        if (isArmed)
            GamePlayUtils.GetAndInitEffect(SpellTemplates.MineExpire, Position, ConfigConstants.DefaultEffectTime);
        isArmed = false;
    }

    protected override void OnContact(IUnit unit)
    {
        if (!isArmed || unit is not DynamicUnit { IsValidTarget: true } || unit.TeamType == teamType)
            return;

        // Disarmed before the blast, so that further contacts are ignored and a later Revoke shows
        // no expiry effect.
        isArmed = false;
        GamePlayUtils.GetAndInitEffect(SpellTemplates.MineBlast, Position, ConfigConstants.DefaultEffectTime);
        foreach (var enemy in EnemiesNear(position, Range))
        {
            GamePlayUtils.GetAndInitEffect(NameConstants.StunEffect, enemy, Prolonged(ParseDataConstants.stun_time));
            Strike(enemy);
        }
        CameraController.Instance.Shake();
        Dispose();
    }

    void Arm() => isArmed = true;
}
