namespace Bannerkeep.Game.Meta.Heroes;

/// <summary>The lit dais of the hero screen, and the one figure on it.</summary>
public sealed class HeroStand : Node
{
    const float EffectSeconds = 3;

    // These bring the display sizes down to what fits on the dais.
    const float FigureFit = 0.045f;
    const float CastleFit = 0.021f;

    /// <summary>A taller figure is shrunk to this, to stay clear of the nameplate.</summary>
    const float Headroom = 1.8f;

    /// <summary>A little off straight ahead, which shows the weapon.</summary>
    static readonly Quaternion Facing = Rotations.Yaw(14);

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

    DynamicUnit Replace(UnitItemData hero)
    {
        DisableUnit();
        var fit = hero.UnitType == UnitType.Castle ? CastleFit : FigureFit;
        Unit = HeroFigure.Spawn(
            set,
            new CalculateUnitData(hero, TeamType.Ally),
            set.Position,
            Facing,
            fit * GamePlayUtils.GetSizeUnitSelectCharacter(hero.UnitType)
        );
        Unit.Node.LocalScale = Vector3.Min(Unit.Node.LocalScale, new Vector3(Headroom / Unit.Body.Anchors.Height));
        Play(EffectNames.ChangeHero);
        return Unit;
    }
}
