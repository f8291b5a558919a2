/*
 * Checks the rules inside the saved records: map stars, upgrades, unit levels, skills, skins,
 * runes and battle history. The tests usually bring a record into a state through Grant or its own
 * methods and then read a derived answer, such as stars left or points unspent. Records are
 * created on first access, so a test that needs a particular stored save has to write it before
 * touching Save.
 */
namespace Bannerkeep.Game.Tests.Data;

public sealed class ProgressRecordTests : SaveTest
{
    [Fact]
    public void The_current_map_is_the_furthest_won_in_whatever_order_maps_were_looked_at()
    {
        var maps = Save.MapUserData;
        // Looking up a map creates its record, so this leaves the records in an order other than
        // that of their ids.
        foreach (var id in new[] { 5, 2, 0, 1 })
            maps.GetMap(id);
        foreach (var id in new[] { 0, 1, 2 })
            maps.SetStarMap(id, DifficultyType.Normal, 3);

        Assert.Equal(2, maps.GetMapCurrent().MapId);
        Assert.Equal(3, maps.GetNextMap(DifficultyType.Normal).MapId);

        maps.SetStarMap(2, DifficultyType.Nightmare, 1);
        maps.SetStarMap(1, DifficultyType.Nightmare, 1);
        // Map 2 was won before map 1 here and the answer is 1, so on Nightmare the current map is
        // not simply the highest id with a star.
        Assert.Equal(1, maps.GetMapCurrent(DifficultyType.Nightmare).MapId);
    }

    /// <summary>
    /// The total stacks three stars per difficulty: Normal fills 1 to 3, Nightmare 4 to 6 and
    /// Challenge 7 to 9. A Normal win of 1 therefore cannot lower a total of 5, and a third Normal
    /// star opens Nightmare.
    /// </summary>
    [Theory]
    [InlineData(0, DifficultyType.Normal, 2, 2, DifficultyType.Normal)]
    [InlineData(2, DifficultyType.Normal, 3, 3, DifficultyType.Nightmare)]
    [InlineData(5, DifficultyType.Normal, 1, 5, DifficultyType.Nightmare)]
    [InlineData(6, DifficultyType.Challenge, 3, 9, DifficultyType.Challenge)]
    public void Stars_only_rise(int had, DifficultyType difficulty, int won, int total, DifficultyType next)
    {
        var map = new MapItemData { TotalStar = had };

        map.SetStar(difficulty, won);

        Assert.Equal((total, next), (map.TotalStar, map.DifficultyNext));
    }

    [Fact]
    public void Upgrades_spend_the_stars_of_their_own_difficulty_and_a_reset_returns_them()
    {
        Grant(ItemType.NightmareStar, 3, id: 0);
        Grant(ItemType.NightmareStar, 1, id: 1);
        var upgrades = Save.UpgradeUserData;
        var node = upgrades.GetUpgradeItem(StarType.Nightmare, 12);

        node.IsUnlocked = true;
        // Unlocking only sets a flag. The stars in use are counted here, and again after the
        // reset, before the remainder is read.
        upgrades.CalculateStarUse();

        Assert.Equal(MagicBookType.Frozen, node.GetMagicBookType());
        Assert.Equal(
            4 - BaseData.Instance.UpgradeData.UpgradesNightmare[2].Star,
            upgrades.GetStarUpgradeRemain(StarType.Nightmare)
        );
        // The Nightmare stars imply three Normal ones on each of the two maps, and the Nightmare
        // upgrade takes none of those 6.
        Assert.Equal(6, upgrades.GetStarUpgradeRemain(StarType.Normal));

        upgrades.ResetAll();
        upgrades.CalculateStarUse();
        Assert.Equal(4, upgrades.GetStarUpgradeRemain(StarType.Nightmare));
    }

    /// <summary>
    /// Points follow the level up to a cap set by the unit's skills: 12 for Archer and 9 for
    /// Hunter. One point is spent below, so level 7 leaves 6 and level 20 leaves 11 or 8.
    /// </summary>
    [Theory]
    [InlineData(UnitType.Archer, 7, 6)]
    [InlineData(UnitType.Archer, 20, 11)]
    [InlineData(UnitType.Hunter, 20, 8)]
    public void A_level_earns_a_skill_point_while_there_is_a_skill_to_raise(UnitType type, int level, int unspent)
    {
        var unit = Save.UnitUserData.GetUnit(type);
        unit.Level = level;
        for (var skill = 0; skill < 4; skill++)
            unit.GetOrCreateSkill(skill);

        unit.GetOrCreateSkill(0).Level++;

        Assert.Equal(unspent, unit.GetTrainPointRemain());
        Assert.True(Save.UnitUserData.CanBadgeUnitNext(UnitType.Castle));
        Assert.True(Save.UnitUserData.CanBadgeUnitPrev(UnitType.Fighter));
        // A unit's own unspent points do not light a badge when that unit is the one being viewed;
        // the badges only point to others.
        Assert.False(Save.UnitUserData.CanBadgeUnitNext(type) || Save.UnitUserData.CanBadgeUnitPrev(type));
    }

    [Fact]
    public void A_skill_entry_is_a_skill_whether_it_was_found_or_made()
    {
        var archer = Save.UnitUserData.GetUnit(UnitType.Archer);
        var made = archer.GetOrCreateSkill(2);
        // A wrong type is planted on the entry to show that finding it again sets the type back to
        // Skill.
        made.ItemType = ItemType.Gold;

        var found = archer.GetOrCreateSkill(2);

        Assert.Same(made, found);
        Assert.Equal((ItemType.Skill, UnitSkillItemData.FirstLevel), (found.ItemType, found.Level));
    }

    [Fact]
    public void A_full_set_is_one_family_on_all_seven_and_trying_on_does_not_count()
    {
        var units = Save.UnitUserData;
        Assert.False(units.IsFullSkin());
        // The mage is held back, so the set stays one short until the last step.
        foreach (var unit in units.Units.Where(unit => unit.UnitType != UnitType.Mage))
            unit.SelecSkin(unit.SkinType + 2);
        var mage = units.GetUnit(UnitType.Mage);

        // A skin being tried on is kept apart from the selected one, and only SelecSkin changes
        // what counts.
        mage.SkinSelectedTemp = UnitNameType.Mage_7;
        Assert.False(units.IsFullSkin());
        mage.SelecSkin(UnitNameType.Mage_7);
        Assert.True(units.IsFullSkin());
    }

    /// <summary>
    /// On a regular unit each pair counts double and an odd rune once: 3 worn give 2 * 2 + 1 = 5.
    /// GodFire gets no doubling, so 2 worn count as 2.
    /// </summary>
    [Theory]
    [InlineData(UnitType.Archer, 1, 1)]
    [InlineData(UnitType.Archer, 3, 5)]
    [InlineData(UnitType.Archer, 4, 8)]
    [InlineData(UnitType.GodFire, 2, 2)]
    public void Paired_runes_on_a_hero_count_twice(UnitType wearer, int worn, int timesCounted)
    {
        var definition = BaseData.Instance.RuneData.GetAllData(RuneType.Damage, 0)[0];
        for (var slot = 0; slot < worn; slot++)
        {
            Grant(ItemType.Rune, id: definition.Id);
            // Runes from earlier rounds are already worn, so the first one without a wearer is the
            // one just granted.
            Save.RuneUserData.GetAll(UnitType.None)[0].Equip(wearer, slot);
        }

        var damage = Save.UnitUserData.GetUnit(wearer).GetRunesStats().GetStatValue(StatType.Damage);

        Assert.Equal(timesCounted * definition.GetUnitStatsData().GetStatValue(StatType.Damage), damage, 3);
    }

    [Fact]
    public void A_loaded_bag_numbers_on_from_its_highest_rune_and_keeps_unknown_ones_out_of_play()
    {
        // The stored text must be in place before Save is first read, or the bag would be loaded
        // without it.
        Preferences.Set(
            KeyDataSaveConstants.RuneUserData,
            """{"00":[{"00":3,"01":1,"02":28,"03":3,"10":-1,"11":-1},{"00":9999,"01":1,"02":28,"03":9,"10":-1,"11":-1}],"01":0,"02":0}"""
        );
        var bag = Save.RuneUserData;

        Grant(ItemType.Rune, id: 100);
        bag.Runes[0].UpgradeStar();

        // The unknown rune stays in the bag, and its number 9 still counts, so the new rune gets
        // 10 and not a number already taken.
        Assert.Equal([3, 9, 10], bag.Runes.Select(rune => rune.ItemId));
        // GetAll leaves the unknown rune out. The first rune has risen from star 3 to 4, where it
        // can no longer be composed.
        Assert.Equal([4, 0], bag.GetAll(UnitType.None).Select(rune => rune.Star));
        Assert.False(bag.Runes[0].CanCompose);
    }

    [Fact]
    public void A_win_rate_counts_one_mode_and_difficulty()
    {
        var history = Save.AnalyticsUserData;
        Play(GameMode.Campaign, 5, BattleResultType.Win);
        Play(GameMode.Campaign, 6, BattleResultType.Lose);
        Play(GameMode.Endless, 0, BattleResultType.Win);

        // One win in two plays, added up over maps 5 and 6. The Endless win is kept out, or the
        // rate would be 2 / 3.
        Assert.Equal(0.5f, history.GetWinRate(GameMode.Campaign, DifficultyType.Normal));
        // With nothing played the rate is 1, not a division by zero.
        Assert.Equal(1, history.GetWinRate(GameMode.Campaign, DifficultyType.Nightmare));

        void Play(GameMode mode, int map, BattleResultType result)
        {
            history.AddNumberPlay(mode, DifficultyType.Normal, map);
            history.AddNumberResult(mode, DifficultyType.Normal, map, result);
        }
    }
}
