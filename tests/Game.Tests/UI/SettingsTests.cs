/*
 * Drives the settings window and the windows opened from it by tapping widgets by name, then
 * checks the save, the shell and the texts on top. The base constructor has already opened the
 * screens, so each test begins on the title screen. Tests share state with the game through Save,
 * Purse and Game.Shell, which some set before tapping. Where a value must outlast the session,
 * Game.Restart comes between the taps and the check.
 */
namespace Bannerkeep.Game.Tests.UI;

public sealed class SettingsTests : ScreenTest
{
    [Fact]
    public void Settings_hold_the_title_screen_and_outlast_closing_the_window_on_them()
    {
        Game.Tap("buttonSetting");
        Game.Tap("buttonLanguage");
        Game.Tap("listLanguage2");
        Game.Tap($"buttonsQuantity{(int)GraphicType.Low}");
        Game.Tap("musicSlider");
        // The title screen leaves by itself when nothing covers it. Finding the settings still on
        // top after twelve seconds shows that the open window holds it back.
        Game.Advance(12);
        Assert.Equal(SceneNameConstants.SettingScene, Top);

        // Overwrites the quality just picked, so that Low after the restart can come only from the
        // stored setting and not from a value left in the shell.
        Game.Shell.Graphics = GraphicsLevel.Ultra;
        Game.Restart();
        Game.OpenScreens();
        Game.Advance(1);

        Assert.Equal("de", Translations.Instance.CurrentLanguageCode);
        Assert.Equal(GraphicsLevel.Low, Game.Shell.Graphics);
        Assert.Equal(0.5f, Game.World.Ports.Audio.MusicVolume, 0.01f);
    }

    [Fact]
    public void The_picture_quality_in_use_is_the_one_button_shown_opaque()
    {
        Game.Tap("buttonSetting");
        Game.Tap($"buttonsQuantity{(int)GraphicType.Medium}");
        // The second pick matters: Medium was made opaque by the first and must fall back to 0.5
        // when Low takes over.
        Game.Tap($"buttonsQuantity{(int)GraphicType.Low}");

        var buttons = Screens.Top!.FindAll<UIGraphicQuantityItem>().Where(button => button.IsActiveInTree);
        Assert.Equal([1, 0.5f, 0.5f, 0.5f], buttons.Select(button => button.Opacity));
    }

    [Fact]
    public void Picking_a_country_keeps_the_name_being_typed_and_both_outlast_a_restart()
    {
        Game.Tap("buttonSetting");
        Game.Tap("buttonUserName");
        Screens.Top!.Require<TextField>().Text = "Gawain";
        // Each round ends by tapping buttonCountry, which brings back the window holding
        // countryButton. The second round therefore starts from a window where nothing was typed
        // anew, and the name must survive that too.
        foreach (var country in new[] { "country_fr", "country_de" })
        {
            Game.Tap("countryButton");
            Game.Tap(country);
            Game.Tap("buttonOK");
            Game.Tap("buttonCountry");
        }

        Game.Restart();

        Assert.Equal(("Gawain", "de"), (Save.UserInfoData.Name, Save.UserInfoData.CountryCode));
    }

    [Fact]
    public void A_picked_country_is_the_players_at_once_and_the_name_only_with_ok()
    {
        (Save.UserInfoData.Name, Save.UserInfoData.CountryCode) = ("Gawain", "");
        Game.Tap("buttonSetting");
        Game.Tap("buttonUserName");
        // The save began with an empty country code, so opening the windows has already filled in
        // a default before a flag is picked.
        Assert.Equal("us", Save.UserInfoData.CountryCode);
        Screens.Top!.Require<TextField>().Text = "Percival";

        Game.Tap("countryButton");
        Game.Tap("country_fr");

        // The country is written as soon as its flag is tapped, while the old name stays because
        // buttonOK has not been tapped.
        Assert.Equal(("Gawain", "fr"), (Save.UserInfoData.Name, Save.UserInfoData.CountryCode));
        // Coming back from the list must not refill the field from the save, or the typed name
        // would be lost.
        Assert.Equal("Percival", Screens.Top!.Require<TextField>().Text);
    }

    /// <summary>
    /// A null notice means that the name is accepted. Two combining marks on one letter pass and a
    /// third is refused. Names made of spaces or invisible characters count as empty, while
    /// characters that steer the direction of text give the general error.
    /// </summary>
    [Theory]
    [InlineData("Tie\u0302\u0301n", null)]
    [InlineData("   ", LocalizeKey.data_empty)]
    [InlineData("\u200B\u2060\u3164", LocalizeKey.data_empty)]
    [InlineData("\u202Ennacs", LocalizeKey.error)]
    [InlineData("Ann\u2069", LocalizeKey.error)]
    [InlineData("Tie\u0302\u0301\u0301n", LocalizeKey.error)]
    public void A_name_that_would_show_nothing_or_upset_a_ranking_is_refused_with_a_notice(
        string typed,
        string? noticeKey
    )
    {
        Save.UserInfoData.Name = "Gawain";
        Game.Tap("buttonSetting");
        Game.Tap("buttonUserName");
        Screens.Top!.Require<TextField>().Text = typed;

        Game.Tap("buttonOK");

        if (noticeKey is null)
            Assert.Equal(typed, Save.UserInfoData.Name);
        else
        {
            Assert.Contains(GameLocalize.GetText(noticeKey), TextsOnTop);
            Assert.Equal("Gawain", Save.UserInfoData.Name);
        }
    }

    [Fact]
    public void A_restored_backup_takes_over_when_the_settings_close()
    {
        (Purse.Gem, Save.AnalyticsUserData.TotalPlayingTime) = (777, 5000);
        Game.Tap("buttonSetting");
        // The backup is taken while the purse holds 777 gems. The purse is then set to 1, so 777
        // at the end can come only from the restore.
        Confirm("buttonSaveData", LocalizeKey.backup_finish);
        (Purse.Gem, Save.AnalyticsUserData.TotalPlayingTime) = (1, 0);

        Confirm("buttonLoadData", LocalizeKey.restore_finish);
        Game.Tap("buttonClose");

        // Closing the settings must also replace the title screen, so the bottom of the stack is
        // checked together with the gems.
        Assert.Equal((777, SceneNameConstants.HomeScene), (Purse.Gem, Screens.StackScreenBottom));

        // Taps the button, agrees in the popup and waits up to two seconds for the notice. The
        // notice is then tapped away, so that the settings can be tapped again afterwards.
        void Confirm(string button, string noticeKey)
        {
            Game.Tap(button);
            Game.Tap("enterBtnUI");
            Game.AdvanceUntil(() => TextsOnTop.Contains(GameLocalize.GetText(noticeKey)), withinSeconds: 2);
            Game.Tap("bgBtn");
        }
    }

    [Fact]
    public void A_player_with_no_name_is_called_the_same_in_the_settings_as_in_the_camp()
    {
        Save.UserInfoData.Name = "";

        Game.Tap("buttonSetting");

        Assert.Contains(GameLocalize.GetText(HomeTexts.Commander), TextsOnTop);
    }

    [Fact]
    public void A_name_is_never_read_as_tags_or_as_part_of_a_link()
    {
        // Holds characters with a meaning in tags and in links. Unescaped, the & would end the
        // subject and start a cc field; escaped, it becomes %26 and the = becomes %3D.
        const string name = "<b>Al&cc=x</b>";
        Save.UserInfoData.Name = name;
        GameSetup.Settings.EmailSupport = "help@example.org";

        Game.Tap("buttonSetting");
        Game.Tap("buttonSupport");

        // Single also requires that exactly one label shows the name unchanged, brackets included.
        Assert.False(Screens.Top!.FindAll<Label>().Single(label => label.Text == name).ReadsTags);
        Assert.Equal(["mailto:help@example.org?subject=%3Cb%3EAl%26cc%3Dx%3C%2Fb%3E"], Game.Shell.OpenedLinks);
    }

    [Fact]
    public void The_country_list_keeps_a_gap_for_a_missing_flag_and_answers_with_the_tapped_one()
    {
        List<string> chosen = [];
        // The code "nowhere" has no flag, so four codes give three flag widgets. The tap on the
        // last one must still answer FR, not a neighbour shifted by the gap.
        var codes = new List<string> { "US", "nowhere", "DE", "FR" };
        Screens.PopUp(SceneNameConstants.SelectCountryScene, new SelectCountryData(codes, 3, "US", chosen.Add));
        Assert.Equal(3, Game.Settle().Top!.FindAll<CountryItemItemUI>().Count);

        Game.Tap("country_fr");

        Assert.Equal(["FR"], chosen);
        Assert.Equal(SceneNameConstants.FirstScene, Top);
    }

    [Fact]
    public void The_country_list_sets_seven_flags_a_row_and_lights_only_the_one_tapped()
    {
        List<string> chosen = [];
        var codes = BaseData.Instance.LanguageData.GetAllCountryCode().Where(code => Kit.FlagOf(code) is not null);
        // Fifteen flags fill two rows of seven and leave one over, which tests a short last row as
        // well.
        var fifteen = codes.Take(15).ToList();
        Screens.PopUp(
            SceneNameConstants.SelectCountryScene,
            new SelectCountryData(fifteen, CountryItemUI.MostFlags, fifteen[0], chosen.Add)
        );

        List<List<CountryItemItemUI>> rows =
        [
            .. Game.Settle().Top!.FindAll<CountryItemUI>().Select(row => row.FindAll<CountryItemItemUI>()),
        ];
        Assert.Equal([7, 7, 1], rows.Select(flags => flags.Count));
        // The first code is handed over as the third argument, yet no flag may be lit before a
        // tap.
        Assert.DoesNotContain(rows.SelectMany(flags => flags), flag => flag.IsLit);

        var last = rows.Last().Single();
        Game.Tap($"country_{fifteen[14].ToLowerInvariant()}");

        Assert.Equal([fifteen[14]], chosen);
        Assert.Equal([last], rows.SelectMany(flags => flags).Where(flag => flag.IsLit));
    }

    [Fact]
    public void A_damaged_save_is_reported_in_a_popup_that_waits_to_be_read()
    {
        Game.Restart();
        // Written after the restart and before the screens open, so that the start which follows
        // is the one that meets the broken text.
        Preferences.Set(KeyDataSaveConstants.CurrencyUserData, "{ not json");

        Game.OpenScreens();
        Game.Advance(12);

        Assert.Equal(SceneNameConstants.RequirePopupScene, Top);
    }
}
