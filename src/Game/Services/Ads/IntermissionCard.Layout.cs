/*
 * Builds the card's widget tree once, in the constructor: a blocking wallpaper, and above it a
 * panel with a portrait, a tip, the countdown and a skip button. The bar fill and the seconds
 * label are also kept in fields, because ShowCountdown rewrites them on each update while the rest
 * stays as built. Portrait and tip are drawn at random for each card, so World.Current must be
 * ready before one is constructed.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Services.Ads;

public sealed partial class IntermissionCard
{
    /// <summary>
    /// Assigned in the middle of the widget expression, so the field and the tree hold the same
    /// object and setting Fill here moves the visible bar.
    /// </summary>
    readonly Image progress;
    readonly Label textSeconds;

    /// <param name="closed">Learns whether the countdown ran out.</param>
    public IntermissionCard(bool isRewarded, Action<bool> closed)
    {
        this.closed = closed;
        (Name, SortingOrder, SurvivesSceneLoads) = (nameof(IntermissionCard), int.MaxValue, true);

        // Only the note depends on isRewarded. The skip button goes straight to Close, which works
        // out the answer from the elapsed time, so the button needs no result of its own.
        this.With(
            Wallpaper().Blocking(),
            Panel(
                    Column(
                            Row(Speaker(), Tip().Growing()).Gapped(20).Tall(240).FillingWidth(),
                            Row(
                                    Layers(textSeconds = Title())
                                        .Skinned(Skins.Disc(Palette.Amber))
                                        .Padded(0, 0, 0, 4)
                                        .Sized(68),
                                    Column(
                                            Note(
                                                isRewarded ? IntermissionTexts.RewardWaits : IntermissionTexts.BackSoon
                                            ),
                                            Bar(progress = BarFill(Palette.Green)).FillingWidth()
                                        )
                                        .Gapped(6)
                                        .Growing(),
                                    QuietButton(IntermissionTexts.Skip).Does(Close).Named("buttonSkip")
                                )
                                .Gapped(20)
                                .FillingWidth()
                        )
                        .Gapped(22)
                        .Inset(8, 36, 8, 0)
                        .FillingWidth(),
                    Ribbon(Title(IntermissionTexts.Title)).Pinned(Anchor.Top, 0, -30)
                )
                .Wide(880)
        );
    }

    /// <summary>
    /// The drawn unit look is turned into a portrait path; the inset of 3 leaves a green rim around
    /// the picture.
    /// </summary>
    static Widget Speaker() =>
        new Showcase(
            Palette.Green,
            new Image(World.Current.Assets.Sprite(Art.Portraits.PathOf(DrawSpeaker()))) { Radius = 10 }
                .Filling()
                .Inset(3)
        ).Sized(240);

    static Widget Tip() =>
        Layers(
                Column(
                    Text(new TextStyle(Typeface.Heading, 30, Palette.Orange.Lip), IntermissionTexts.Tip),
                    new Label(TextStyles.Body with { Size = 27, Color = Palette.Sepia }, DrawTip()).Wrapping()
                )
            )
            .Skinned(Skins.Parchment)
            .Padded(32, 14, 32, 22);
}
