/*
 * Works out where units go and handles what falls when they die. The position methods lean on the
 * two teams, the camera and the map limits, and give a unit's own position when no team matches.
 * Init subscribes the two handlers at the end to battle events; an enemy's death raises the score
 * and may drop gold through AddGoldBonus.
 */
namespace Bannerkeep.Game.Gameplay.Battle;

// Places on the battlefield, and what is picked up there.
public sealed partial class BattleController
{
    const float WaveBonusLead = 5;

    public Vector3 CalculateDefensePosition(DynamicUnit unit) =>
        GetTeamManager(unit.TeamType)?.CalculateDefensePosition(unit) ?? unit.Position;

    /// <summary>Where an attacker heads: near the other castle or, when there is none to take, near that side's spawn point.</summary>
    public Vector3 CalculatePositionMoveToAttack(IUnit unit)
    {
        if (GetTeamManager(unit.TeamType.IsReverse()) is not { } foe)
            return unit.Position;

        // The spread is half the unit's attack range, so a range of 10 picks a point using an
        // offset of 5 around the target.
        return GamePlayUtils.RandomPositionZX(
            foe.HasCastle ? foe.CastlePosition : foe.SpawnPosition,
            unit.AttackRange / 2
        );
    }

    public Vector3 CaculatePositionMoveRandom(IUnit unit, float offset, float maxX, float maxZ)
    {
        var point = GamePlayUtils.RandomPositionZX(unit.Position, offset);
        // Keeps the point on the field: with maxX 10, an X of 12 becomes 10. Neither limit may be
        // negative, as Math.Clamp throws when the minimum exceeds the maximum.
        return point with { X = Math.Clamp(point.X, -maxX, maxX), Z = Math.Clamp(point.Z, -maxZ, maxZ) };
    }

    public Vector3 RandomPositionInMap()
    {
        var limit = ConfigConstants.LimitPositionMap;
        return new Vector3(MathUtils.Random(-limit.X, limit.X), 0, MathUtils.Random(-limit.Z, limit.Z));
    }

    public Vector3 GetWavePosition() =>
        CameraController.Instance.GetPositionCameraInMap() + WaveBonusLead * Vector3.UnitX;

    public void AddGoldBonus(int gold, Vector3 position)
    {
        // Once the bonus has reached the stage's maximum, further gold is ignored and no drop
        // effect is shown.
        if (gold <= 0 || GoldBonus >= Stage.GoldBonusMax)
            return;

        GoldBonus = Saturating.Add(GoldBonus, gold);
        GamePlayUtils.GetAndInitEffect(EffectNames.GoldDrop, position, ConfigConstants.DefaultEffectTime, gold);
    }

    public void AddMeatBonus(int meat, Vector3 position)
    {
        if (meat <= 0)
            return;

        teamAlly.Meat += meat;
        GamePlayUtils.GetAndInitEffect(EffectNames.MeatDrop, position, ConfigConstants.DefaultEffectTime, meat);
    }

    static void HandleOnSpawnUnit(IUnit unit)
    {
        if (
            unit.TeamType == TeamType.Enemy
            && unit.UnitType.IsLeader()
            && BaseUserData.Instance.CommonUserData.TutorialCompleted
        )
            GamePlayUtils.GetAndInitEffect(EffectNames.BossWarning, Vector3.Zero, ConfigConstants.DefaultEffectTime);
    }

    void HandleOnUnitDead(float value, AttackType attackType, DamageType damageType, IUnit? attacker, IUnit victim)
    {
        if (victim.TeamType != TeamType.Enemy)
            return;

        // A stage with a percentage of zero never drops gold. The amount is the victim's
        // Population, while the score below grows by its Point whether or not gold drops.
        if (Stage.GoldBonusPercent > 0 && MathUtils.GetBool(Stage.GoldBonusPercent))
            AddGoldBonus(victim.Population, victim.Position);
        Score = Saturating.Add(Score, victim.Point);
    }
}
