/*
 * Builds the pick popup with ten cells that are made once, before the grid that holds them, and
 * are refilled by index at every opening, so an eleventh candidate has no cell.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.Popups;

public sealed partial class SelectItemPopupScene
{
    const int CellCount = 10;

    public SelectItemPopupScene()
    {
        uiItems = [.. Enumerable.Range(0, CellCount).Select(_ => new UISelectItem())];
        AddChild(
            Popup(
                UIText.choose_reward,
                Well(new Grid(5) { Gap = Gap, Justify = Align.Center }.With(uiItems)).Padded(20),
                buttonOK = PrimaryButton(UIText.ok).Does(OnKeyBack)
            )
        );
    }
}
