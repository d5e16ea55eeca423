/*
 * Exercises the spaceship shop, where owned grades bring a damage row bought with gold and an
 * attack speed row whose next level comes from a timed gauge or from jewels. OwningGrades builds
 * the station through OpenStation, and the tests then find rows by upgrade name, buy or tap, and
 * compare four places: the live level, the balance data, the saved text and the labels. Level
 * arrays start at 0, so grade 1 is at index 0. The shop has to be opened before a purchase through
 * Buy or a tap on a gauge, while gauges advance even when it is closed.
 */
using MergeStation.Tests.Station;
using static MergeStation.Tests.Upgrades.ShopWorld;

namespace MergeStation.Tests.Upgrades;

public class SpaceshipUpgradeShopTests
{
    private const string AIRFRAME = GLOBALCONST.PlayerPrefsName.AIRFRAME_DATA;

    /// <summary>
    /// Marks grades 1 to best as acquired, so the best grade and the acquired flags agree. The
    /// arrange callback runs after that and can override either, and DataChanged comes last so that
    /// it follows every edit made here. A store passed in lets a test set saved values before the
    /// station opens.
    /// </summary>
    private static StationWorld OwningGrades(int best, int jewels = 0, int gold = 0, Action<StationWorld>? arrange = null,
        MemoryKeyValueStore? store = null) =>
        OpenStation(jewels, gold, w =>
        {
            w.User.bestCombatGrade = best;
            for (int g = 1; g <= best; g++) w.User.userCombatInfo[g - 1].acquire = true;
            arrange?.Invoke(w);
            w.User.DataChanged();
        }, store);

    [Fact]
    public void Every_owned_grade_has_a_damage_row_then_an_attack_speed_row()
    {
        var s = OwningGrades(3);
        var rows = s.CombatShop().listScrollItems;
        Assert.Equal(new[]
        {
            "COMBAT_DAMAGE_1", "COMBAT_ATTACKSPEED_1", "COMBAT_DAMAGE_2", "COMBAT_ATTACKSPEED_2",
            "COMBAT_DAMAGE_3", "COMBAT_ATTACKSPEED_3",
        }, rows.Select(r => r.upgradeName));
        // Rows alternate, so the odd positions are the attack speed rows, and those must carry a
        // gauge.
        Assert.All(rows.Where((_, i) => i % 2 == 1), r => Assert.NotNull(r.compUpgradeGuage));

        var damage = rows[0];
        // The percentage is the success chance, 101 - level, so level 1 reads 100%.
        Assert.Equal("Zeus Power Up [ff0000](100%)[-]", Text(damage.uiItemInfo.title));
        Assert.Equal("1 -> 2", Text(damage.uiItemInfo.numerical));
        Assert.Equal("1", Text(damage.uiItemInfo.price));
        Assert.Equal(Comp_UpgradeItem.STR_GOLD, damage.uiItemInfo.gamImage!.spriteName);
        Assert.Equal("combatplane_1_1", damage.uiItemInfo.thumbImage!.spriteName);
        Assert.Equal("thumb_upgrade_Damage_bg", damage.uiItemInfo.backgournd!.spriteName);
        Assert.Equal("Zeus Attack Speed Up", Text(rows[1].uiItemInfo.title));
    }

    [Fact]
    public void A_merge_into_a_new_grade_opens_its_two_rows_once()
    {
        // Two owned grades give four rows. Dropping one grade 2 ship on the other makes the first
        // grade 3, whose rows are appended at indexes 4 and 5.
        var s = OwningGrades(2);
        var a = s.AddUnit(2, new Vector2(-200, 0));
        var b = s.AddUnit(2, new Vector2(150, 0));
        s.DragUnit(a, s.ScreenOf(b));

        var shop = s.CombatShop();
        Assert.Equal(6, shop.listScrollItems.Count);
        Assert.Equal("COMBAT_DAMAGE_3", shop.listScrollItems[4].upgradeName);
        Assert.Equal(5, shop.Row("COMBAT_ATTACKSPEED_3").index);

        // Asking for an item that is already open must not append its rows again, so the count
        // stays at 6.
        shop.OpenUpgradeItem(2);
        Assert.Equal(6, shop.listScrollItems.Count);
    }

    /// <summary>
    /// The cases sit on both sides of the limit. At level 50 the chance is 101 - 50 = 51, so a draw
    /// of 51 still succeeds and 52 fails; at level 99 the chance is 2, so 2 succeeds and 3 fails.
    /// </summary>
    public static TheoryData<int, int, bool> DamageDraws => new()
    {
        // damage level, draw from 1..100, success (the chance is 101 - level percent)
        { 1, 100, true },
        { 50, 51, true },
        { 50, 52, false },
        { 99, 2, true },
        { 99, 3, false },
    };

    [Theory]
    [MemberData(nameof(DamageDraws))]
    public void A_damage_upgrade_spends_its_gold_and_succeeds_with_its_chance(int level, int draw, bool success)
    {
        var s = OwningGrades(1, gold: 10000, arrange: w => w.User.airFrameLv.lvDamage[0] = level);
        s.OpenCombatShop();
        var row = s.CombatShop().Row("COMBAT_DAMAGE_1");
        // The price is read before buying, because the checks below need what this level cost, not
        // what the row shows afterwards.
        int price = UpgradeTableData.Get().GetUpgradeTable("COMBAT_DAMAGE_1")!.resultPrice;
        Assert.Equal(price.ToString(), Text(row.uiItemInfo.price));
        // The draw is set only once the shop is open and the row is found, right before the
        // purchase that has to use it.
        s.Random.Next(draw);

        s.Buy(row);

        // The upper bound is exclusive, so this range gives the whole numbers 1 to 100.
        Assert.Contains((1, 101), s.Random.Asked);
        // Gold is charged on both outcomes, and the saved balance must match the live one. Only
        // the level depends on the draw.
        Assert.Equal(10000 - price, s.Basic.nGold);
        Assert.Equal((10000 - price).ToString(), s.SavedBasic("Gold"));
        int after = success ? level + 1 : level;
        Assert.Equal(after, s.User.airFrameLv.lvDamage[0]);
        // For damage the balance value equals the level, so one expected number serves both
        // checks.
        Assert.Equal(after, s.Data.combatDamage[0]);
        // A failure saves only the spent gold; a success saves the new level too.
        if (success) Assert.Equal(after.ToString(), s.SavedField(AIRFRAME, "combatDamage_1"));
        s.AssertNotice(success ? InfomationText.INFO_TEXT.UPGRADE_SUCCESS : InfomationText.INFO_TEXT.UPGRADE_FAIL);
        Assert.Equal("Level " + after, Text(row.uiItemInfo.level));
        Assert.Equal(success ? 1 : 0, StationWorld.Under<EffectUpgrade>(s.CombatShop().effectPanel!).Count);
    }

    [Fact]
    public void Damage_at_level_100_shows_MAX_and_takes_no_gold()
    {
        // Level 100 is the cap. With 10000 gold at hand, a refusal can only come from the cap and
        // not from the price.
        var s = OwningGrades(1, gold: 10000, arrange: w => w.User.airFrameLv.lvDamage[0] = 100);
        var row = s.CombatShop().Row("COMBAT_DAMAGE_1");
        Assert.Equal("Zeus Power Up [ff0000](MAX)[-]", Text(row.uiItemInfo.title));
        Assert.Equal("MAX", Text(row.uiItemInfo.price));
        Assert.Equal("MAX : 100", Text(row.uiItemInfo.numerical));

        s.OpenCombatShop();
        s.Buy(row);

        Assert.Equal(10000, s.Basic.nGold);
        Assert.Equal(100, s.User.airFrameLv.lvDamage[0]);
        // A missing draw shows that the purchase stops before chance is consulted, not that it was
        // tried and failed.
        Assert.DoesNotContain((1, 101), s.Random.Asked);
    }

    [Fact]
    public void A_damage_upgrade_without_the_gold_changes_nothing()
    {
        var s = OwningGrades(10, gold: 0);
        // The snapshot is taken before the shop opens, so neither opening it nor the refused
        // purchase may alter the saved levels.
        string before = s.Saved(AIRFRAME);
        s.OpenCombatShop();
        s.Buy(s.CombatShop().Row("COMBAT_DAMAGE_1"));
        Assert.Equal(1, s.User.airFrameLv.lvDamage[0]);
        Assert.Equal(before, s.Saved(AIRFRAME));
        Assert.Equal("", InfomationText.m_Instance!.infomationLabel.text);
    }

    [Fact]
    public void The_gauge_runs_with_the_clock_on_every_screen_and_then_gives_the_next_level_free()
    {
        // The station starts with no jewels and no gold, so the level gained later in this test
        // cannot have been paid for.
        var s = OwningGrades(1);
        var row = s.CombatShop().Row("COMBAT_ATTACKSPEED_1");
        var gauge = row.compUpgradeGuage!;
        Assert.Equal(10f, gauge.endGuageTime);
        Assert.Equal("00:00:10", Text(gauge.lblGuageTime));
        Assert.Equal("1", Text(row.uiItemInfo.price));

        // The shop stays closed: the gauge runs anyway.
        s.Seconds(9.5f);
        // Half a second is left and the label rounds up, so it reads one second and not zero.
        Assert.Equal("00:00:01", Text(gauge.lblGuageTime));
        Assert.Equal("1", Text(row.uiItemInfo.price));
        // The bar shows elapsed over total time, about 9.5 / 10 = 0.95. The range leaves room for
        // the frame steps.
        Assert.InRange(gauge.sprGuageBar!.fillAmount, 0.9f, 0.99f);
        Assert.False(gauge.isUpgradeComplate);

        // This brings the total to about 10.1 seconds, just past the 10 the gauge needs.
        s.Seconds(0.6f);
        Assert.True(gauge.isUpgradeComplate);
        Assert.Equal("Completion", Text(gauge.lblGuageTime));
        Assert.Equal("", Text(row.uiItemInfo.price));
        Assert.Equal(0, gauge.immediatelyCubeCount);
        Assert.True(gauge.lblComplate!.gameObject.activeSelf);
        Assert.False(gauge.lblImmediately!.gameObject.activeSelf);

        // The full gauge waits; tapping it takes the free level and starts the next gauge empty.
        s.OpenCombatShop();
        // The position is kept because the effect is later expected at this same point on the
        // screen.
        var tapAt = s.Host.ReferencePositionOf(gauge.sprGuageLayer!.gameObject);
        s.Host.Tap(tapAt);
        s.Host.Frame();
        Assert.Equal(2, s.User.airFrameLv.lvAttackSpeed[0]);
        Assert.Equal(0.6875f, s.Data.combatAttackSpeed[0], 5);
        Assert.Equal(0, s.Basic.nJewel);
        Assert.False(gauge.isUpgradeComplate);
        // The upper bound is above zero because the new gauge may already have run for a frame
        // after the tap.
        Assert.InRange(s.User.airFrameLv.upgradeGuageTime[0], 0f, 0.05f);
        Assert.Equal("2", s.SavedField(AIRFRAME, "combatAttackSpeed_1"));
        Assert.Equal("Level 2", Text(row.uiItemInfo.level));
        // The gauge for level 2 again takes 10 seconds, so gaining this level did not change the
        // duration.
        Assert.Equal("00:00:10", Text(gauge.lblGuageTime));

        // The success effect plays where the player touched and is gone within a second.
        var effects = StationWorld.Under<EffectUpgrade>(s.CombatShop().effectPanel!);
        var effect = Assert.Single(effects);
        Assert.True(Vector2.Distance(tapAt, s.ScreenOf(effect)) < 0.01f);
        // The effect lives for less than this wait, and its object must be gone from the panel,
        // not just hidden.
        s.Seconds(0.7f);
        Assert.Empty(StationWorld.Under<EffectUpgrade>(s.CombatShop().effectPanel!));
    }

    [Fact]
    public void Tapping_a_running_gauge_does_nothing()
    {
        // The 50 jewels would easily cover a skip, so the unchanged level shows that a tap on an
        // unfinished gauge is not treated as a purchase.
        var s = OwningGrades(1, jewels: 50);
        s.OpenCombatShop();
        var gauge = s.CombatShop().Row("COMBAT_ATTACKSPEED_1").compUpgradeGuage!;
        s.Host.TapObject(gauge.sprGuageLayer!.gameObject);
        s.Host.Frame();
        Assert.Equal(1, s.User.airFrameLv.lvAttackSpeed[0]);
        Assert.Equal(50, s.Basic.nJewel);
    }

    [Fact]
    public void The_time_away_advances_the_gauges_of_the_owned_grades()
    {
        var s = OwningGrades(2);
        var shop = s.CombatShop();
        // The loss of focus gets its own frame before the clock moves. The 15 seconds then pass
        // without frames, so the gauges can gain them only through the time measured while away.
        s.World.SetFocus(false);
        s.Host.Frame();
        s.Clock.Advance(TimeSpan.FromSeconds(15));
        s.World.SetFocus(true);
        s.Host.Frame();
        s.Host.Frame();

        // Grade 1 needs 10 s and is full; grade 2 needs 20 s and has 5 s to go.
        Assert.True(shop.Row("COMBAT_ATTACKSPEED_1").compUpgradeGuage!.isUpgradeComplate);
        var second = shop.Row("COMBAT_ATTACKSPEED_2");
        Assert.False(second.compUpgradeGuage!.isUpgradeComplate);
        Assert.Equal("00:00:05", Text(second.compUpgradeGuage.lblGuageTime));
        Assert.Equal("1", Text(second.uiItemInfo.price));
    }

    [Fact]
    public void Skipping_a_gauge_costs_a_jewel_per_started_half_minute_left()
    {
        // The jewels cover one skip of 360 but not a second one, since 400 - 360 leaves 40.
        var s = OwningGrades(30, jewels: 400);
        // The exact balances below hold only if nothing but the purchases changes the jewels.
        s.NoIncome();
        var row = s.CombatShop().Row("COMBAT_ATTACKSPEED_30");
        var gauge = row.compUpgradeGuage!;
        // The gauge just started.
        s.User.airFrameLv.upgradeGuageTime[29] = 0f;
        // The time was written straight into the data, so the labels have to be refreshed by hand
        // before they are read.
        gauge.SetData();
        Assert.Equal("03:00:00", Text(gauge.lblGuageTime));
        // The price is the number of whole half minutes left plus one: 10800 / 30 + 1 = 361.
        Assert.Equal("361", Text(row.uiItemInfo.price));

        s.OpenCombatShop();
        s.Buy(row);

        // Opening the shop took a few frames, so just under 3 hours were left: 360 jewels.
        Assert.Equal(400 - 360, s.Basic.nJewel);
        Assert.Equal(2, s.User.airFrameLv.lvAttackSpeed[29]);
        Assert.Equal("2", s.SavedField(AIRFRAME, "combatAttackSpeed_30"));
        Assert.Equal("40", s.SavedBasic("Jewel"));
        // The next level's gauge starts from empty.
        Assert.InRange(s.User.airFrameLv.upgradeGuageTime[29], 0f, 0.05f);

        // The next skip costs as much again, which is more than is left.
        s.Buy(row);
        Assert.Equal(40, s.Basic.nJewel);
        Assert.Equal(2, s.User.airFrameLv.lvAttackSpeed[29]);
    }

    /// <summary>
    /// The jewel count is the time divided by 30, rounded down, plus one. So 10 seconds cost 1,
    /// exactly 30 already cost 2, and 3599.5 cost 119 + 1 = 120.
    /// </summary>
    [Theory]
    [InlineData(10f, "00:00:10", 1)]
    [InlineData(0.5f, "00:00:01", 1)]
    [InlineData(30f, "00:00:30", 2)]
    [InlineData(3599.5f, "00:59:60", 120)]
    [InlineData(10800f, "03:00:00", 361)]
    public void The_time_left_reads_hours_minutes_and_rounded_up_seconds(float remain, string text, int jewels)
    {
        // The remaining time is passed in directly, so values far beyond this grade's own 10
        // seconds can be tried on its gauge.
        var s = OwningGrades(1);
        var gauge = s.CombatShop().Row("COMBAT_ATTACKSPEED_1").compUpgradeGuage!;
        Assert.Equal(text, gauge.GetRemainGuageTime(remain));
        Assert.Equal(jewels, gauge.GetCompleteImmediatelyCubeCount(remain));
    }

    [Fact]
    public void At_attack_speed_level_50_the_row_reads_MAX_and_its_gauge_stands_still()
    {
        // Level 50 is the attack speed cap, and the 100 jewels rule out a lack of funds as the
        // reason for the refusal.
        var s = OwningGrades(1, jewels: 100, arrange: w => w.User.airFrameLv.lvAttackSpeed[0] = 50);
        var row = s.CombatShop().Row("COMBAT_ATTACKSPEED_1");
        var gauge = row.compUpgradeGuage!;
        Assert.Equal("MAX", Text(gauge.lblGuageTime));
        Assert.Equal("MAX", Text(row.uiItemInfo.price));
        Assert.Equal(Comp_UpgradeSppedGuage.MAX_BAR, gauge.sprGuageBar!.spriteName);

        s.Seconds(2f);
        // The time must stay at exactly zero, which shows that a capped row no longer collects
        // gauge time at all.
        Assert.Equal(0f, s.User.airFrameLv.upgradeGuageTime[0]);
        s.OpenCombatShop();
        s.Buy(row);
        Assert.Equal(50, s.User.airFrameLv.lvAttackSpeed[0]);
        Assert.Equal(100, s.Basic.nJewel);
    }

    [Fact]
    public void The_first_spaceship_upgrade_ends_the_tutorial_and_a_full_gauge_points_at_it()
    {
        var store = new MemoryKeyValueStore();
        // The value has to be in the store before the station opens, so that the station starts
        // with the tutorial at this stage.
        store.SetInt(GLOBALCONST.PlayerPrefsName.FIRST_ACCESS, 1);
        var s = OwningGrades(1, gold: 0, store: store);
        var steps = new List<(int, bool)>();
        s.CombatShop().TutorialStep += (step, show) => steps.Add((step, show));
        // Gold must stay at zero while the time runs, or the purchase below would be paid for
        // instead of refused.
        s.NoIncome();

        // Just over the 10 seconds of the grade 1 gauge. Filling it must raise the hint for step 3
        // once, not on every frame that follows.
        s.Seconds(10.2f);
        Assert.Equal(new[] { (3, true) }, steps);

        // Even a refused request (no gold) counts as the attempt.
        s.OpenCombatShop();
        s.Buy(s.CombatShop().Row("COMBAT_DAMAGE_1"));
        Assert.Equal(1, s.User.airFrameLv.lvDamage[0]);
        // The request hides the hint and moves the stored stage from 1 to 2, although the level
        // did not rise.
        Assert.Equal((3, false), steps[^1]);
        Assert.Equal(2, store.GetInt(GLOBALCONST.PlayerPrefsName.FIRST_ACCESS));
    }

    [Fact]
    public void A_system_upgrade_leaves_the_tutorial_where_it_is()
    {
        // Starts from the same stage as the spaceship case, but buys in the system shop. The
        // purchase goes through, so the unchanged stage is not the result of a refusal.
        var store = new MemoryKeyValueStore();
        store.SetInt(GLOBALCONST.PlayerPrefsName.FIRST_ACCESS, 1);
        var s = OpenStation(jewels: 10, store: store);
        s.OpenAbilityShop();
        s.Buy(s.AbilityShop().Row("HAVE_PLANE_MAX"));
        Assert.Equal(2, s.User.abilityLv.lvHavePlaneMax);
        Assert.Equal(1, store.GetInt(GLOBALCONST.PlayerPrefsName.FIRST_ACCESS));
    }
}
