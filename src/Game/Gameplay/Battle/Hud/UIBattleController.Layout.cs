/*
 * Builds the battle screen once, in the constructor: the field initialisers create the panels,
 * then the constructor makes the tile buttons and anchors everything to an edge or corner. It
 * attaches no handlers to the buttons; Init and InitMenuButtons do that later. ShowMuted and
 * ShowSpeed then restyle two of the tiles to match state that is held elsewhere.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Gameplay.Battle.Hud;

public sealed partial class UIBattleController
{
    /// <summary>Off the centre, to leave room for the campaign's star beside the counters.</summary>
    const float StandingShift = 32;

    readonly UIBattleCurrency uiCurrency = new();
    readonly UIBattleStanding uiStanding = new();
    readonly UIBattleQuest uiQuest = new();
    readonly UIGroupCommandButton uiCommand = new();
    readonly UIMagicBookPanel uiBooks = new();
    readonly UIOrderTray trayAlly = new(showsKeys: true);
    readonly UIOrderTray trayEnemy = new(showsKeys: false);
    readonly UIWaveButton buttonWave = new();
    /// <summary>
    /// Kept apart from its tile because ShowMuted swaps the sprite. InitMenuButtons makes the first
    /// such call, so the picture is right before the first press.
    /// </summary>
    readonly Image imageSoundMusicMute = Icon(34);
    readonly UIWaveUnitCount buttonWarningEnemy = new();
    readonly UIBaseButton buttonPause;
    readonly UIBaseButton buttonSoundMusicMute;
    readonly UIBaseButton buttonSpeedUp;
    readonly UIBaseButton buttonMoveNext;
    readonly UIBaseButton buttonMovePrev;

    public UIBattleController()
    {
        buttonSpeedUp = HudKit.Tile(Glyph("fast_forward", 32), BattleKeys.Speed);
        buttonPause = HudKit.Tile(Glyph("pause", 30), Key.Escape);
        buttonSoundMusicMute = HudKit.Tile(imageSoundMusicMute);
        buttonMovePrev = CameraButton("castle_blue", Key.Left);
        buttonMoveNext = CameraButton("castle_red", Key.Right).Named("buttonMoveNext").Taught(Key.Right);

        this.Filling()
            .With(
                uiCurrency.At(Anchor.TopLeft, Edge, Edge + 3),
                uiQuest.At(Anchor.TopLeft, Edge, 70),
                uiStanding.At(Anchor.Top, StandingShift, 14),
                Row(buttonSpeedUp, buttonPause, buttonSoundMusicMute).At(Anchor.TopRight, Edge, 14),
                buttonMovePrev.At(Anchor.Left, 10, -40),
                buttonMoveNext.At(Anchor.Right, 10, -40),
                buttonWarningEnemy.At(Anchor.Right, 10, 40).Hidden(),
                buttonWave.Named("buttonWave").At(Anchor.TopRight, Edge, 120).Hidden(),
                trayAlly.At(Anchor.BottomLeft, Edge),
                trayEnemy.At(Anchor.TopRight, Edge, 130),
                uiBooks.At(Anchor.BottomRight, 358, 26),
                uiCommand.At(Anchor.BottomRight, 24, 26)
            );
    }

    /// <summary>
    /// Both camera buttons share this look: glass, no padding and a fixed size of 50, so a change
    /// here keeps the pair alike.
    /// </summary>
    static UIBaseButton CameraButton(string symbol, Key key) =>
        HudKit.Tile(Glyph(symbol, 32), key).Skinned(Skins.Glass).Padded(0).Sized(50);

    /// <summary>
    /// Only draws the state it is given. The caller must change the volume first and then pass the
    /// new value.
    /// </summary>
    void ShowMuted(bool isMuted) =>
        imageSoundMusicMute.Sprite = World.Assets.Sprite(GlyphPath(isMuted ? "sound_off" : "sound_on"));

    /// <summary>
    /// The radius and lip are the same for both speeds, so only the colour changes: amber when
    /// fast, slate when not.
    /// </summary>
    void ShowSpeed(bool isFast) =>
        buttonSpeedUp.Skin = Skins.Raised(isFast ? Palette.Amber : Palette.Slate, radius: 14, lip: 5);
}
