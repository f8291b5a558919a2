/*
 * Builds the notice as a padded panel over a button that fills the screen, so a tap anywhere can
 * dismiss it. The panel carries its own animation, and both of its clips share one pose function.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.Popups;

public sealed partial class NotifyPopupScene
{
    const float FadeSeconds = 0.15f;
    const float Drop = 28;

    static readonly Skin NormalFrame = Skins.Panel;
    static readonly Skin ErrorFrame = Skins.Raised(Palette.Red, radius: 24, lip: 7);

    /// <summary>
    /// Only showing and hiding have clips; being covered or uncovered by another screen takes no
    /// time.
    /// </summary>
    public NotifyPopupScene() =>
        this.With(
            bgBtn = new UIBaseButton
            {
                ShowsFeedback = false,
                IsAnimation = false,
                IsSound = false,
            }.Filling(),
            noticeGo = Layers(detailsLb = Text(TextStyles.Body with { Size = 26 }).Wrapping())
                .Padded(44, 28, 44, 34)
                .AtLeast(460)
                .AtMost(860, 520)
                .Moving(
                    new KqAnimation
                    {
                        ShowClip = new MotionClip(FadeSeconds, Appear),
                        HideClip = new MotionClip(FadeSeconds, (notice, share) => Appear(notice, 1 - share)),
                    }
                )
        );

    /// <summary>
    /// At share 0 the notice is invisible and 28 off its place; at 1 it is opaque and at rest. The
    /// hide clip passes 1 - share, which runs the same path backwards.
    /// </summary>
    static void Appear(Widget notice, float share) =>
        (notice.Opacity, notice.Offset) = (share, new Vector2(0, Drop * (1 - Ease.Out(share))));
}
