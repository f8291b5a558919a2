namespace Bannerkeep.Game.Gameplay.Units.Kinds;

/// <summary>A bowman. One who stands on the castle wall only shoots: nothing reaches him there, and he never leaves.</summary>
public sealed class Archer(UnitTemplate template, Figure body) : DynamicUnit(template, body)
{
    public override bool IsInjure => !IsArcherDefense && base.IsInjure;
    public override bool IsValidTarget => !IsArcherDefense && base.IsValidTarget;
    public override bool IsValidTargetInclusiveInvisible => !IsArcherDefense && base.IsValidTargetInclusiveInvisible;
    public override bool CanSkill => !IsArcherDefense && base.CanSkill;
    public override bool CanMove => !IsArcherDefense && base.CanMove;
}
