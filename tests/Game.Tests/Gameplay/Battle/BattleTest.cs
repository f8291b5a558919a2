using System.Reflection;
using Bannerkeep.Game.Tests.Data.Config;

namespace Bannerkeep.Game.Tests.Gameplay.Battle;

/// <summary>The whole game, taken into a battle on a stage that each test writes for itself.</summary>
public abstract class BattleTest : GameTest
{
    /// <summary>Unless a test says otherwise, a side has a castle and food, and does nothing by itself.</summary>
    static readonly (string Member, string Value)[] QuietSide =
    [
        ("unitDefault", "[]"),
        ("units", "[Castle_0, SwordMan_0 weight 1 max 1]"),
        ("aiStageData", "{ timeAction: 9000 to 9000, timeAttack: 9000 to 9000 }"),
    ];

    protected BattleTest()
    {
        GameBoot.Start(Game.World);
        Save.CommonUserData.TutorialStep = 1000;
        Save.MapUserData.SetStarMap(0, DifficultyType.Normal, 1);
        Save.SettingUserData.IsShowPopupSpeedUnlocked = true;
        Save.UserInfoData.CanSpawnWhenNotEnough = true;
        foreach (var type in ConfigConstants.UnitDefaults)
            Save.UnitUserData.UnlockUnit(type);
        Game.AdvanceUntil(() => KqSceneManager.InstanceOrNull is { IsSettled: true, Top: not null });
    }

    protected static BattleController Battle => BattleController.Instance;
    protected static TeamManager Ally => Battle.TeamAlly;
    protected static TeamManager Enemy => Battle.TeamEnemy;
    protected static CameraController View => CameraController.Instance;

    protected static TeamManager TeamOf(TeamType side) => Assert.IsType<TeamManager>(Battle.GetTeamManager(side));

    /// <summary>Starts stage 1 of the campaign, or the first map of another mode, and waits for the curtain to rise.</summary>
    /// <param name="ally">Further members of the player's side, in YAML; likewise the enemy and the stage.</param>
    protected void Fight(
        string ally = "",
        string enemy = "",
        string stage = "",
        GameMode mode = GameMode.Campaign,
        int books = 1000
    )
    {
        var start = BattleStartData.Instance;
        (start.GameMode, start.MapId, start.NumberUseMagicbook) = (mode, mode == GameMode.Campaign ? 1 : 0, books);
        var written = Authored.Read<StageScriptableObject>($"{{ ally: {Side(ally)}, enemy: {Side(enemy)}, {stage} }}");
        var loaded = start.GetStageData();
        foreach (var field in typeof(StageScriptableObject).GetFields(BindingFlags.Instance | BindingFlags.NonPublic))
            field.SetValue(loaded, field.GetValue(written));

        Screens.Screen(SceneNameConstants.BattleScene);
        Game.AdvanceUntil(() => BattleController.InstanceOrNull is { TakesInput: true });
    }

    /// <summary>A defence against the given waves. Each counts down for 20 s.</summary>
    protected static string Waves(params string[] waves) =>
        "hpCastle: 0, units: [Castle_9, SwordMan_0 weight 1 max 1], waves: ["
        + string.Join(
            ", ",
            waves.Select(units => $"{{ delaySpawnTime: 20, delayTimeCanAttack: 1 to 1, units: '{units}' }}")
        )
        + "]";

    /// <summary>Puts a unit on the field that stays where it is.</summary>
    protected static DynamicUnit Post(TeamManager team, UnitType type, float x = 1)
    {
        var unit = team.SpawnUnit(type, new Vector3(x, 0, 0));
        unit.CanUpdate = false;
        return unit;
    }

    protected static void UnlockBranch(StarType tree, int branch, int level)
    {
        for (var position = 0; position <= level; position++)
            Save.UpgradeUserData.GetUpgradeItem(tree, 5 * branch + position).IsUnlocked = true;
    }

    protected static void Slay(IUnit? unit) =>
        unit?.TakeDamage(ConfigConstants.DamageKO, AttackType.KO, DamageType.Direct, null);

    protected void Press(Key key)
    {
        Game.World.Keyboard.Strike(new KeyStroke(key));
        Game.Advance(0.1f);
    }

    /// <summary>Clicks without waiting for the screens to come to rest, since the battle runs on meanwhile.</summary>
    protected void Tap(string name)
    {
        Game.Click(name);
        Game.Advance(0.1f);
    }

    protected T Await<T>()
        where T : KqController
    {
        Game.AdvanceUntil(() => Screens is { IsSettled: true, Top: T });
        return Assert.IsType<T>(Screens.Top);
    }

    static string Side(string members) =>
        $"{{ {string.Concat(QuietSide.Where(quiet => !members.Contains($"{quiet.Member}: {quiet.Value[0]}")).Select(quiet => $"{quiet.Member}: {quiet.Value}, "))}{members} }}";
}
