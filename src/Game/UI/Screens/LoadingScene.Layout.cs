using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.Screens;

public sealed partial class LoadingScene
{
    // The tip and the bar have switches of their own, and stand on the dimmed game as well as on the picture.
    public LoadingScene() =>
        rootGo = AddChild(
            Layers(
                    miniLoading = Layers(new Spinner().Sized(84)).Skinned(Skins.Panel).Padded(26, 24, 26, 30),
                    bgLoading = Layers(
                            Wallpaper(),
                            new Sunburst { Opacity = 0.3f }
                                .Sized(900)
                                .At(Anchor.Center, 0, -110),
                            Logo(620).At(Anchor.Center, 0, -110)
                        )
                        .Filling()
                        .Blocking()
                        .Hidden(),
                    Column(
                            tip = Well(Row(Glyph("tip", 48), textTip = Body()).Gapped(16))
                                .Padded(24, 8)
                                .Tall(92)
                                .FillingWidth(),
                            bar = Bar(slider = BarFill(Palette.Amber), textProcess = Strong()).Tall(38).FillingWidth()
                        )
                        .Gapped(18)
                        .Wide(820)
                        .At(Anchor.Bottom, 0, 56)
                )
                .Filling()
        );
}
