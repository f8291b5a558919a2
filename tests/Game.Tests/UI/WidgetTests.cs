/*
 * Puts single widgets over the title screen with Show and checks how they follow the purse, the
 * save, the clock and taps. Values are usually set before the widget is built, so that it starts
 * from a known state, and changed afterwards to see it react. Checks made without advancing the
 * game require the change at once, while Game.Advance and Game.AdvanceUntil let a countdown or a
 * count-up run.
 */
namespace Bannerkeep.Game.Tests.UI;

public sealed class WidgetTests : ScreenTest
{
    /// <summary>
    /// Each word of the last argument is one reading, a second apart, starting at two seconds. With
    /// "({0})" and "Go" the time reads (00:02) and (00:01), and then the end text stands alone
    /// without the brackets. With no end text the display stays at 00:00.
    /// </summary>
    [Theory]
    [InlineData("", "", "00:02 00:01 00:00 00:00")]
    [InlineData("({0})", "Go", "(00:02) (00:01) Go Go")]
    [InlineData("{0}{1}", "", "00:02 00:01 00:00 00:00")]
    public void A_countdown_ticks_once_a_second(string format, string endText, string shown)
    {
        var countdown = Show(new UITimeRemain());
        countdown.SetTimeRemain(2, format, endText, TimeRemainFormatType.MMSS);

        foreach (var expected in shown.Split(' '))
        {
            Assert.Equal(expected, countdown.TimeLb.Text);
            Game.Advance(1);
        }
    }

    [Fact]
    public void A_gain_is_counted_up_and_a_loss_shows_at_once()
    {
        Purse.Gold = 100;
        var amount = Show(new UIGameCurrency(ItemType.Gold)).Require<Label>();

        Purse.Gold += 900;
        Assert.Equal("100", amount.Text);
        // Waiting first for a text that is neither the old nor the new amount proves that steps in
        // between are shown. A jump straight from 100 to 1000 would time out here.
        Game.AdvanceUntil(() => amount.Text is not ("100" or "1000"), withinSeconds: 3);
        Game.AdvanceUntil(() => amount.Text == "1000", withinSeconds: 5);

        Purse.Gold -= 250;
        // No time passes between the loss and this check, so counting down step by step would
        // fail.
        Assert.Equal("750", amount.Text);
    }

    [Fact]
    public void Energy_counts_down_to_the_moment_it_really_comes()
    {
        Purse.CampaignEnergy = 0;
        // Puts the last calculation one whole energy period back, less five seconds, so the next
        // point is due in five seconds.
        Purse.TimeCalculateCampaignEnergy = TimeManager.NowInSeconds - ConfigConstants.SecondsPerEnergy + 5;

        var bar = Show(new UIGameCurrency(ItemType.CampaignEnergy));
        Assert.Equal("00:00:05", bar.Require<UITimeRemain>().TimeLb.Text);

        // The record grants the point when it is next refreshed, which a countdown at zero does not do.
        Game.Advance(7);
        Assert.Equal($"0/{GameSetup.MaxCampaignEnergy}", bar.Require<Label>().Text);

        // Switching the bar off and on refreshes it, and the point that fell due during the seven
        // seconds is then granted.
        bar.Active = false;
        bar.Active = true;
        Assert.Equal($"1/{GameSetup.MaxCampaignEnergy}", bar.Require<Label>().Text);
    }

    [Fact]
    public void Under_a_popup_that_had_a_bar_of_its_own_a_gain_shows_at_once()
    {
        Purse.Gold = 100;
        var below = Show(new UIGameCurrency(ItemType.Gold)).Require<Label>();
        // Stands for the bar of a popup that has closed: it exists but is inactive. With it there,
        // the bar below must show 1000 without the count-up that a lone bar makes.
        var popups = Show(new UIGameCurrency(ItemType.Gold));
        popups.Active = false;

        Purse.Gold += 900;

        Assert.Equal("1000", below.Text);
    }

    [Fact]
    public void The_stars_left_for_upgrades_are_counted_but_not_a_button()
    {
        Show(new UIGameCurrency(ItemType.UpgradeNormal, ItemType.NormalStar));

        Game.Tap($"button{ItemType.UpgradeNormal}");
        // Only the title screen is open, so the tap on the upgrade stars has brought up nothing.
        Assert.Equal(1, Screens.SceneActiveCount);

        Game.Tap($"button{ItemType.NormalStar}");
        Assert.Equal(SceneNameConstants.NotifyPopupScene, Top);
    }

    [Fact]
    public void A_free_offer_opens_up_by_itself_when_its_wait_is_over()
    {
        var free = new FreeItem
        {
            CanReceiveFree = true,
            KeySaveTime = "gift",
            ResetNewDay = true,
        };
        // The entry named by KeySaveTime holds the moment when the wait ends, here three seconds
        // ahead.
        Save.CommonUserData.SetLong("gift", TimeManager.NowInSeconds + 3);
        List<ShopActionType> taken = [];
        Show(new UIButtonBuyCommon()).SetData(new ShopItem { FreeItem = free }, (_, action) => taken.Add(action));

        // This tap falls within the wait and must do nothing. The single Free in the result comes
        // from the second tap, made after four seconds.
        Game.Tap("uiBuyFree");
        Game.Advance(4);
        Game.Tap("uiBuyFree");

        Assert.Equal([ShopActionType.Free], taken);
    }

    [Fact]
    public void An_offer_waiting_to_be_free_shows_one_countdown_and_still_one_when_the_wait_is_over()
    {
        var free = new FreeItem
        {
            CanReceiveFree = true,
            CanReceiveFromAds = true,
            KeySaveTime = "gift",
            ResetNewDay = true,
        };
        Save.CommonUserData.SetLong("gift", TimeManager.NowInSeconds + 3);
        var buttons = Show(new UIButtonBuyCommon());
        buttons.SetData(new ShopItem { FreeItem = free }, null);
        // The buttons are picked by their position among the children, so reordering those in
        // UIButtonBuyCommon breaks this test.
        var (uiBuyFree, uiBuyFreeAds) = (buttons.Children[1], buttons.Children[2]);
        Assert.Equal((true, false), (uiBuyFree.Active, uiBuyFreeAds.Active));

        Game.Advance(5);

        Assert.Equal((true, false), (uiBuyFree.Active, uiBuyFreeAds.Active));
        // The same button stays in place throughout; what shows that the wait is over is that it
        // can now be pressed.
        Assert.True(((UIBaseButton)uiBuyFree).Interactable);
    }

    [Fact]
    public void A_row_of_items_grows_swaps_its_views_and_explains_what_nobody_listens_to()
    {
        var row = Show(Kit.Items());
        var gold = new BaseItem(0, 5, ItemType.Gold);
        row.SetData([gold, gold, gold]);

        // Two items follow three, so the third slot is switched off but kept. The first slot turns
        // from gold into a rune, and its BasicItemView must go rather than stay beside the new
        // view.
        row.SetData<BaseItem>([new(RuneItemData.IdOf(default, 2), 1, ItemType.Rune), gold]);

        Assert.Equal([true, true, false], row.Slots.Select(slot => slot.Active));
        Assert.Null(row.Slots[0].Find<BasicItemView>());
        Assert.Equal(3, row.Slots[0].Require<UIStars>().FindAll<Image>().Count);
        // The row was given no listener, so a click falls back to showing the item's description.
        row.Slots[1].Require<UIBaseButton>().InvokeClick();
        Assert.Contains(GameLocalize.GetItemDescription(gold), TextsOnTop);
    }

    /// <summary>
    /// At level 0 the label still holds "0" but is switched off, so both the text and the
    /// visibility are checked.
    /// </summary>
    [Theory]
    [InlineData(0, false, "0")]
    [InlineData(1, true, "1")]
    [InlineData(12, true, "12")]
    public void A_ranked_players_hero_is_unframed_and_shows_its_level_above_nought(int level, bool shown, string text)
    {
        var view = Show(new TournamentSkinItemView());
        view.SetData(new TournamentUnitRankItem(UnitNameType.SwordMan_1, level, skinLevel: 2));

        var label = view.Require<Label>();
        Assert.Equal((shown, text), (label.Active, label.Text));
        Assert.False(view.Require<FramedPicture>().Frame.Active);
    }

    [Fact]
    public void An_intermission_reward_is_shown_by_its_quantity_like_any_other()
    {
        var row = Show(Kit.Items());
        row.SetData([new BaseItem(0, 2, ItemType.WatchAds)]);

        Assert.Equal("2", row.Slots[0].Require<BasicItemView>().Require<Label>().Text);
    }

    [Fact]
    public void Tabs_show_and_load_one_page_and_never_a_hidden_one()
    {
        CountingPage[] pages = [new(), new(), new()];
        var tabs = Kit.Tabs([.. pages.Select(page => Kit.Tab(UIText.ok, page))]);
        tabs.ListIndexTabHide.Add(2);
        Show(tabs);

        Assert.True(tabs.InitSelect());
        Game.Tap("tabs1");
        // A page is already chosen by now, so InitSelect returns false and leaves the tapped tab
        // selected.
        Assert.False(tabs.InitSelect());
        Assert.Equal([false, true, false], pages.Select(page => page.Active));

        tabs.Select(2);
        // Page 0 was loaded by the first InitSelect and page 1 by the tap. Selecting the hidden
        // index 2 loaded nothing and left index 1 active.
        Assert.Equal([1, 1, 0], pages.Select(page => page.Loads));
        Assert.Equal(1, tabs.ActiveIndex);
    }

    [Fact]
    public void A_hidden_badge_still_follows_its_own_events()
    {
        var badge = Show(Kit.Badge(BadgeType.Shop));
        badge.Active = false;

        EventDispatcher.Instance.UpdateBadge(Screens, BadgeType.Shop, 2);
        // An event for another badge type arrives with a count of zero and must not clear what the
        // Shop event has set.
        EventDispatcher.Instance.UpdateBadge(Screens, BadgeType.Hero, 0);

        badge.Active = true;
        Assert.True(badge.IsActive);
    }

    sealed class CountingPage : TabbarContentWidget
    {
        public int Loads { get; private set; }

        public override void LoadData() => Loads++;
    }
}
