/*
 * Builds the widgets of the question popup and of its wider form for rules. The constructor
 * assigns the fields while it nests the tree, and OnSet later fills those same widgets from Data.
 * Both forms share one tree and differ only in the details label, the width and whether the title
 * shows.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.Popups;

public partial class RequirePopupScene
{
    public RequirePopupScene()
        : this(Text(TextStyles.Body with { Size = 24 }), width: 560) { }

    /// <summary>
    /// The condition given to Nudged is a lambda because Data belongs to an opening of the popup
    /// and is not there yet while the tree is built.
    /// </summary>
    protected RequirePopupScene(Label details, float width) =>
        AddChild(
            Popup(
                ribbon = Ribbon(textTitle = Title()),
                closeBtnUI = CloseButton(),
                Well(
                        scroller = Scrolling(
                                Column(detailsLb = details.Wrapping(), gridUI = Items(perLine: 5)).Padded(14, 6)
                            )
                            .FillingWidth()
                            .AtMost(width, 380)
                    )
                    .AtLeast(0, 140)
                    .Wide(width),
                Row(
                        exitBtnUI = new UIBaseButton().Raised(Palette.Slate, Heading()).Sized(220, 64),
                        enterBtnUI = PrimaryButton()
                            .Answering(Key.Enter)
                            .Named("enterBtnUI")
                            .Taught()
                            .Nudged(() => !Data.IsShowBtnNo)
                            .Sized(220, 64)
                    )
                    .Gapped(20)
            )
        );
}

/// <summary>The question popup with room for a page of rules.</summary>
public sealed class RulePopupScene() : RequirePopupScene(Body().Aligned(Align.Start), width: 820)
{
    /// <summary>
    /// OnSet reads this to show the ribbon, and then takes the notice text as the fallback for the
    /// title.
    /// </summary>
    protected override bool ShowsTitle => true;
}
