using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game;

/// <summary>Starts the game in a fresh world.</summary>
public static class GameBoot
{
    public static void Start(World world)
    {
        var figure = world.Root.AddChild(Art.Figure.Create("SwordMan_0"));
        var camera = world.Root.AddChild(new Node { LocalPosition = new(0, 3, 10) }).Add(new Camera());
        camera.Node.LookAt(Vector3.UnitY);

        var fill = BarFill(Palette.Blue);
        var count = new Label(TextStyles.Gilded(22), "1,250");
        var button = new Button(Heading(LocalizeKey.claim))
            .Skinned(Skins.Raised(Palette.Amber))
            .Padded(30, 8, 30, 16)
            .Named("attack");
        button.Clicked += () => figure.Animator.CrossFade("attack_0", 0.15f);
        fill.Fill = 0.6f;
        var panel = Panel(
            Column(
                Ribbon(Title(LocalizeKey.notice)).Pinned(Anchor.Top, 0, -60),
                Well(
                    new Label(
                        TextStyles.Body,
                        "A long text with <color=lime>colour</color> and <b>bold</b> that wraps around. Привет, мир"
                    ).Wrapping()
                ),
                Card(new Label(TextStyles.Heading, "Заголовок too long for its box")),
                Counter(Icon(44), count),
                Bar(fill).FillingWidth(),
                Slider().FillingWidth(),
                Field(LocalizeKey.yes).FillingWidth().Named("field"),
                button
            )
        );
        world.Root.AddChild(
            new Canvas(
                Layers().Skinned(Skins.Backdrop).Filling(),
                new CameraView(camera).Filling(),
                panel.Wide(420).At(Anchor.Left, 30)
            )
        );
    }
}
