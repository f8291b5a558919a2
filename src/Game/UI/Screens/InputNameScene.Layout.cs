using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.Screens;

public sealed partial class InputNameScene
{
    const int LongestName = 20;

    public InputNameScene()
    {
        AddChild(
            Popup(
                UIText.your_name,
                Body(UIText.name_prompt),
                inputField = Field(UIText.name_placeholder).Wide(460),
                buttonClaim = PrimaryButton(UIText.ok)
            )
        );
        inputField.MaxLength = LongestName;
    }
}
