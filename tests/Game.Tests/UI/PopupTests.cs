/*
 * Opens popups through SceneUtils, taps their widgets by name and checks the callback's answer,
 * the scene on top and the purse or save. Tap settles the stack before and after its click, so the
 * checks that follow see a finished transition. Several tests open the same popup twice, to catch
 * an answer, choice or request that is left over from the first time.
 */
namespace Bannerkeep.Game.Tests.UI;

public sealed class PopupTests : ScreenTest
{
    [Theory]
    [InlineData("enterBtnUI", true)]
    [InlineData("exitBtnUI", false)]
    [InlineData("buttonClose", false)]
    public void A_question_is_confirmed_by_its_yes_button_only(string button, bool confirmed)
    {
        List<bool> answers = [];
        // An earlier question is answered with yes first, so a leftover answer would show up in
        // the second one.
        SceneUtils.ShowRequirePopup("First?");
        Game.Tap("enterBtnUI");

        SceneUtils.ShowRequirePopup("Second?", callback: answers.Add);
        Game.Tap(button);

        Assert.Equal([confirmed], answers);
    }

    [Theory]
    [InlineData(true, "", "yes")]
    [InlineData(false, "", "yes")]
    [InlineData(false, "To arms", "To arms")]
    public void A_question_has_no_title_and_confirms_with_yes_unless_told_otherwise(
        bool showsNo,
        string yesName,
        string label
    )
    {
        SceneUtils.ShowRequirePopup("Hold the gate?", "Siege", isShowBtnNo: showsNo, enterBtnName: yesName);
        Game.Settle();

        Assert.DoesNotContain("Siege", TextsOnTop);
        Assert.Equal(showsNo, Button("exitBtnUI").IsActiveInTree);
        // "yes" in the rows stands for the localized word, which is looked up here while the game
        // runs.
        var expected = label == "yes" ? GameLocalize.GetText(LocalizeKey.yes) : label;
        Assert.Equal(expected, Button("enterBtnUI").Require<Label>().Text);

        static UIBaseButton Button(string name)
        {
            var popup = Screens.Top!;
            popup.NameAfterFields();
            // Inactive buttons are included because a hidden exitBtnUI has to be found before it
            // can be checked.
            return popup.FindAll<UIBaseButton>(includeInactive: true).Single(button => button.Name == name);
        }
    }

    [Fact]
    public void A_popup_dims_what_lies_below_it_to_a_quarter_black()
    {
        SceneUtils.ShowRequirePopup("Hold the gate?");
        Game.Settle();

        var shield = Screens.Node.Find<Shield>()!;
        Assert.Equal(new Skin(Color.Black with { A = 0.25f }), ((Widget)shield.Children[0]).Skin);
    }

    /// <summary>
    /// Closing the notice runs its callback, which opens the settings. If the notice's own timer
    /// were still running, it would close the settings during the 4 s that follow.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.7f)]
    public void A_notice_that_was_closed_early_closes_nothing_later(float secondsShown)
    {
        SceneUtils.ShowNotifyPopup("Hear ye", callback: SceneUtils.OpenSetting);
        Game.Settle();
        Game.Advance(secondsShown);

        Game.Press(Key.Escape);
        Game.Advance(4);

        Assert.Equal(SceneNameConstants.SettingScene, Top);
    }

    [Fact]
    public void A_covered_notice_leaves_the_popup_above_it_alone_and_goes_afterwards()
    {
        SceneUtils.ShowNotifyPopup("Hear ye");
        SceneUtils.OpenSetting();
        Game.Advance(4);
        Assert.Equal(SceneNameConstants.SettingScene, Top);

        // Once uncovered, the notice must go by itself within the second below.
        Game.Tap("buttonClose");
        Game.Advance(1);
        Assert.Equal(SceneNameConstants.FirstScene, Top);
    }

    /// <summary>
    /// The gems are added only by the popup's callback, and with canSave false. Restarting with the
    /// popup open must therefore still run the callback and get its result into the save.
    /// </summary>
    [Fact]
    public void A_reward_that_waits_for_its_popup_to_close_survives_closing_the_window()
    {
        var gems = Purse.Gem;
        SceneUtils.ShowGiftPopup(
            new BaseItem(0, 5, ItemType.Gem),
            callback: gifts => DataUtils.AddData(gifts, "test", canSave: false)
        );
        Game.Settle();

        Game.Restart();

        Assert.Equal(gems + 5, Purse.Gem);
    }

    [Fact]
    public void A_larger_rune_bag_is_paid_for_and_granted_once()
    {
        var bag = Save.RuneUserData;
        // Fills the bag up, since the extension is tried with no free slot left.
        while (bag.NumberSlotCurrent < bag.NumberSLotMax)
            bag.AddRune(BaseData.Instance.RuneData.Runes[0]);
        var (cost, extensions, answers) = (bag.GetExtendCost(), bag.NumberExtend, new List<bool>());
        // Three times the cost is granted, so that a second charge could be paid and would show in
        // the balance.
        DataUtils.AddData([cost, cost, cost], "test");
        var held = Purse.GetBalance(cost.ItemType);

        SceneUtils.CheckExtendRuneBag(answers.Add);
        Game.Tap("buttonPay");
        Game.Tap("buttonOk");

        Assert.Equal([true], answers);
        Assert.Equal((held - cost.Quantity, extensions + 1), (Purse.GetBalance(cost.ItemType), bag.NumberExtend));
    }

    [Fact]
    public void An_offer_with_a_choice_sells_only_once_it_is_made_and_remembers_it_until_then()
    {
        var choice = BaseData.Instance.ShopData.SelectRune.Rewards.First(reward => reward.ItemType.IsSelect());
        // The assignment yields the raised balance, so gold already includes the 10 that the offer
        // costs.
        var (gold, received) = (Purse.Gold += 10, (List<BaseItem>?)null);

        Offer();
        Assert.Equal(SceneNameConstants.SelectItemPopupScene, Top);
        // Closes the choice without making one, which leaves the offer below it; paying then
        // brings a message and takes no gold.
        Game.Tap("buttonClose");
        Game.Tap("buttonPay");
        Assert.Contains(GameLocalize.GetText(LocalizeKey.need_select_item), TextsOnTop);
        Game.Tap("bgBtn");
        Assert.Equal(gold, Purse.Gold);

        // Opens the choice again from the offer and takes the third entry, index 2. The offer is
        // then left unpaid.
        Game.Tap("items0");
        Game.Tap("uiItems2");
        Game.Tap("buttonClose");
        Assert.Null(received);

        // This time paying works at once, because the choice outlived the closed offer.
        Offer();
        Game.Tap("buttonPay");
        Game.Tap("buttonOk");
        var picked = DataUtils.GetItemSelect(choice)[2];
        Assert.Equal([picked.Id], received?.Select(item => item.Id));
        Assert.Equal((gold - 10, picked.Id), (Purse.Gold, Assert.Single(Save.RuneUserData.Runes).Id));
        // The sale clears the remembered choice, so the next offer would ask anew.
        Assert.Empty(Save.ShopUserData.MapSelectedItem);

        void Offer() =>
            SceneUtils.ShowBuyPopup(
                "",
                "test",
                "offer",
                "",
                items => received = items,
                [choice],
                [new(0, 10, ItemType.Gold)]
            );
    }

    [Theory]
    [InlineData("", SceneNameConstants.FirstScene)]
    [InlineData("https://store.example/", SceneNameConstants.RatingPopupScene)]
    public void A_rating_is_asked_for_once_and_only_with_a_store_to_leave_it_in(string store, string shown)
    {
        GameSetup.Settings.StoreWebAddress = store;

        SceneUtils.CheckShowRatingPopup();
        SceneUtils.CheckShowRatingPopup();

        Assert.Equal(shown, Top);
        // A single close must lead back to the first scene, which shows that two requests opened
        // no more than one popup.
        Screens.Close();
        Assert.Equal(SceneNameConstants.FirstScene, Top);
    }
}
