using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Progression.Tutorial;

public sealed partial class UITutorialSelect
{
    const float BoxWidth = 540;
    const float BoxMargin = 25;
    const float GuideSize = 112;
    const float HighlightMargin = 10;
    const float HighlightRadius = 26;

    /// <summary>How far the fingertip reaches into the highlight.</summary>
    const float HandOverlap = 22;

    /// <summary>What the hand needs between the highlight and the message, beyond the step's own padding.</summary>
    const float HandRoom = 24;

    static readonly Vector2 DefaultHighlight = new(100);

    readonly Spotlight spotlight = new(HighlightRadius);
    readonly Button imageClick = new Button()
        .Skinned(Skins.Selection with { Radius = HighlightRadius, HaloSize = 8 })
        .Named("buttonHighlight");
    readonly UITutorialHand hand = new();
    readonly Label textDescription = Text(TextStyles.Body with { Size = 23, Color = Palette.Sepia });
    readonly Widget imageBgBox;

    public UITutorialSelect()
    {
        var guide = Layers(
                new Image(World.Assets.Sprite(Portraits.PathOf(UnitNameType.Mage_0))) { Radius = GuideSize / 2 }
                    .Filling()
                    .Inset(4)
            )
            .Skinned(Skins.Raised(Palette.Blue, Skins.Round, lip: 0))
            .Sized(GuideSize);
        imageBgBox = Layers(textDescription.Wrapping().Aligned(Align.Start), guide.Pinned(Anchor.Left, -36))
            .Skinned(Skins.Parchment)
            .Padded(92, 14, 22, 24)
            .AtLeast(0, 104)
            .Wide(BoxWidth);

        SortingOrder = Order;
        imageClick.Clicked += IECallback;
        this.With(spotlight.Filling().Blocking(), imageClick.Filling().Breathing(), imageBgBox, hand);
    }

    // The button is looked up at every layout, so the highlight follows it through animations and resizes.
    protected override void ArrangeContent(Rect content)
    {
        var lit = target is not null
            ? WithCaptions(target.Button).Grown(new Vector2(HighlightMargin))
            : new Rect(ScreenOrigin(content) - DefaultHighlight / 2, DefaultHighlight);
        var side = lit.Center.Y < content.Center.Y ? 1 : -1;
        var edge = lit.Center + new Vector2(0, side * lit.Height / 2);

        spotlight.Hole = lit;
        spotlight.Arrange(content);
        imageClick.Arrange(lit);
        hand.Spin = side > 0 ? 0 : 180;
        Center(hand, edge + new Vector2(0, side * (UITutorialHand.Size / 2 - HandOverlap)));
        Center(imageBgBox, CalculateBoxPosition(edge, side, content.Width));

        static void Center(Widget part, Vector2 point) =>
            part.Arrange(new Rect(point - part.Desired / 2, part.Desired));
    }

    // Positions on the screen count up from its bottom left corner.
    static Vector2 ScreenOrigin(Rect screen) => new(screen.X, screen.Bottom);

    /// <param name="side">1 for below the highlight's edge, -1 for above it.</param>
    Vector2 CalculateBoxPosition(Vector2 edge, int side, float screenWidth)
    {
        var limit = boxDistance.X + BoxMargin + BoxWidth / 2;
        return new Vector2(
            MathF.Max(limit, MathF.Min(edge.X, screenWidth - limit)),
            edge.Y + side * (boxDistance.Y + HandRoom + imageBgBox.Desired.Y / 2)
        );
    }

    // A name may hang below its button, where the ring would strike it through.
    static Rect WithCaptions(Widget button) =>
        button.FindAll<Label>().Aggregate(button.VisibleBox, (box, caption) => box.Union(caption.VisibleBox));
}
