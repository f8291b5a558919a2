using Bannerkeep.Tools.Sim;

namespace Bannerkeep.Tools.Bench;

/// <summary>A real battle between two equal armies in the middle of the map, whose fallen are replaced at once.</summary>
sealed class RunningFight : Component, IUpdatable
{
    const int HeroLevel = 6;
    const int Stage = 4;
    const float MusterDistance = 13;
    const float MusterDepth = 3;

    /// <summary>A larger army stands on a wider front and no closer together; 200 a side span the whole map.</summary>
    const float HalfFrontagePerUnit = 0.075f;

    static readonly UnitType[] Mix =
    [
        UnitType.SwordMan,
        UnitType.Archer,
        UnitType.Warrior,
        UnitType.SwordMan,
        UnitType.Archer,
        UnitType.Mage,
        UnitType.SwordMan,
        UnitType.Warrior,
        UnitType.Fighter,
    ];

    readonly Simulation simulation;
    readonly BattleController battle;
    readonly TeamManager[] sides;
    readonly int unitsPerSide;

    public RunningFight(HeadlessGame game, int size)
    {
        simulation = new Simulation(game);
        battle = simulation.Enter(new BattlePlan(GameMode.Campaign, Stage, Level: HeroLevel));
        (sides, unitsPerSide) = ([battle.TeamAlly, battle.TeamEnemy], size / 2);
        battle.SetCanAI(TeamType.All, false);
        sides[1].SetUnitData(sides[0].GetUnitData());
        foreach (var side in sides)
        {
            side.SetBehaviour(BehaviourType.Attack);
            if (side.Castle is { } castle)
                GamePlayUtils.GetAndInitEffect(EffectNames.Immortal, castle, ConfigConstants.MaxEffectTime);
        }

        BattleEventManager.OnUnitDead += (_, _, _, _, _) => Fallen++;
        battle.Node.Add(this);
    }

    public int Fallen { get; private set; }

    /// <summary>Plays on, closing whatever popup would pause the battle.</summary>
    public void Play(float seconds) => simulation.Play(battle, player: null, battle.TimePlaying + seconds);

    public void Update()
    {
        foreach (var side in sides)
        {
            while (side.GetUnitCount() < unitsPerSide)
                side.SpawnUnit(World.Random.Pick(Mix), MusterPoint(side));

            // Those who break through rejoin their own ranks, or the fight would end as a siege.
            for (var i = 0; i < side.Troops.Count; i++)
                if (side.Troops[i].Position.X * MathF.Sign(side.CastlePosition.X) < -MusterDistance - MusterDepth)
                    side.Troops[i].Position = MusterPoint(side);
        }
    }

    Vector3 MusterPoint(TeamManager side)
    {
        var dice = World.Random;
        var distance = MusterDistance + dice.Range(-MusterDepth, MusterDepth);
        return new Vector3(
            MathF.CopySign(distance, side.CastlePosition.X),
            0,
            dice.Range(-1f, 1) * HalfFrontagePerUnit * unitsPerSide
        );
    }
}
