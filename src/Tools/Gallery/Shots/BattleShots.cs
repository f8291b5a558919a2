/*
 * Stages battles for the gallery by driving the game's own controllers. Open enters a battle plan
 * and waits out the opening, Begin also closes the scene that is then up, and Besiege and End
 * build on Begin. The remaining helpers change the running battle through the Battle property, so
 * they only work once Open has entered one. Waits at the end of a shot choose the moment that is
 * pictured.
 */
using Bannerkeep.Tools.Sim;

namespace Bannerkeep.Tools.Gallery.Shots;

/// <summary>The battle, and the popups that frame it.</summary>
sealed class BattleShots : IShotList
{
    /// <summary>Until the opening pan is over and a stage's story is up.</summary>
    const float OpeningSeconds = 5.5f;
    const float CeremonySeconds = 2.5f;
    const float SallySeconds = 3.9f;
    const float RaidSeconds = 1;

    /// <summary>
    /// Shared by most shots here, so another stage would change all of their pictures at once.
    /// </summary>
    static readonly BattlePlan BossStage = new(GameMode.Campaign, Stage: 5);

    /// <summary>
    /// The first row is the front line and later rows stand behind it; both teams use the same
    /// rows. Rows may differ in length, as DrawUp centres each by itself.
    /// </summary>
    static readonly UnitType[][] Ranks =
    [
        [UnitType.Warrior, UnitType.SwordMan, UnitType.Fighter, UnitType.SwordMan, UnitType.Warrior],
        [UnitType.SwordMan, UnitType.Warrior, UnitType.SwordMan, UnitType.SwordMan],
        [UnitType.Archer, UnitType.Mage, UnitType.Archer, UnitType.Archer, UnitType.Archer],
    ];

    public IEnumerable<Shot> Shots =>
        [
            new(
                "battle",
                stage => Begin(stage, BossStage).Play("key 2\nkey 2\nkey 3\nkey A").Do(DrawUpArmies).Wait(0.4f)
            ),
            new("battle-books", stage => Begin(stage, BossStage).Play("key B")),
            new("battle-wave", stage => Begin(stage, new BattlePlan(GameMode.Tournament, Stage: 0)).Play("key W")),
            new("battle-hero", stage => Begin(stage, BossStage).Do(DrawUpArmies).Do(TakeOverMage)),
            new("battle-sally", stage => Besiege(stage, damageShare: 0.6f).Wait(SallySeconds)),
            new("battle-castle-falls", stage => Besiege(stage, damageShare: 2)),
            new("battle-raid", stage => Begin(stage, BossStage).Do(Raid).Wait(RaidSeconds)),
            new("battle-intro-raiders", stage => Open(stage, new BattlePlan(GameMode.Campaign, Stage: 2))),
            new("battle-intro", stage => Open(stage, BossStage)),
            new("battle-pause", stage => Begin(stage, BossStage).Play("key Escape")),
            new("battle-victory", stage => End(stage, TeamType.Ally, SceneNameConstants.VictoryScene)),
            new("battle-defeat", stage => End(stage, TeamType.Enemy, SceneNameConstants.LoseScene)),
        ];

    /// <summary>
    /// Looked up at each use rather than kept, because every shot enters a battle of its own.
    /// </summary>
    static BattleController Battle => BattleController.Instance;

    static Stagehand Open(Stagehand stage, BattlePlan plan)
    {
        new Simulation(stage.Game).Enter(plan);
        return stage.Wait(OpeningSeconds).Settle();
    }

    static Stagehand Begin(Stagehand stage, BattlePlan plan) =>
        Open(stage, plan).Do(() => KqSceneManager.Instance.Close());

    /// <summary>
    /// Waits for the named scene before counting the ceremony's seconds, so the time the battle
    /// takes to end does not shift the picture. The scene has to match the winner, or the script
    /// would wait for the wrong one.
    /// </summary>
    static Stagehand End(Stagehand stage, TeamType winner, string scene) =>
        Begin(stage, BossStage).Do(() => Battle.CompleteGame(winner)).Play($"until {scene}").Wait(CeremonySeconds);

    /// <summary>
    /// Needs a mage among the allies, since First throws when there is none; DrawUpArmies runs
    /// before it and brings one.
    /// </summary>
    static void TakeOverMage() => Battle.TeamAlly.Troops.First(unit => unit.UnitType == UnitType.Mage).Select();

    /// <summary>
    /// Takes the damage as a share of the castle's base health: 0.6 removes up to 60 percent of it,
    /// while 2 deals twice the whole.
    /// </summary>
    static Stagehand Besiege(Stagehand stage, float damageShare) =>
        Begin(stage, BossStage)
            .Do(() =>
            {
                var enemy = Battle.TeamEnemy;
                // Moves at once instead of gliding, so the castle is in view when the blow lands.
                CameraController.Instance.Move(enemy.CastlePosition, 0, ignoreTween: true);
                // Without a castle the whole call is skipped, its damage sum included.
                enemy.Castle?.TakeDamage(
                    damageShare * enemy.Castle.BaseHealth,
                    AttackType.Melee,
                    DamageType.Direct,
                    null
                );
            });

    /// <summary>Raiders on their way to the player's gate, still beyond the right of the view.</summary>
    static void Raid()
    {
        var (ally, enemy) = (Battle.TeamAlly, Battle.TeamEnemy);
        // Gives x offsets 26, 27, 26, 27 and z offsets -4.5, -1.5, 1.5, 4.5, a staggered line
        // centred on the spawn position.
        foreach (var file in Enumerable.Range(0, 4))
            enemy.SpawnUnit(
                UnitType.SwordMan,
                ally.MoveCameraSpawnPosition + new Vector3(26 + file % 2, 0, 3 * file - 4.5f),
                behaviourType: BehaviourType.Attack
            );
    }

    /// <summary>Two lines that are about to meet on the meadow, before the enemy's gate.</summary>
    static void DrawUpArmies()
    {
        // The old place goes before the new one is added, so the battle's node does not hold two
        // grounds.
        Battle.Node.Require<Place>().Destroy();
        Battle.Node.AddChild(new Place(SceneNameConstants.Level_02));
        var gate = Battle.TeamEnemy.MoveCameraSpawnPosition;
        // The fronts start 8 apart, and the signs of the gaps make each team's ranks recede from
        // the other: allies at -9, -12, -15 from the gate, enemies at -1, 1, 3.
        DrawUp(Battle.TeamAlly, frontX: gate.X - 9, rankGap: -3);
        DrawUp(Battle.TeamEnemy, frontX: gate.X - 1, rankGap: 2);
        CameraController.Instance.Move(gate - 3 * Vector3.UnitX, 0, ignoreTween: true);
    }

    static void DrawUp(TeamManager team, float frontX, float rankGap)
    {
        foreach (var (row, rank) in Ranks.Index())
        foreach (var (file, type) in rank.Index())
        {
            // Centres the rank on z 0 at steps of 3.2: five units stand from -6.4 to 6.4, four
            // from -4.8 to 4.8. Dividing by 2f keeps the half step that an even count needs.
            var position = new Vector3(frontX + row * rankGap, 0, 3.2f * (file - (rank.Length - 1) / 2f));
            team.SpawnUnit(type, position, behaviourType: BehaviourType.Attack);
        }
    }
}
