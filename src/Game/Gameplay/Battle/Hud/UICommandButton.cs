/*
 * Draws one round command button and reports its own BehaviourType when pressed. It keeps no
 * selected state: the owner passes the army's current command to RefreshUI, which shows the ring
 * on a match.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Gameplay.Battle.Hud;

/// <summary>One of the army's three commands, ringed in gold while it is in force.</summary>
public sealed class UICommandButton : UIBaseButton
{
    /// <summary>
    /// Pinned with -7 on both axes in the constructor, so the ring reaches beyond the button's
    /// edge.
    /// </summary>
    readonly Widget selectedGo = Layers().Skinned(Skins.Selection with { Radius = Skins.Round, HaloSize = 8 });

    public UICommandButton(BehaviourType behaviourType, Hue hue, string symbol, string nameKey, float size)
    {
        BehaviourType = behaviourType;
        // The symbol scales with the button: size 80 gives 46.4 and size 104 gives 60.32.
        var face = Layers(Glyph(symbol, size * 0.58f))
            .Skinned(Skins.Disc(hue) with { OutlineWidth = 2, HaloSize = 0, HaloDrop = 0 });
        this.Named($"button{behaviourType}")
            .Taught(BattleKeys.Of(behaviourType))
            .Skinned(Skins.Disc(Palette.Parchment))
            .Sized(size)
            .At(Anchor.Bottom)
            .With(
                selectedGo.Pinned(Anchor.Fill, -7, -7),
                face.Filling().Inset(7, 6, 7, 9),
                Small(nameKey).AtMost(size + 16).Pinned(Anchor.Bottom, 0, -16),
                HudKit.KeyCap(BattleKeys.Of(behaviourType)).Pinned(Anchor.TopLeft, 0, -2)
            );
    }

    public BehaviourType BehaviourType { get; }

    /// <summary>
    /// Until this is called a press has no command to report.
    /// </summary>
    public void SetData(Action<BehaviourType> onClick) => this.Does(() => onClick(BehaviourType));

    public void RefreshUI(BehaviourType current) => selectedGo.Active = current == BehaviourType;
}
