/*
 * Builds the popup around a scrolling list of CountryItemUI rows, which ShowRow fills by index
 * from listSplits.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.Settings;

public sealed partial class SelectCountryScene
{
    const float RowHeight = 100;

    public SelectCountryScene() =>
        AddChild(
            Popup(
                UIText.country,
                Well(scroller = Listing(RowHeight, () => new CountryItemUI(), ShowRow)).Padded(8).Sized(930, 480)
            )
        );
}
