/*
 * Gives the rune workbenches a common frame with a title ribbon and a close button. A subclass
 * calls Build with its own content, and owners subscribe to Closed to learn when the panel goes
 * away.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Runes;

/// <summary>A workbench that lies over the hero while runes from the bag are worked on.</summary>
public abstract class RunePanel : Widget
{
    public event Action? Closed;

    protected static RuneUserData Bag => BaseUserData.Instance.RuneUserData;

    protected void Build(string titleKey, Hue hue, params ReadOnlySpan<Widget> content)
    {
        var buttonClose = IconButton("close", Palette.Red, 52)
            .Skinned(Skins.Disc(Palette.Red))
            .Does(() => Active = false);
        AddChild(
            Panel(
                    Column(content).Gapped(14).Filling(),
                    Ribbon(Heading(titleKey), hue).Tall(56).Pinned(Anchor.Top, 0, -10),
                    buttonClose.Named("buttonClosePanel").Pinned(Anchor.TopRight, 10, 10)
                )
                .Padded(24, 58, 24, 26)
                .Filling()
        );
    }

    /// <summary>
    /// Raised here and not by the close button, so that a panel switched off from code reports it
    /// too.
    /// </summary>
    protected override void OnDisable() => Closed?.Invoke();
}
