/*
 * Carries out the battle cheats, which the panel's buttons call and some of which also have keys.
 * Most look at Battle or Fighters first and do nothing when no battle is ready. The speed cheat
 * has no such check, and the castle one needs only a UnitManager. Imba, test battle and speed are
 * stored in Preferences as well, so they outlast the battle, and they refresh the captions that
 * show them.
 */
namespace Bannerkeep.Game.ToolEditor;

public sealed partial class UICheat
{
    const float FastForwardScale = 20;
    const int MeatGift = 10_000;
    const float HealthGift = 5_000;
    const float HugeHealthGift = 100_000;
    const float ShortestEffect = 2;
    const float LongestEffect = 5;

    static readonly string[] TestEffects =
    [
        EffectNames.Ignite,
        EffectNames.Healing,
        EffectNames.Knockout,
        EffectNames.Silent,
        EffectNames.Stun,
    ];

    /// <summary>
    /// A controller that exists but is not yet inited counts as no battle, so no cheat reaches a
    /// half-built one.
    /// </summary>
    static BattleController? Battle => BattleController.InstanceOrNull is { IsInited: true } battle ? battle : null;

    /// <summary>Last to first, and a copy, since a unit that dies leaves the list. None outside a battle.</summary>
    static List<IUnit> Fighters =>
        Battle is null ? [] : [.. UnitManager.Instance.Units.Where(unit => unit.IsAlive).Reverse()];

    static void OnClickReplay()
    {
        if (Battle is not null)
            SceneUtils.RestartBattle();
    }

    static void OnClickMeat()
    {
        // Both sides get the same gift. Outside a battle the null-conditional assignment does
        // nothing.
        Battle?.TeamAlly.Meat += MeatGift;
        Battle?.TeamEnemy.Meat += MeatGift;
    }

    static void OnClickWin() => Battle?.CompleteGame(BattleResultType.Win);

    static void OnClickLose() => Battle?.CompleteGame(BattleResultType.Lose);

    static void OnClickTakeDamage()
    {
        // Each unit takes a random share of the health it has now: at 400 health, a roll of 0.25
        // deals 100. The damage has no attacker.
        foreach (var unit in Fighters)
            unit.TakeDamage(SomeHealthOf(unit), AttackType.Skill, DamageType.Physic, attacker: null);
    }

    static void OnClickRandomEffect()
    {
        // One effect is picked for all the fighters, but its length and strength are rolled anew
        // for each.
        var effect = World.Current.Random.Pick(TestEffects);
        foreach (var unit in Fighters)
            GamePlayUtils.GetAndInitEffect(
                effect,
                unit,
                MathUtils.Random(ShortestEffect, LongestEffect),
                SomeHealthOf(unit)
            );
    }

    static void OnClickRandomStat() => Fighters.ForEach(unit => unit.AddHealth(HealthGift));

    static void OnClickCastle() =>
        UnitManager.InstanceOrNull?.FindAll<DynamicUnit>(TeamType.All).ForEach(unit => unit.AddHealth(HugeHealthGift));

    static float SomeHealthOf(IUnit unit) => unit.Health * MathUtils.Random(0f, 1f);

    void OnClickImba()
    {
        if (Battle is not { } battle)
            return;

        // The new value goes both to the stored switch and to the running battle, so no restart is
        // needed.
        battle.IsImba = IsImba = !IsImba;
        RefreshLabels();
        Log.Info($"[Cheat] Imba state: {IsImba}");
    }

    void OnClickTestBattle()
    {
        if (Battle is null)
            return;

        // Flipped before the restart, so that the new battle finds the switch already changed.
        IsTestBattle = !IsTestBattle;
        SceneUtils.RestartBattle();
        RefreshLabels();
    }

    void OnClickSpeed()
    {
        // A float holds 20 exactly, so the equality test is reliable. At that speed the press
        // returns to the player's own speed setting; at any other it jumps to 20.
        if (GameSetup.TimeScale == FastForwardScale)
            GameSetup.IsSpeedUp = Save.SettingUserData.SpeedUp;
        else
            GameSetup.TimeScale = FastForwardScale;

        // Stored after the change, so that Reload can bring the same speed back in a later battle.
        Preferences.Set(KeyDataSaveConstants.TestSpeedData, GameSetup.TimeScale);
        RefreshLabels();
        Log.Info($"[Cheat] Speed change: {GameSetup.TimeScale}");
    }
}
