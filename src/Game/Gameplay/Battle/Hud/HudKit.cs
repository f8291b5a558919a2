using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Gameplay.Battle.Hud;

/// <summary>What the parts of the battle's interface have in common.</summary>
public static class HudKit
{
    static readonly Skin KeySkin = Skins.Raised(Palette.Parchment, radius: 6, lip: 3) with
    {
        OutlineWidth = 2,
        HaloSize = 0,
    };
    static readonly TextStyle KeyStyle = new(Typeface.Heading, TextStyles.Small.Size, Palette.Ink);

    public static Sprite? StarOf(DifficultyType difficulty) =>
        World.Current.Assets.Sprite(PathConstants.Icon(difficulty.GetStarItemType(), 0));

    /// <summary>Shows which key presses a button.</summary>
    public static Widget KeyCap(Key key)
    {
        Widget face = key switch
        {
            Key.Left => Glyph("arrow_left", 13),
            Key.Right => Glyph("arrow_right", 13),
            Key.Escape => new Label(KeyStyle, "Esc"),
            >= Key.Digit0 and <= Key.Digit9 => new Label(KeyStyle, $"{key - Key.Digit0}"),
            _ => new Label(KeyStyle, $"{key}"),
        };
        return Layers(face).Skinned(KeySkin).Padded(5, 0, 5, 3).AtLeast(25).Tall(26);
    }

    /// <summary>A small square button with its key under it.</summary>
    public static UIBaseButton Tile(Widget face, Key? key = null)
    {
        var tile = new UIBaseButton(face)
            .Skinned(Skins.Raised(Palette.Slate, radius: 14, lip: 5))
            .Padded(0, 0, 0, 4)
            .Sized(54);
        return key is { } shortcut ? tile.With(KeyCap(shortcut).Pinned(Anchor.Bottom, 0, -14)) : tile;
    }

    /// <summary>Gives a popup's button a key, and shows it on the button's corner.</summary>
    public static UIBaseButton Keyed(this UIBaseButton button, Key key) =>
        button.Answering(key).With(KeyCap(key).Pinned(Anchor.TopLeft, -6, -8));

    /// <summary>Presses a button as the player would, and so not at all while it is hidden.</summary>
    public static void Press(this UIBaseButton button)
    {
        if (button.IsActiveInTree)
            button.InvokeClick();
    }

    /// <summary>Empties an image at an even pace, to exactly nothing when the time is up.</summary>
    public static Tween Drain(this Image image, float seconds)
    {
        Tween.KillAll(image);
        image.Fill = 1;
        return Tween.Value(image, 1, 0, seconds, fill => image.Fill = fill).Eased(Ease.Linear);
    }
}
