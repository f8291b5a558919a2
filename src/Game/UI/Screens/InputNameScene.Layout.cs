/*
 * Builds the name popup and, inside the same expression, assigns inputField and buttonClaim, which
 * OnCreate then wires together.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.Screens;

public sealed partial class InputNameScene
{
    public InputNameScene() =>
        AddChild(
            Popup(
                UIText.your_name,
                Body(UIText.name_prompt),
                inputField = NameField().Wide(460),
                buttonClaim = PrimaryButton(UIText.ok)
            )
        );
}
