/*
 * Declares a side of a battle as plain fields that announce no changes, with a skill count fixed
 * at 0 and a SpawnUnit that throws instead of fielding a unit.
 */
namespace Bannerkeep.Game.Gameplay.Battle.Teams;

// WIRE(battle): delete this file.
public sealed partial class TeamManager
{
    public const int NoWave = -1;

    public int Meat,
        NumberArcherDefenseLimit,
        Population,
        PopulationLimit;
    public float IncreaseAttackArcherCastlePercent,
        StunPercent,
        StunTime;
    public bool IsFullSkin;

    public int GetNumberSkillPlaying(UnitType type, int skillId) => 0;

    public void IncreaseNumberSkillPlaying(UnitType type, int skillId, float timeExpire) { }

    public DynamicUnit SpawnUnit(UnitType type, Vector3 position) => throw new InvalidOperationException();
}
