/*
 * Exercises the rune tab of one hero: wearing, swapping, composing and selling. Give puts runes
 * into the save first, then OpenRunes goes from the title to the tab, so the screen opens on a
 * known bag. Results are read from the save, mostly after a restart, while RuneIn, SaleReward and
 * Highlighted look at the widgets. The screen opens with the first bag rune in focus, which is why
 * many scripts tap an action without choosing a rune.
 */
namespace Bannerkeep.Desktop.Tests.Screens;

public sealed class RuneTests : PlayTest
{
    const UnitType Hero = UnitType.SwordMan;
    const string CloseReward = "until RewardPopupScene\nwait 2\nkey Escape\nuntil SelectHeroScene\nwait 1";

    static RuneScriptableObject Catalogue => BaseData.Instance.RuneData;
    /// <summary>
    /// Unworn runes are those filed under UnitType.None; the list is fetched on each read, so it
    /// follows a sale or a restart.
    /// </summary>
    static List<RuneItem> Bag => Save.RuneUserData.GetAll(UnitType.None);
    static long Crystals => Save.CurrencyUserData.Crystal;
    static float ArmorOnStage => Assert.Single(UnitManager.Instance.Units).Armor;

    [Fact]
    public void A_rune_takes_the_first_free_slot_and_comes_off_again()
    {
        // Slots 0 and 2 are taken, so the rune must land in the gap at 1 rather than after the
        // last worn one.
        Give(RuneType.Damage, slots: [0, 2]);
        Give(RuneType.Armor);
        OpenRunes();
        var armor = ArmorOnStage;
        DoubleTap("buttonEquip");
        Assert.True(ArmorOnStage > armor);
        Play("see bag is empty\nrestart");
        Assert.Equal(RuneType.Armor, WornIn(1).RuneType);

        OpenRunes();
        Play("tap runeSlot1\ntap buttonUnequip\nrestart");
        Assert.Equal(RuneType.Armor, Assert.Single(Bag).RuneType);
    }

    [Fact]
    public void With_every_slot_full_the_player_picks_the_rune_that_goes_back()
    {
        Give(RuneType.Damage, slots: [0, 1, 2, 3, 4, 5]);
        Give(RuneType.Armor);
        OpenRunes();
        Play("tap buttonEquip\nsee Pick the rune\ntap runeSlot4\nrestart");

        Assert.Equal((RuneType.Armor, RuneType.Damage), (WornIn(4).RuneType, Assert.Single(Bag).RuneType));
    }

    [Fact]
    public void A_rune_waiting_for_a_slot_waits_while_the_player_looks_at_another()
    {
        Give(RuneType.Damage, slots: [0, 1, 2, 3, 4, 5]);
        // Both runes are of one kind, so the test compares ItemId; the type could not tell the
        // waiting rune from the one looked at.
        Give(RuneType.Armor, count: 2);
        OpenRunes();
        var waiting = Bag[0];
        Play("tap buttonEquip\ntap bagRune1\nsee Pick the rune\ntap runeSlot4\nrestart");

        Assert.Equal(waiting.ItemId, WornIn(4).ItemId);
    }

    [Fact]
    public void A_rune_waiting_for_a_slot_waits_on_while_others_are_merged()
    {
        Give(RuneType.Damage, slots: [0, 1, 2, 3, 4, 5]);
        // Differs from the three damage runes in kind and star, so the merge cannot use up the
        // waiting rune.
        Give(RuneType.Armor, star: 1);
        Give(RuneType.Damage, count: 3);
        OpenRunes();
        var waiting = Bag[0];
        Play("tap buttonEquip\ntap bagRune1\ntap buttonCompose");
        DoubleTap("buttonConfirmCompose");
        Play("see Pick the rune\ntap runeSlot4\nrestart");

        Assert.Equal(waiting.ItemId, WornIn(4).ItemId);
    }

    [Fact]
    public void A_rune_sold_while_waiting_for_a_slot_no_longer_waits()
    {
        Give(RuneType.Damage, slots: [0, 1, 2, 3, 4, 5]);
        Give(RuneType.Armor);
        OpenRunes();
        Play("tap buttonEquip\ntap buttonSell");
        DoubleTap("buttonConfirmSell");
        Play(CloseReward);

        Assert.DoesNotContain(Game.World.Root.FindAll<Label>(), label => label.Text.Contains("Pick the rune"));
        // With nothing waiting, a tap on a full slot must leave its rune where it is.
        Play("tap runeSlot4\nrestart");
        Assert.Equal((RuneType.Damage, 0), (WornIn(4).RuneType, Bag.Count));
    }

    [Fact]
    public void Composing_raises_a_worn_rune_in_its_slot_by_one_star_for_one_price()
    {
        // The worn rune and the two plain ones in the bag make one rune of 1 star. The two spare
        // 1-star runes would then allow another merge to 2 stars, so the second click has
        // something to spend if it gets through. One price paid and both spares left show that it
        // did not.
        Give(RuneType.Armor, slots: [3]);
        Give(RuneType.Armor, count: 2);
        Give(RuneType.Armor, star: 1, count: 2);
        OpenRunes();
        var (crystals, armor) = (Crystals, ArmorOnStage);
        Play("tap runeSlot3\ntap buttonCompose");
        DoubleTap("buttonConfirmCompose");
        Assert.True(ArmorOnStage > armor);
        Play("restart");

        Assert.Equal((1, crystals - Catalogue.ComposeCost(1).Quantity), (WornIn(3).Star, Crystals));
        Assert.Equal([1, 1], Bag.Select(rune => rune.Star));
    }

    [Fact]
    public void A_rune_put_on_while_composing_can_still_be_composed_on_its_hero()
    {
        Give(RuneType.Armor, count: 3);
        OpenRunes();
        Play("tap buttonCompose\ntap buttonEquip");
        DoubleTap("buttonConfirmCompose");
        Play("restart");

        Assert.Equal((1, 0), (WornIn(0).Star, Bag.Count));
    }

    [Fact]
    public void Composing_needs_three_runes_and_the_price()
    {
        // Two armor runes are one short, so no confirm button appears. The three damage runes
        // suffice, but a single crystal does not cover the price, and the refusal must leave all
        // five runes and the crystal.
        Give(RuneType.Armor, count: 2);
        Give(RuneType.Damage, count: 3);
        Save.CurrencyUserData.Crystal = 1;
        OpenRunes();
        Play("tap buttonCompose\nsee Find 1 more");
        Assert.Null(Controls.Find(Game.World, "buttonConfirmCompose"));

        Play("tap bagRune2\ntap buttonConfirmCompose\nuntil NotifyPopupScene");
        Assert.Equal((5, 1), (Bag.Count, Crystals));
    }

    /// <summary>
    /// A sale holds ten runes: of twelve, the first leaves 2/40 and the second sells those two. The
    /// third filling finds an empty bag and offers no button, so the total is twelve rewards.
    /// </summary>
    [Fact]
    public void Each_rune_is_paid_for_once_however_often_the_slots_are_filled()
    {
        Give(RuneType.Damage, count: 12);
        OpenRunes();
        var crystals = Crystals;
        Play("tap buttonSell\ntap buttonAutoFill");
        DoubleTap("buttonConfirmSell");
        Play($"{CloseReward}\nsee 2/40\ntap buttonAutoFill\ntap buttonConfirmSell\n{CloseReward}\ntap buttonAutoFill");
        Assert.Null(Controls.Find(Game.World, "buttonConfirmSell"));
        Play("restart");

        Assert.Equal((0, crystals + 12 * Catalogue.GetSelReward(0).Quantity), (Bag.Count, Crystals));
    }

    [Fact]
    public void A_worn_rune_and_one_taken_back_are_not_sold()
    {
        Give(RuneType.Armor, slots: [0]);
        Give(RuneType.Damage, count: 3);
        OpenRunes();
        // Tapping the worn rune must not add it to the sale. Filling lays out the three damage
        // runes and tapping sellSlot1 takes one back, so two are sold.
        Play(
            $"tap buttonSell\ntap runeSlot0\ntap buttonAutoFill\ntap sellSlot1\ntap buttonConfirmSell\n{CloseReward}\nrestart"
        );

        Assert.Equal((RuneType.Armor, RuneType.Damage), (WornIn(0).RuneType, Assert.Single(Bag).RuneType));
    }

    [Fact]
    public void A_rune_taken_off_the_sale_leaves_a_hole_that_the_next_one_fills()
    {
        Give(RuneType.Damage, count: 4);
        OpenRunes();
        var (laidOut, crystals, price) = (Bag.ToList(), Crystals, Catalogue.GetSelReward(0).Quantity);
        List<RuneItem> removed = [];
        EventDispatcher.Instance.RegisterListener(EventID.RemoveRune, (_, rune) => removed.Add((RuneItem)rune!));

        // Opening the sale lays out rune 0 by itself; runes 1 and 2 follow. Taking back slot 1
        // leaves a gap that rune 3 fills, giving 0, 3, 2 instead of closing up.
        Play("tap buttonSell\ntap bagRune1\ntap bagRune2\ntap sellSlot1\ntap bagRune3");
        Assert.Equal(
            [laidOut[0], laidOut[3], laidOut[2]],
            [RuneIn("sellSlot0"), RuneIn("sellSlot1"), RuneIn("sellSlot2")]
        );
        Assert.Equal(3 * price, SaleReward()?.Quantity);

        DoubleTap("buttonConfirmSell");
        Play($"{CloseReward}\nrestart");
        // The order of the RemoveRune events is pinned as 3, 2, 0, which differs from the slot
        // order, so changing how the sale gathers its runes can fail here even when the payment is
        // right.
        Assert.Equal([laidOut[3], laidOut[2], laidOut[0]], removed);
        Assert.Equal((laidOut[1].ItemId, crystals + 3 * price), (Assert.Single(Bag).ItemId, Crystals));
    }

    [Fact]
    public void An_empty_sale_offers_nothing_and_once_closed_the_bag_marks_the_first_rune_laid_out()
    {
        Give(RuneType.Damage, count: 3);
        OpenRunes();
        Play("tap buttonSell\ntap sellSlot0");
        Assert.Equal(0, SaleReward()?.Quantity);
        Assert.Null(Controls.Find(Game.World, "buttonConfirmSell"));

        // The mark belongs to bagRune2, laid out first, while the details hold the rune laid out
        // second; the two are checked separately.
        Play("tap bagRune2\ntap bagRune1\ntap buttonClosePanel");
        Assert.Equal(["bagRune2"], Highlighted());
        Assert.Equal(Bag[1], RuneIn("uiDetails/runeItem"));
    }

    [Fact]
    public void A_worn_rune_keeps_the_focus_from_one_hero_to_the_next()
    {
        Give(RuneType.Armor, slots: [0]);
        Give(RuneType.Damage);
        OpenRunes();
        // The next hero does not wear this rune, yet it stays in focus and comes off its owner,
        // joining the damage rune in the bag.
        Play("tap runeSlot0\ntap buttonNext\ntap buttonUnequip\nrestart");

        Assert.Equal(2, Bag.Count);
    }

    [Theory]
    [InlineData("No", 1)]
    [InlineData("Yes", 0)]
    public void A_legendary_rune_is_sold_only_when_confirmed(string answer, int left)
    {
        Give(RuneType.Health, star: 4);
        OpenRunes();
        Play($"tap buttonSell\ntap buttonConfirmSell\nsee legendary\ntap {answer}\nwait 2\nrestart");

        Assert.Equal(left, Bag.Count);
    }

    RuneItem? RuneIn(string cell) => Named<UIRuneItem>(cell).Data;

    BaseItem? SaleReward() => Named<IItemView>("uiRuneSell/itemReward").GetData<BaseItem>();

    /// <summary>
    /// Inactive parts are not asked for, so a bag cell is listed when its selectGo mark is showing.
    /// </summary>
    List<string> Highlighted()
    {
        Game.World.Root.NameAfterFields();
        return
        [
            .. Game
                .World.Root.FindAll<UIRuneItem>()
                .Where(cell =>
                    cell.Name.StartsWith("bagRune") && cell.FindAll<Widget>().Exists(part => part.Name == "selectGo")
                )
                .Select(cell => cell.Name),
        ];
    }

    /// <summary>
    /// Finds one widget by type and name, optionally below a named parent. Just the first and last
    /// parts of the path are used. Single throws when a name is missing or ambiguous, and names are
    /// refreshed on each call because cells change during play.
    /// </summary>
    T Named<T>(string path)
        where T : Widget
    {
        Game.World.Root.NameAfterFields();
        var names = path.Split('/');
        var parent =
            names.Length > 1
                ? Game.World.Root.FindAll<Widget>().Single(widget => widget.Name == names[0])
                : Game.World.Root;
        return parent.FindAll<T>().Single(widget => widget.Name == names[^1]);
    }

    static RuneItem WornIn(int slot) => Assert.Single(Save.RuneUserData.GetAll(Hero, slot));

    /// <summary>
    /// When slots are given they decide the number and count is ignored: slots [0, 2] make two worn
    /// runes. Equipping Runes[^1] relies on AddRune appending to the end of the list.
    /// </summary>
    static void Give(RuneType kind, int star = 0, int count = 1, int[]? slots = null)
    {
        for (var index = 0; index < (slots?.Length ?? count); index++)
        {
            Save.RuneUserData.AddRune(Catalogue.GetAllData(kind, star)[0]);
            if (slots is not null)
                Save.RuneUserData.Runes[^1].Equip(Hero, slots[index]);
        }
    }

    void OpenRunes()
    {
        LivedInSave.SkipTutorial();
        GoHome();
        Play($"tap buttonSelect{Hero}\nuntil SelectHeroScene\ntap tabRunes");
    }
}
