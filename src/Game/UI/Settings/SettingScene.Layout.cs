/*
 * Builds the settings popup: preferences on the left, account and backup on the right, and a
 * footer with the version and the links. The controls are assigned to their readonly fields while
 * the tree is put together, and OnCreate and LoadData use them from there. Section, Spread and
 * Entry keep the spacing of the two columns alike.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.Settings;

public sealed partial class SettingScene
{
    /// <summary>
    /// A fixed caption width makes the controls of the preference rows start at the same place.
    /// </summary>
    const float CaptionWidth = 130;

    public SettingScene()
    {
        // A button's place in the list is cast to GraphicType, here and in LoadGraphicQuantity, so
        // the enum's values must run from 0 without gaps or duplicates.
        buttonsQuantity = [.. Enum.GetValues<GraphicType>().Select(_ => new UIGraphicQuantityItem().Growing())];

        // Automatic is what a save has before the game has looked at the machine; it is not a choice.
        buttonsQuantity[(int)GraphicType.Auto].Active = false;

        var preferences = Section(
            Entry(UIText.sound, soundRow = new VolumeRow("sound_on", "sound_off", "soundSlider")),
            Entry(UIText.music, musicRow = new VolumeRow("music_on", "music_off", "musicSlider")),
            Entry(UIText.graphics, Row().With(buttonsQuantity).Gapped(6)),
            Entry(UIText.language, buttonLanguage = new UIBaseButton().Raised(Palette.Blue, Flag(42), Strong())),
            Entry(UIText.vibration, buttonVibration = QuietButton())
        );
        var account = Section(
            Small(UIText.player).Colored(Palette.Mist).Aligned(Align.Start),
            Spread(
                buttonCountry = new UIBaseButton().Raised(Palette.Slate, Flag(42)).Wide(84),
                buttonUserName = new UIBaseButton()
                    .Raised(Palette.Slate, Strong().Verbatim(), Glyph("edit", 26))
                    .Growing()
            ),
            Spread(
                buttonLogin = Button(UIText.sign_in).Growing(),
                buttonLogout = QuietButton(UIText.sign_out).Growing()
            ),
            Small(UIText.progress).Colored(Palette.Mist).Aligned(Align.Start),
            Note(UIText.backup_hint).Aligned(Align.Start),
            Spread(buttonSaveData = Button(Palette.Green, UIText.back_up, "cloud_save").Growing()),
            Spread(buttonLoadData = Button(UIText.restore, "cloud_load").Growing())
        );

        // The columns and the gap between them come to 640 + 16 + 340 = 996, which is the footer's
        // width. Change them together.
        AddChild(
            Popup(
                UIText.settings,
                Row(preferences.Wide(640), account.Wide(340)).Gapped(16),
                Row(
                        textVersion = Note(),
                        Spacer(),
                        buttonRate = QuietButton(UIText.rate),
                        buttonSupport = QuietButton(UIText.support),
                        buttonFanpage = QuietButton(UIText.fan_page),
                        buttonShare = QuietButton(UIText.share),
                        buttonGiftCode = Button(Palette.Purple, UIText.gift_code, "gift")
                    )
                    .Wide(996)
            )
        );
    }

    /// <summary>
    /// Filling the height keeps the two panels equally tall although they hold different rows.
    /// </summary>
    static Widget Section(params ReadOnlySpan<Widget> rows) =>
        Well(Column(rows).FillingWidth()).Padded(20).FillingHeight();

    static Line Spread(params ReadOnlySpan<Widget> controls) => Row(controls).Gapped(8).FillingWidth();

    /// <summary>
    /// The control grows into whatever the caption leaves of the row.
    /// </summary>
    static Line Entry(string captionKey, Widget control) =>
        Spread(Strong(captionKey).Aligned(Align.Start).Wide(CaptionWidth), control.Growing()).Tall(60);
}
