/*
 * Draws one difficulty as a button with a star, a name, a selection frame and a padlock. The
 * constructor fixes which difficulty it stands for, and SetData sets its state again whenever the
 * stage or the choice changes. It decides nothing itself: a press passes its difficulty to the
 * callback, locked or not.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Maps;

/// <summary>One of the three difficulties. One that is out of reach can still be pressed, to hear what opens it.</summary>
public sealed class UIDifficultyItem : UIBaseButton
{
    readonly DifficultyType difficultyType;
    readonly Widget face;
    readonly Widget selected = Selection();
    readonly Widget lockGo = Glyph("lock", 26);

    public UIDifficultyItem(DifficultyType difficulty)
    {
        (difficultyType, Name) = (difficulty, $"button{difficulty}");
        face = Column(new Image(HudKit.StarOf(difficulty)).Sized(32), Small(NameKey)).Gapped(-2).Padded(4, 2, 4, 8);
        // Lists the face alone, leaving out the frame and the padlock.
        ListAlpha.Add(face);
        this.With(face.Filling(), selected, lockGo.Pinned(Anchor.TopRight, 3, 4)).Growing().Tall(72).Taught();
    }

    string NameKey =>
        difficultyType switch
        {
            DifficultyType.Normal => LocalizeKey.difficulty_0,
            DifficultyType.Nightmare => LocalizeKey.difficulty_1,
            _ => LocalizeKey.difficulty_2,
        };

    public void SetData(DifficultyType chosen, DifficultyType reachable, Action<DifficultyType> onClick)
    {
        this.Does(() => onClick(difficultyType));
        (selected.Active, lockGo.Active) = (chosen == difficultyType, reachable < difficultyType);
        // Reads the flags set just above, so those must come first. With Normal chosen and
        // Nightmare reachable, the Nightmare button is slate and has no padlock.
        face.Skin = Skins.Raised(selected.Active ? Palette.Blue : Palette.Slate, radius: 14, lip: 5);
        SetAlpha(!lockGo.Active);
    }
}
