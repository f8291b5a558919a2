namespace Bannerkeep.Game.Gameplay.Units.Control;

public sealed partial class UnitInputController
{
    const Key AttackKey = Key.Space;
    const float StrideAhead = 5;

    /// <summary>By skill id.</summary>
    static readonly Key[] SkillKeys = [Key.F, Key.G, Key.H];

    /// <summary>The hero, while it is free to take an order.</summary>
    DynamicUnit? FreeHero => Hero is { StateType: StateType.Idle or StateType.Move } hero ? hero : null;

    void Steer(DynamicUnit hero)
    {
        if (
            buttonMove is { IsHeld: true, Direction: var direction }
            && direction != Vector3.Zero
            && FreeHero is not null
        )
        {
            var limit = ConfigConstants.LimitPositionMap;
            hero.DoMove(Vector3.Clamp(hero.Position + direction * StrideAhead, -limit, limit));
            UpdateTimeCancelSelect();
        }
        if (!IsUnderPopup)
            ReadKeys();
        if (timeCanUpdateMoveCamera < Time.Now)
            CameraController.InstanceOrNull?.Move(hero.Position, 0, ignoreTween: true);
    }

    void ReadKeys()
    {
        if (World.Keyboard.WasPressed(AttackKey))
            Attack();
        for (var id = 0; id < SkillKeys.Length; id++)
            if (World.Keyboard.WasPressed(SkillKeys[id]))
                Cast(id);
    }

    void Attack()
    {
        UpdateTimeCancelSelect();
        if (FreeHero is not { CooldownAttackReady: true } hero)
            return;

        Aim(hero);
        hero.DoAttack();

        // A blade cannot reach all that its bearer sees.
        if (hero.AttackType == AttackType.Melee && !hero.CheckDistanceAttack(hero.LastTarget))
            hero.LastTarget = null;
    }

    void Cast(int id)
    {
        if (
            FreeHero is not { } hero
            || hero.SkillsActive.FirstOrDefault(skill => skill.Id == id) is not { CanSkill: true } skill
        )
            return;

        Aim(hero);
        hero.DoSkill(skill, skill.CalculateSkillPosition);
    }

    // No AI looks after a steered hero's target, so each order picks it afresh.
    static void Aim(DynamicUnit hero)
    {
        hero.DoStopMove();
        hero.Target = hero.FindNearestTarget();
        if (hero.Target is { } target)
            hero.DoRotate(target.Position);
    }
}
