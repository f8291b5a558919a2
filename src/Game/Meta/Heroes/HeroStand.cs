namespace Bannerkeep.Game.Meta.Heroes;

/// <summary>The lit dais of the hero screen, and the one figure on it.</summary>
public sealed class HeroStand : Node
{
    const float EffectSeconds = 3;

    /// <summary>Turns the screen's display sizes into the scales of our figures, so that the castle fits the dais.</summary>
    const float DisplayScale = 0.03f;

    /// <summary>Puts the dais in the gap between the stats and the tabs.</summary>
    static readonly Vector3 CameraShift = new(1.03f, 0.1f, 0);

    readonly Place set = Places.HeroStage();

    public HeroStand()
    {
        Camera = AddChild(set).AddCamera();
        Camera.Node.LocalPosition += CameraShift;
    }

    public Camera Camera { get; }
    public DynamicUnit? Unit { get; private set; }

    /// <summary>Shows a hero as he now is. One who already stands here in that look stays, with fresh stats.</summary>
    public DynamicUnit Present(UnitItemData hero, bool canPlayAnimStart)
    {
        if (Unit is { IsAlive: true, IsUnlocked: true } unit && unit.UnitNameType == hero.CalculateSkinType)
            unit.Init();
        else
            unit = Replace(hero);

        unit.SetupForHome();
        if (unit.IsUnlocked && canPlayAnimStart)
            unit.PlayStartAnimation();
        unit.RefreshSkinStyle(0);
        return unit;
    }

    public void Play(string effect)
    {
        if (Unit is { IsAlive: true })
            GamePlayUtils.GetAndInitEffect(effect, Unit, EffectSeconds);
    }

    public void DisableUnit()
    {
        // Another screen's stage may have swept the figure away already.
        Unit.OrNull()?.Dispose();
        Unit = null;
    }

    /// <summary>A look that was only tried on goes with the figure that wore it.</summary>
    DynamicUnit Replace(UnitItemData hero)
    {
        if (Unit.OrNull() is { } shown)
            shown.UnitData.SkinSelectedTemp = UnitNameType.None;
        DisableUnit();

        // Our figures face the viewer as they are made, with no turn.
        Unit = HeroFigure.Spawn(
            set,
            new CalculateUnitData(hero, TeamType.Ally),
            set.Position,
            Quaternion.Identity,
            DisplayScale * GamePlayUtils.GetSizeUnitSelectCharacter(hero.UnitType)
        );
        Play(EffectNames.ChangeHero);
        return Unit;
    }
}
