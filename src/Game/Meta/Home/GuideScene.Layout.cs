/*
 * Builds the guide page as a popup of lesson cards, laid out once on construction. The constructor
 * names the topic and the pictures of each card, and Lesson turns them into a picture strip with a
 * title and a text below. Portrait, Book, Skill and KeyCap make the pictures, finding the art or
 * the letter from the enum value they are given.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Home;

public sealed partial class GuideScene
{
    /// <summary>
    /// Six lessons at three to a row make two rows; at 364 wide each, a row takes 1092 before any
    /// gaps.
    /// </summary>
    const int LessonsPerRow = 3;
    const float PictureSize = 72;

    public GuideScene() =>
        AddChild(
            Popup(
                HomeTexts.Guide,
                Cells(
                    LessonsPerRow,
                    Lesson(
                        "food",
                        Portrait(UnitNameType.Hunter_0),
                        Glyph("arrow_right", 28),
                        Glyph("food", PictureSize)
                    ),
                    Lesson(
                        "orders",
                        Portrait(UnitNameType.SwordMan_0),
                        Portrait(UnitNameType.Archer_0),
                        Portrait(UnitNameType.Warrior_0)
                    ),
                    Lesson(
                        "commands",
                        Glyph("retreat", PictureSize),
                        Glyph("shield", PictureSize),
                        Glyph("swords", PictureSize)
                    ),
                    Lesson(
                        "books",
                        Book(MagicBookType.FireArrow),
                        Book(MagicBookType.Healing),
                        Book(MagicBookType.Frozen)
                    ),
                    Lesson("control", Portrait(UnitNameType.Mage_0), Skill(UnitType.Mage, 0), Skill(UnitType.Mage, 1)),
                    Lesson("keys", KeyCap(Key.A), KeyCap(Key.D), KeyCap(Key.E), KeyCap(Key.B))
                )
            )
        );

    /// <summary>
    /// The topic is the key to both texts, so a new lesson needs a title and a body in HomeTexts
    /// under the same string.
    /// </summary>
    static Widget Lesson(string topic, params ReadOnlySpan<Widget> pictures) =>
        Card(
                Column(
                        Well(Row(pictures)).Padded(6).Tall(96).FillingWidth(),
                        Strong(HomeTexts.LessonTitle(topic)).Colored(Palette.PaleGold),
                        Note(HomeTexts.Lesson(topic)).Colored(Palette.Cream)
                    )
                    .Gapped(5)
                    .Justified(Align.Start)
                    .Filling()
            )
            .Sized(364, 268);

    /// <summary>
    /// The plate is 6 larger than a bare picture, 78 against 72, and still fits the 96 tall well.
    /// </summary>
    static Widget Portrait(UnitNameType look) =>
        Layers(Picture(Portraits.PathOf(look)).Filling())
            .Skinned(Skins.Raised(Palette.Blue, 12, lip: 2))
            .Padded(4, 4, 4, 5)
            .Sized(PictureSize + 6);

    static Image Book(MagicBookType book) => Icon(PathConstants.Icon(ItemType.MagicBook, (long)book), PictureSize);

    static Image Skill(UnitType hero, int skill) => Icon(PathConstants.SkillIcon((int)hero, skill), PictureSize);

    /// <summary>
    /// The cap prints the key's own name, so Key.A reads "A"; a fixed side of 60 leaves little room
    /// for longer names.
    /// </summary>
    static Widget KeyCap(Key key) =>
        Layers(new Label(new TextStyle(Typeface.Heading, 28, Palette.Sepia), $"{key}"))
            .Skinned(Skins.Raised(Palette.Parchment, 10))
            .Padded(0, 0, 0, 6)
            .Sized(60);
}
