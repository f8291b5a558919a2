/*
 * Builds the title screen's widget tree in the constructor, with the play button breathing above
 * the bottom edge. The readonly fields are assigned inside the tree expression, and OnCreate and
 * IELogin rely on them being set.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.Screens;

public sealed partial class FirstScene
{
    public FirstScene()
    {
        this.With(
            new CameraView(AddChild(Places.Title()).AddCamera()).Filling(),
            Logo(620).At(Anchor.Top, 0, 12),
            Layers(
                    buttonPlay = new UIBaseButton()
                        .Raised(Palette.Amber, Text(TextStyles.Outlined(48), UIText.play))
                        .Sized(300, 88)
                        .Nudged()
                )
                .At(Anchor.Bottom, 0, 26)
                .Breathing(),
            buttonSetting = IconButton("gear", size: 68).At(Anchor.TopRight, Edge, Edge),
            textVersion = Small().At(Anchor.BottomRight, Edge, 10)
        );
        // Set after the tree is built, since buttonPlay gets its value inside the call above.
        buttonPlay.SoundType = SoundType.Play;
    }
}
