namespace Bannerkeep.Game.Progression.Tutorial;

/// <summary>Directs the first battle's lessons. It lives on that battle's node, so each battle is staged at most once.</summary>
/// <param name="isStaged">Whether it spawns both armies and stills both sides, as the first lesson has them. Lessons taken
/// up again in a later battle find that battle as it is.</param>
sealed partial class FirstBattle(BattleController battle, bool isStaged) : SceneSingleton<FirstBattle>
{
    const int RankSize = 6;
    const int AllyHunters = 3;
    const int EnemyWarriors = 2;
    const float LongestSpawnGap = 0.2f;
    const float FormUpTimeOut = 15;

    readonly TeamManager ally = battle.TeamAlly;
    readonly TeamManager enemy = battle.TeamEnemy;
    Routine staging = Routine.None;

    static CameraController View => CameraController.Instance;
    static Wait SpawnGap => Wait.Seconds(MathUtils.Random(0, LongestSpawnGap));

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!isStaged)
            return;

        battle.SetCanAI(TeamType.All, false);
        ally.SetUnitData(battle.Stage.Ally.CalculateUnitsData());
        staging = Run(Stage());
    }

    static Wait Within(float seconds, Func<bool> condition)
    {
        var timeOut = Time.Now + seconds;
        return Wait.Until(() => condition() || Time.Now >= timeOut);
    }

    static bool IsAtPost(DynamicUnit? unit) =>
        unit is { IsAlive: true, BehaviourType: BehaviourType.Defense, ValidStandDefensePoint: true };

    static DynamicUnit SpawnLeader(TeamManager side, UnitType boss) =>
        side.SpawnUnit(boss, size: GamePlayUtils.GetSize(boss), isLeader: true);

    IEnumerator<Wait> Stage()
    {
        yield return Wait.For(Run(MusterAllies()));
        yield return Wait.For(Run(MusterEnemies()));

        var straggler = enemy.SpawnUnit(UnitType.Warrior);
        yield return Within(FormUpTimeOut, () => IsAtPost(straggler) && battle.HasOpened);
    }

    IEnumerator<Wait> MusterAllies()
    {
        for (var i = 0; i < AllyHunters; i++)
            ally.SpawnUnit(UnitType.Hunter);
        yield return Wait.For(Run(SpawnRank(UnitType.Archer)));

        // His spells would win the first clash, which is there to be lost.
        SpawnLeader(ally, UnitType.BossLightning).SetStatus(StatusType.Silent, true);
        yield return Wait.For(Run(SpawnRank(UnitType.SwordMan)));
    }

    IEnumerator<Wait> SpawnRank(UnitType type)
    {
        for (var i = 0; i < RankSize; i++)
        {
            ally.SpawnUnit(type);
            yield return SpawnGap;
        }
    }

    IEnumerator<Wait> MusterEnemies()
    {
        for (var round = 0; round < RankSize; round++)
        {
            enemy.SpawnUnit(UnitType.Hunter);
            enemy.SpawnUnit(UnitType.Archer);
            yield return SpawnGap;

            enemy.SpawnUnit(UnitType.SwordMan);
            yield return SpawnGap;

            if (round < EnemyWarriors)
                enemy.SpawnUnit(UnitType.Warrior);
        }
        SpawnLeader(enemy, UnitType.BossHealing);
    }
}
