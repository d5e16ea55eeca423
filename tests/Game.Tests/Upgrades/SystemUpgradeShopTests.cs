/*
 * Exercises the system upgrade shop, which sells station-wide upgrades for jewels. A test opens a
 * station with chosen jewels and levels, finds a row by its upgrade name and buys through the
 * opened shop with Buy or straight through OnItemClick. It then compares the jewels, the level,
 * the balance value, the labels and, in some tests, the saved text. Refusals are checked for a
 * price that is not covered and for a level at its cap, and the create-grade rows also depend on
 * the best spaceship owned.
 */
using MergeStation.Tests.Station;
using static MergeStation.Tests.Upgrades.ShopWorld;

namespace MergeStation.Tests.Upgrades;

public class SystemUpgradeShopTests
{
    /// <summary>
    /// The starting level differs by upgrade. Rows at level 0 mostly show 0 as the current value,
    /// but the critical chance already has a base of 5%, so its first purchase leads to 5.5%.
    /// </summary>
    public static TheoryData<string, string, string, string> NewPlayerRows => new()
    {
        // upgrade, level label, price label, values (English: no count word, "secs")
        { "HAVE_PLANE_MAX", "Level 1", "5", "5 -> 6" },
        { "MAKE_PLANE_TIME", "Level 1", "5", "7secs -> 6.9secs" },
        { "TAKE_JEWEL_TIME", "Level 1", "10", "60secs -> 59secs" },
        { "UPGRADE_JUMP", "Level 0", "50", "0% -> 10%" },
        { "AUTO_CREATE_TIME", "Level 0", "50", "0secs -> 30secs" },
        { "BATTLE_SHIP_TIME", "Level 0", "50", "0secs -> 300secs" },
        { "EVERY_CRITICAL_PER", "Level 0", "10", "5% -> 5.5%" },
        { "CREATE_GRADE_2", "Level 0", "50", "0% -> 1%" },
    };

    [Theory]
    [MemberData(nameof(NewPlayerRows))]
    public void A_new_player_sees_each_upgrade_at_its_level_with_its_price_and_values(string name, string level, string price, string values)
    {
        var s = OpenStation();
        var row = s.AbilityShop().Row(name);
        Assert.Equal(level, Text(row.uiItemInfo.level));
        Assert.Equal(price, Text(row.uiItemInfo.price));
        Assert.Equal(values, Text(row.uiItemInfo.numerical));
    }

    [Fact]
    public void The_shop_lists_the_seventeen_upgrades_on_sale_in_order()
    {
        var s = OpenStation();
        var names = s.AbilityShop().listScrollItems.Select(r => r.upgradeName).ToArray();
        Assert.Equal(new[]
        {
            "HAVE_PLANE_MAX", "MAKE_PLANE_TIME", "MAKE_PLANE_MAX", "UPGRADE_JUMP", "TAKE_GOLD_TIME", "TAKE_JEWEL_TIME",
            "DISCONNECTED_PER", "AUTO_CREATE_TIME", "AUTO_COMBINE_TIME", "BATTLE_SHIP_TIME", "EVERY_DAMAGE",
            "EVERY_CRITICAL_PER", "EVERY_CRITICAL_DAMAGE", "CREATE_GRADE_2", "CREATE_GRADE_3", "CREATE_GRADE_4", "CREATE_GRADE_5",
        }, names);
        // The index of a row equals its place in the list, 0 to 16. OnItemClick is given this
        // index together with the name, so the two must stay in step.
        Assert.Equal(Enumerable.Range(0, 17), s.AbilityShop().listScrollItems.Select(r => r.index));
    }

    [Fact]
    public void Buying_from_the_opened_shop_takes_the_price_raises_the_level_and_saves_at_once()
    {
        // Twelve jewels cover the first price of 5 and leave 7, which is short of the next price
        // of 10.
        var s = OpenStation(jewels: 12);
        s.OpenAbilityShop();
        Assert.Equal(MainPopup.UPGRADE_ABILITY, MainMenuManager.mainPopup);
        var row = s.AbilityShop().Row("HAVE_PLANE_MAX");

        s.Buy(row);

        Assert.Equal(7, s.Basic.nJewel);
        Assert.Equal(2, s.User.abilityLv.lvHavePlaneMax);
        // The station holds four ships more than the level: level 2 gives 6, and the cap at level
        // 31 gives 35.
        Assert.Equal(6, s.Data.havePlaneMax);
        Assert.Equal("Level 2", Text(row.uiItemInfo.level));
        Assert.Equal("10", Text(row.uiItemInfo.price));
        Assert.Equal("6 -> 7", Text(row.uiItemInfo.numerical));
        // No frame or save call comes between the purchase and this check, so the purchase itself
        // must write both the balance and the level.
        Assert.Equal("7", s.SavedBasic("Jewel"));
        Assert.Equal("2", s.SavedField(GLOBALCONST.PlayerPrefsName.ABILITY_DATA, "havePlaneMax"));
        // The top bar shows the new balance and the larger station.
        var top = MainUIManager.m_Instance!;
        Assert.Equal("7", top.topRedCube.lblCount.text);
        Assert.Equal("1 / 6", top.topHaveCombat.lblCount.text);

        // The second purchase costs the next price, which is now more than is left.
        s.Buy(row);
        Assert.Equal(7, s.Basic.nJewel);
        Assert.Equal(2, s.User.abilityLv.lvHavePlaneMax);
    }

    /// <summary>
    /// The last column is the value in GameData after one purchase, read by the function beside it,
    /// so a purchase that changes the wrong field is caught.
    /// </summary>
    public static TheoryData<string, int, Func<GameData, double>, double> Purchases => new()
    {
        // upgrade, price of the first purchase, balance value after it
        { "MAKE_PLANE_TIME", 5, d => d.makeTime, 6.9f },
        { "TAKE_GOLD_TIME", 10, d => d.takeGoldTime, 4.9f },
        { "DISCONNECTED_PER", 10, d => d.disConnectedPer, 4 },
        { "UPGRADE_JUMP", 50, d => d.upGradeJumpPer, 10 },
        { "EVERY_DAMAGE", 10, d => d.everyDamage, 0.5 },
        { "EVERY_CRITICAL_PER", 10, d => d.everyCriticalPer, 5.5f },
        { "BATTLE_SHIP_TIME", 50, d => d.battleShipTime, 300 },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void Each_purchase_charges_exactly_its_price_and_sets_its_balance_value(string name, int price, Func<GameData, double> value, double expected)
    {
        var s = OpenStation(jewels: 100);
        var shop = s.AbilityShop();
        var row = shop.Row(name);
        // The row name must also be a member of the enum, because Enum.Parse throws for a name it
        // does not find. The level is read first since some upgrades start at 1 and others at 0.
        int before = UpgradeAbilityManager.GetLevel(Enum.Parse<SaveLoad.HEADER_ABILITY_DATA>(name));

        // Calls the click handler of the shop directly, without opening the popup, so only the
        // purchase itself is under test.
        shop.OnItemClick(row.index, name);

        Assert.Equal(100 - price, s.Basic.nJewel);
        Assert.Equal(before + 1, row.upgradeLevel);
        Assert.Equal(expected, value(s.Data), 5);
    }

    [Fact]
    public void A_purchase_the_jewels_do_not_cover_changes_nothing_and_shows_no_notice()
    {
        // One jewel short of the price of 50.
        var s = OpenStation(jewels: 49);
        // Both saved texts are kept, since a refused purchase must leave the levels and the
        // balance unwritten.
        string abilityBefore = s.Saved(GLOBALCONST.PlayerPrefsName.ABILITY_DATA);
        string basicBefore = s.Saved(GLOBALCONST.PlayerPrefsName.BASIC_DATA);
        s.OpenAbilityShop();
        var row = s.AbilityShop().Row("UPGRADE_JUMP");
        // The button face is set while frames run with the shop open, so a frame must pass before
        // it is read.
        s.Host.Frame();
        Assert.Equal(Comp_UpgradeItem.FACE_GREY, row.sprPurchaseFace!.spriteName);

        s.Buy(row);

        Assert.Equal(49, s.Basic.nJewel);
        Assert.Equal(0, s.User.abilityLv.lvUpgradeJumpPer);
        Assert.Equal("Level 0", Text(row.uiItemInfo.level));
        Assert.Equal(abilityBefore, s.Saved(GLOBALCONST.PlayerPrefsName.ABILITY_DATA));
        Assert.Equal(basicBefore, s.Saved(GLOBALCONST.PlayerPrefsName.BASIC_DATA));
        Assert.Equal("", InfomationText.m_Instance!.infomationLabel.text);

        // Enough jewels light the button up while the shop is open.
        s.Basic.nJewel = 50;
        s.Host.Frame();
        Assert.Equal(Comp_UpgradeItem.FACE_BUY, row.sprPurchaseFace.spriteName);
    }

    [Fact]
    public void A_row_at_its_highest_level_shows_MAX_and_refuses_the_purchase()
    {
        // Level 31 is the cap, worth 31 + 4 = 35 ships. The large jewel balance makes the cap the
        // only reason to refuse.
        var s = OpenStation(jewels: 5000, arrange: w => w.Levels((a, _) => a.lvHavePlaneMax = 31));
        var row = s.AbilityShop().Row("HAVE_PLANE_MAX");
        Assert.Equal("MAX", Text(row.uiItemInfo.price));
        Assert.Equal("MAX : 35", Text(row.uiItemInfo.numerical));
        Assert.True(row.isMaxUpgrade());

        s.OpenAbilityShop();
        s.Buy(row);

        Assert.Equal(5000, s.Basic.nJewel);
        Assert.Equal(31, s.User.abilityLv.lvHavePlaneMax);
        // At the cap the button stays grey, however many jewels there are.
        Assert.Equal(Comp_UpgradeItem.FACE_GREY, row.sprPurchaseFace!.spriteName);
    }

    [Fact]
    public void The_critical_chance_at_its_highest_level_shows_its_real_value()
    {
        // Level 40 is the cap: the base of 5 plus 40 steps of 0.5 gives 25%.
        var s = OpenStation(arrange: w => w.Levels((a, _) => a.lvEveryCriticalPer = 40));
        var row = s.AbilityShop().Row("EVERY_CRITICAL_PER");
        Assert.Equal("MAX", Text(row.uiItemInfo.price));
        Assert.Equal("MAX : 25%", Text(row.uiItemInfo.numerical));
    }

    /// <summary>
    /// The second value is the place of the icon in arrBuffIcons, where automatic combining comes
    /// before automatic creation.
    /// </summary>
    [Theory]
    [InlineData("AUTO_CREATE_TIME", 1)]
    [InlineData("AUTO_COMBINE_TIME", 0)]
    public void Buying_the_first_level_of_an_automatic_mode_switches_it_on_and_shows_its_icon(string name, int icon)
    {
        var s = OpenStation(jewels: 50);
        var shop = s.AbilityShop();
        var ui = s.Station.spaceStationUI;
        // The icon must be off at first, or finding it on after the purchase would prove nothing.
        Assert.False(ui.arrBuffIcons[icon]!.activeSelf);

        shop.OnItemClick(shop.Row(name).index, name);

        Assert.True(name == "AUTO_CREATE_TIME" ? s.Basic.onAutoCreate : s.Basic.onAutoCombine);
        Assert.True(ui.arrBuffIcons[icon]!.activeSelf);
        // The switch is saved with the basic data as the text of a bool, apart from the level that
        // was bought.
        Assert.Equal("True", s.SavedBasic(name == "AUTO_CREATE_TIME" ? "onAutoCreate" : "onAutoCombine"));
        // The first level brings the 30 second interval, and the row already offers the next step,
        // half a second shorter.
        Assert.Equal("30secs -> 29.5secs", Text(shop.Row(name).uiItemInfo.numerical));
    }

    [Fact]
    public void Create_grade_rows_open_with_the_best_grade_owned()
    {
        // Grade 9 is one below the first threshold of 10, so a single merge is enough to cross it.
        var s = OpenStation(jewels: 1000, arrange: w =>
        {
            w.User.bestCombatGrade = 9;
            for (int g = 1; g <= 9; g++) w.User.userCombatInfo[g - 1].acquire = true;
        });
        var shop = s.AbilityShop();
        var rows = new[] { shop.createGradeItem_2!, shop.createGradeItem_3!, shop.createGradeItem_4!, shop.createGradeItem_5! };
        // A locked row stays in the list with its purchase button hidden, and its title names the
        // spaceship level that opens it.
        Assert.All(rows, r => Assert.False(r.btnPurchhase!.gameObject.activeSelf));
        Assert.Equal("Opened when acquiring spaceship level10", Text(rows[0].uiItemInfo.title));
        Assert.Equal("Opened when acquiring spaceship level25", Text(rows[3].uiItemInfo.title));

        // Merging two grade 9 spaceships acquires grade 10, which opens the grade-2 row only.
        var a = s.AddUnit(9, new Vector2(-200, 0));
        var b = s.AddUnit(9, new Vector2(150, 0));
        // Dropping the first ship on the second merges them. The open shop rows must follow the
        // new best grade without the shop being rebuilt by the test.
        s.DragUnit(a, s.ScreenOf(b));

        Assert.Equal(10, s.User.bestCombatGrade);
        Assert.True(rows[0].btnPurchhase!.gameObject.activeSelf);
        Assert.False(rows[0].objLock!.activeSelf);
        Assert.Equal("The probability of Grade 2 generation increases", Text(rows[0].uiItemInfo.title));
        // The other three rows have higher thresholds, up to 25 for grade 5, so grade 10 must
        // leave them locked.
        Assert.All(rows.Skip(1), r => Assert.False(r.btnPurchhase!.gameObject.activeSelf));

        shop.OnItemClick(rows[0].index, "CREATE_GRADE_2");
        // The first level costs 50, so 1000 becomes 950, and the price for the second level rises
        // to 55.
        Assert.Equal(950, s.Basic.nJewel);
        Assert.Equal(1, s.Data.createGradePer_2);
        Assert.Equal("55", Text(rows[0].uiItemInfo.price));
    }
}
