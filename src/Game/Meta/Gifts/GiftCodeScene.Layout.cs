/*
 * Builds the popup for entering a gift code and wires its button to Claim.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Gifts;

public sealed partial class GiftCodeScene
{
    readonly TextField inputField = Field(GiftTexts.CodePlaceholder);
    readonly UIBaseButton buttonClaim = PrimaryButton(LocalizeKey.claim);

    public GiftCodeScene()
    {
        // Submitting the text takes the button's route, so Claim is attached in one place. Field
        // initializers have already made both widgets.
        inputField.Submitted += buttonClaim.InvokeClick;
        AddChild(
            Popup(
                Ribbon(Title(UIText.gift_code), Palette.Purple),
                CloseButton(),
                new Showcase(Palette.Purple, Glyph("gift", 150).Breathing()).Sized(540, 190),
                Body(GiftTexts.CodePrompt).Wide(540),
                inputField.Wide(540),
                buttonClaim.Does(Claim)
            )
        );
    }
}
