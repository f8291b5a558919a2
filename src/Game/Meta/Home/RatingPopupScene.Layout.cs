/*
 * Builds the widgets of the rating popup in the constructor, before any text or click action is
 * known. OnStart then fills in the title, shows one of the two faces of the yes button and hides
 * the other, and attaches the actions.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Home;

public sealed partial class RatingPopupScene
{
    const int Stars = 5;

    readonly Label textTitle = Heading().Wrapping();
    readonly Widget btnNormalGo = Heading(HomeTexts.RateYes);
    readonly Widget btn5StarGo = StarRow(30);
    readonly UIBaseButton buttonRate;
    readonly UIBaseButton buttonRateNo = QuietButton(HomeTexts.RateNo);

    public RatingPopupScene()
    {
        buttonRate = new UIBaseButton().Raised(Palette.Amber, btnNormalGo, btn5StarGo).AtLeast(220).Tall(70);
        AddChild(Popup(HomeTexts.RateTitle, StarRow(72), textTitle.Wide(520), Row(buttonRateNo, buttonRate)));
    }

    /// <summary>
    /// Makes new images on each call, because the large row and the small one are both in the
    /// popup.
    /// </summary>
    static Line StarRow(float size) =>
        Row([.. Enumerable.Range(0, Stars).Select(_ => new Image(HudKit.StarOf(DifficultyType.Normal)).Sized(size))])
            .Gapped(2);
}
