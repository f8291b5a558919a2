/*
 * Drives the hero controls through simulated pointer and keyboard input in a running battle. Pick
 * spawns a unit in view and clicks it, which makes it the selected unit; the tests then press
 * keys, drag the stick or wait, and read the unit, the interface and the camera. Input is handled
 * as the clock runs, so clicks are followed by a short advance before the result is checked.
 */
using Bannerkeep.Game.Tests.Gameplay.Battle;

namespace Bannerkeep.Game.Tests.Gameplay.Units;

public sealed class HeroControlTests : BattleTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each one starts three seconds into its own
    /// battle.
    /// </summary>
    public HeroControlTests()
    {
        Fight();
        Game.Advance(3);
    }

    static UnitInputController Control => World.Current.Root.Require<UnitInputController>();

    [Fact]
    public void A_click_takes_a_hero_over_and_ten_idle_seconds_hand_it_back()
    {
        var hero = Pick(Ally, UnitType.Warrior);
        var spot = hero.Position;
        Ally.SetBehaviour(BehaviourType.Attack);

        // The team is ordered to attack, yet the hero holds its spot for 9 idle seconds. The next
        // 3 pass the ten-second limit, and it marches off with the rest.
        Game.Advance(9);
        Assert.True(hero.CanUserControl && hero.Position == spot && !View.CanPan);
        Game.Advance(3);

        Assert.True(!hero.CanUserControl && hero.Position != spot && View.CanPan);
        Assert.Null(Control.UnitSelected);
    }

    [Fact]
    public void The_stick_walks_the_hero_up_to_the_edge_of_the_map_with_the_camera_behind()
    {
        var hero = Pick(Ally, UnitType.SwordMan);
        var stick = Control.Require<Stick>().Locate().Center;

        Game.World.Pointer.MoveTo(stick);
        Game.World.Pointer.Press();
        // The pointer is never released, so the stick stays pushed for 12 seconds. That is longer
        // than the idle limit, and the hero must still be selected.
        Game.World.Pointer.MoveTo(stick + new Vector2(30, 60));
        Game.Advance(12);

        Assert.Same(hero, Control.UnitSelected);
        Assert.Equal(ConfigConstants.LimitPositionMap.Z, hero.Position.Z, 0.5f);
        Assert.Equal(hero.Position.X, View.GetPositionCameraInMap().X, 1f);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(6, false)]
    public void Space_strikes_an_enemy_only_within_the_blades_reach(float distance, bool hits)
    {
        var hero = Pick(Ally, UnitType.Warrior);
        var enemy = Post(Enemy, UnitType.Warrior, hero.Position.X + distance);

        Press(Key.Space);
        // The swing starts at either distance; only the damage afterwards tells whether the enemy
        // was within reach.
        Assert.Equal(StateType.Attack, hero.StateType);
        Game.Advance(1);

        Assert.Equal(hits, enemy.Lost > 0);
    }

    [Theory]
    [InlineData(Key.F, 0)]
    [InlineData(Key.G, 1)]
    public void A_skills_key_casts_it_and_its_button_sweeps_through_the_cooldown(Key key, int id)
    {
        var hero = Pick(Ally, UnitType.Fighter);
        Post(Enemy, UnitType.Warrior, hero.Position.X + 2);
        var button = Assert.IsType<UIBattleUnitSkillItem>(Control.FindNamed($"buttonSkill{id}"));
        var skill = hero.SkillsActive.Single(skill => skill.Id == id);

        Press(key);
        // After a quarter of the cooldown, three quarters must remain, both on the skill and on
        // its button.
        Game.Advance(skill.GetCooldown / 4);

        Assert.Equal(0.75f, skill.GetCooldownRemain / skill.GetCooldown, 0.02f);
        Assert.Equal(0.75f, button.Cooldown, 0.02f);
    }

    [Fact]
    public void An_enemy_shows_its_numbers_and_takes_no_orders()
    {
        var enemy = Pick(Enemy, UnitType.Fighter);
        // Stops the enemy from acting by itself, so an attack or cast could only come from the
        // keys.
        enemy.CanUpdate = false;
        enemy.Target = Post(Ally, UnitType.Warrior, enemy.Position.X + 2);
        (enemy.LifeSteal, enemy.CritRate) = (0.15f, 0);

        var slam = enemy.SkillsActive[1];
        // The skill is ready to cast, which makes the zero cooldown below proof that the key was
        // ignored.
        Assert.True(slam.CanSkill);

        Press(Key.Space);
        Press(Key.G);

        Assert.NotEqual(StateType.Attack, enemy.StateType);
        Assert.Equal(0, slam.GetCooldownRemain);
        // The share 0.15 is shown as a percentage with two decimals, while a stat of zero hides
        // its row.
        Assert.Equal("15.00", Control.FindNamed("textLifeSteal")?.Get<Label>()?.Text);
        Assert.False(Control.FindNamed("textCritRate")?.IsActiveInTree);
        Assert.Null(Control.Find<Stick>());
    }

    [Fact]
    public void A_click_on_the_interface_never_reaches_the_unit_behind_it()
    {
        var hero = Pick(Ally, UnitType.Warrior);
        var button = Assert.IsType<Button>(Control.FindNamed("buttonHeroAttack")).Locate().Center;
        var behind = Post(Enemy, UnitType.Warrior);
        // Places the enemy where the ray through the button's centre meets the ground, so a click
        // that passed through would select it.
        behind.Position = View.Camera.RayThrough(button / World.Current.Screen.Size).GroundPoint ?? default;

        Game.World.Pointer.Click(button);
        Game.Advance(0.1f);

        Assert.Same(hero, Control.UnitSelected);
    }

    [Theory]
    [InlineData("dies")]
    [InlineData("vanishes")]
    [InlineData("button")]
    [InlineData("window")]
    public void The_selection_ends(string how)
    {
        var hero = Pick(Ally, UnitType.Warrior);

        // The "window" case takes the default arm and signals the pause notice with false.
        Action end = how switch
        {
            "dies" => () => Slay(hero),
            "vanishes" => hero.Dispose,
            "button" => () => Tap("buttonDeselect"),
            _ => () => Game.World.NotifyPause(false),
        };
        end();
        Game.Advance(0.1f);

        Assert.Null(Control.Find<UIBattleUnitStats>());
        Assert.True(!hero.CanUserControl && View.CanPan);
    }

    DynamicUnit Pick(TeamManager team, UnitType type)
    {
        var unit = team.SpawnUnit(type, View.GetPositionCameraInMap() + Vector3.UnitX);
        // The viewport position is a fraction of the screen, so it is multiplied by the screen
        // size to get the pixel to click.
        Game.World.Pointer.Click(View.Camera.ToViewport(unit.MidPosition).AsVector2() * Game.World.Screen.Size);
        Game.Advance(0.1f);
        Assert.Same(unit, Control.UnitSelected);
        return unit;
    }
}
