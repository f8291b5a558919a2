/*
 * Draws the round countdown button for the coming wave, with a panel beside it that lists the
 * wave's units. HandleOnWaitingWave fills the counters, shows the button and starts the ring, and
 * the end of the ring hides the button again. The panel is switched by SetInfoActive and closes
 * after InfoSeconds, on a press outside the button's visible box, or when the button is disabled.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Gameplay.Battle.Hud;

/// <summary>Counts down to the next wave, and tells what it holds.</summary>
public sealed class UIWaveButton : UIBaseButton
{
    const float InfoSeconds = 5;
    const float Size = 84;

    /// <summary>Gods and bosses are all counted under this one's skull.</summary>
    const UnitType Leaders = UnitType.BossFire;

    readonly Image fillAmound = new() { Skin = Skins.Liquid(Palette.Amber), FillMode = FillMode.CounterClockwise };
    readonly Image imageBoss = Icon(PathConstants.UnitSpawnIcon(Leaders), 34);
    /// <summary>
    /// ToDictionary throws on a repeated key, so UnitDefaults must neither list a kind twice nor
    /// contain Leaders.
    /// </summary>
    readonly Dictionary<UnitType, UIWaveUnitCount> units = ConfigConstants
        .UnitDefaults.Append(Leaders)
        .ToDictionary(type => type, _ => new UIWaveUnitCount());
    readonly Widget unitsGo;

    public UIWaveButton()
    {
        unitsGo = Column(Row().Gapped(6).With(units.Values), Small(BattleTexts.CallWave).Colored(Palette.PaleGold))
            .Gapped(6)
            .Skinned(Skins.Raised(Palette.Navy))
            .Padded(14, 12, 14, 14);
        this.Skinned(Skins.Groove)
            .Sized(Size)
            .With(
                fillAmound.Filling().Inset(2),
                Layers(Glyph("horn", 46)).Skinned(Skins.Disc(Palette.Red)).Filling().Inset(11),
                imageBoss.Pinned(Anchor.TopRight, -6, -6),
                Small(BattleTexts.NextWave).Wrapping().Wide(Size + Edge).Pinned(Anchor.Bottom, 0, -17),
                HudKit.KeyCap(BattleKeys.Wave).Pinned(Anchor.TopLeft),
                unitsGo.Pinned(Anchor.TopRight, Size + Edge, -Gap).Hidden()
            );
    }

    public bool IsInfoActive => unitsGo.Active;

    /// <summary>Shows the button for as long as the wave's countdown runs.</summary>
    public void HandleOnWaitingWave(WaveStage wave)
    {
        foreach (var (type, item) in units)
            item.SetData(type, type == Leaders ? wave.GetUnitLeader() : wave.GetUnitCount(type));

        SetActive(true);
        SetFillAmound(wave.DelaySpawnTime, wave.HasLeader, () => SetActive(false));
    }

    /// <summary>Runs the ring down from full to empty.</summary>
    public void SetFillAmound(float duration, bool isBoss, Action onComplete)
    {
        imageBoss.Active = isBoss;
        fillAmound.Drain(duration).Then(onComplete);
    }

    public void SetInfoActive(bool isShown)
    {
        unitsGo.Active = isShown;
        // The pending hide is dropped first, so that reopening grants the full time: shown at 0 s
        // and again at 3 s, the panel closes at 8 s and not at 5 s.
        CancelCalls(HideInfo);
        if (isShown)
            CallAfter(InfoSeconds, HideInfo);
    }

    protected override void OnEnable() => World.Pointer.Pressed += HandleOnPointerPressed;

    protected override void OnDisable()
    {
        World.Pointer.Pressed -= HandleOnPointerPressed;
        // Closing the panel here also cancels its timer, so it is not still open when the button
        // comes back for the next wave.
        HideInfo();
    }

    void HideInfo() => SetInfoActive(false);

    void HandleOnPointerPressed(Vector2 point)
    {
        if (!VisibleBox.Contains(point))
            HideInfo();
    }
}
