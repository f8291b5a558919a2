/*
 * Member names are part of the content paths: UIListAudioClip turns Button into
 * "Sounds/Ui/Button", so renaming a member changes the clip it asks for.
 */
namespace Bannerkeep.Game.Core.Sound;

/// <summary>A sound of the interface.</summary>
public enum SoundType
{
    /// <summary>
    /// GameSound builds no clip list for this value, so playing it makes no sound.
    /// </summary>
    None = -1,
    Button = 0,
    Tab = 1,
    Purchase = 2,
    PopupOpen = 3,
    PopupClose = 4,
    MusicHome = 5,
    MusicBattle = 6,
    LevelUp = 7,
    Reward = 8,
    Start = 9,
    Buy = 10,
    Play = 11,
}
