/*
 * Builds the popup with the flag button beside the name field, and assigns the three controls that
 * OnCreate wires up. The flag and the name are filled in later, by OnSet and LoadData.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.Settings;

public sealed partial class ChangeNameCountryScene
{
    public ChangeNameCountryScene() =>
        AddChild(
            Popup(
                UIText.your_name,
                Body(UIText.name_prompt),
                Row(
                    countryButton = new UIBaseButton()
                        .Raised(Palette.Slate, Flag(46), Glyph("arrow_down", 20))
                        .Wide(112),
                    inputName = NameField().Wide(400)
                ),
                buttonOK = PrimaryButton(UIText.ok)
            )
        );
}
