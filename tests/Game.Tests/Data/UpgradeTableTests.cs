/*
 * Checks prices and values of the upgrade table. Table makes a new World and runs Init, which
 * fills the static upgradeTable by name. GetUpgradeTable looks an entry up, while SetUpgradeTable
 * also works out its price, value and next value for a given level. The two price functions are
 * tested on their own as well, and their results reappear in the prices of whole entries.
 */
namespace MergeStation.Tests.Data;

public class UpgradeTableTests
{
    private static UpgradeTableData Table()
    {
        new World();
        var table = UpgradeTableData.Get();
        table.Init();
        return table;
    }

    [Fact]
    public void TableHoldsEightyFourEntries()
    {
        var table = Table();
        // The table is static, so repeated Init calls from other tests must not pile up entries
        // beyond 84.
        Assert.Equal(84, UpgradeTableData.upgradeTable.Count);
        // This depends on the order in which entries are added: CREATE_GRADE_2 has to go in first.
        Assert.Equal("CREATE_GRADE_2", UpgradeTableData.upgradeTable.Keys.First());
        var speed = table.GetUpgradeTable("COMBAT_ATTACKSPEED_30")!;
        Assert.Equal((0.7f, 50, GAM.JEWEL, UPGRADE_TYPE.ATTACKSPEED), (speed.basicValue, speed.maxLv, speed.cubeType, speed.upgradeType));
        var damage = table.GetUpgradeTable("COMBAT_DAMAGE_1")!;
        Assert.Equal((100, GAM.GOLD, UPGRADE_TYPE.DAMAGE), (damage.maxLv, damage.cubeType, damage.upgradeType));
    }

    [Theory]
    [InlineData("HAVE_PLANE_MAX", 1, 5)]
    [InlineData("HAVE_PLANE_MAX", 30, 150)]
    [InlineData("TAKE_GOLD_TIME", 1, 10)]
    [InlineData("UPGRADE_JUMP", 0, 50)]
    [InlineData("UPGRADE_JUMP", 20, 150)]
    [InlineData("DISCONNECTED_PER", 0, 10)]
    [InlineData("CREATE_GRADE_2", 0, 50)]
    [InlineData("CREATE_GRADE_2", 1, 55)]
    [InlineData("CREATE_GRADE_2", 2, 65)]
    [InlineData("CREATE_GRADE_2", 19, 1000)]
    [InlineData("CREATE_GRADE_5", 0, 200)]
    [InlineData("CREATE_GRADE_5", 1, 220)]
    [InlineData("CREATE_GRADE_5", 19, 4000)]
    [InlineData("MAKE_PLANE_TIME", 31, 155)]
    [InlineData("COMBAT_ATTACKSPEED_1", 50, 103)]
    [InlineData("COMBAT_DAMAGE_1", 10, 20)]
    public void NextPurchasePrice(string name, int level, int price)
    {
        // HAVE_PLANE_MAX costs 5 per level, so level 30 gives 150. CREATE_GRADE_2 fits 50 plus 5
        // times the sum of the levels so far: level 2 gives 50 + 5 × 3 = 65, and level 19 gives 50
        // + 5 × 190 = 1000. CREATE_GRADE_5 follows the same pattern from 200 in steps of 20.
        Assert.Equal(price, Table().SetUpgradeTable(name, level)!.resultPrice);
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0, 2, 3)]
    [InlineData(0, 10, 20)]
    [InlineData(0, 50, 103)]
    [InlineData(0, 99, 206)]
    [InlineData(0, 0, -1)]
    [InlineData(9, 1, 28)]
    [InlineData(29, 1, 88)]
    [InlineData(29, 50, 3033)]
    [InlineData(29, 99, 5977)]
    public void CombatUpgradePrice(int gradeIndex, int level, int price)
    {
        var table = Table();
        // The grade index is zero-based, and both currencies must give the same price. At index 0,
        // level 50 costs 103, the price COMBAT_ATTACKSPEED_1 shows above.
        Assert.Equal(price, table.GetPriceCombatUpgrade(GAM.GOLD, gradeIndex, level));
        Assert.Equal(price, table.GetPriceCombatUpgrade(GAM.JEWEL, gradeIndex, level));
    }

    [Theory]
    [InlineData(GAM.RED, 3, 15)]
    [InlineData(GAM.JEWEL, 3, 15)]
    [InlineData(GAM.GREED, 3, 30)]
    [InlineData(GAM.GREED, -2, -20)]
    [InlineData(GAM.BLUE, 3, 30)]
    [InlineData(GAM.GOLD, -1, 0)]
    [InlineData((GAM)9, 3, 0)]
    public void AbilityPriceTermByCurrency(GAM gam, int level, int term)
    {
        // RED and JEWEL count 5 per level, GREED and BLUE 10. Negative levels are not clamped for
        // GREED (-2 gives -20), whereas GOLD at -1 gives 0, as does an unknown currency.
        Assert.Equal(term, Table().GetPriceAbilityUpgrade(gam, level));
    }

    [Theory]
    [InlineData("MAKE_PLANE_TIME", 31, 3.9999998f, 3.8999999f)]
    [InlineData("MAKE_PLANE_TIME", 1, 7f, 6.9f)]
    [InlineData("TAKE_GOLD_TIME", 31, 1.9999998f, 1.8999999f)]
    [InlineData("TAKE_JEWEL_TIME", 31, 30f, 29f)]
    [InlineData("COMBAT_ATTACKSPEED_1", 50, 0.087499976f, 0.07499999f)]
    [InlineData("COMBAT_ATTACKSPEED_1", 1, 0.7f, 0.6875f)]
    [InlineData("COMBAT_DAMAGE_30", 2, 399998f, 599997f)]
    [InlineData("UPGRADE_JUMP", 0, 9f, 10f)]
    [InlineData("AUTO_CREATE_TIME", 2, 29.5f, 29f)]
    [InlineData("BATTLE_SHIP_TIME", 0, 310f, 300f)]
    [InlineData("EVERY_CRITICAL_PER", 40, 25f, 25.5f)]
    [InlineData("EVERY_CRITICAL_DAMAGE", 40, 40f, 41f)]
    [InlineData("ADD_GREEN_CUBE_PER", 25, 50f, 52f)]
    [InlineData("DISCONNECTED_PER", 25, 100f, 104f)]
    [InlineData("CREATE_GRADE_4", 20, 20f, 21f)]
    public void ValueAndNextValue(string name, int level, float value, float next)
    {
        var entry = Table().SetUpgradeTable(name, level)!;
        // Some entries count steps from level 1: MAKE_PLANE_TIME is 7 there and loses 0.1 per
        // level, so level 31 has 30 steps behind it and is about 4. COMBAT_DAMAGE_30 multiplies
        // instead: 2 × 199999 = 399998.
        Assert.Equal(value, (float)entry.resultValue);
        Assert.Equal(next, (float)entry.nextResultValue);
    }

    [Fact]
    public void StepsAreSinglePrecisionAndValuesDouble()
    {
        var entry = Table().SetUpgradeTable("MAKE_PLANE_TIME", 31)!;
        // The step total is rounded to single precision before it is widened, then subtracted in
        // double. The next value is itself a widened single. Doing the whole sum in double would
        // change the last digits.
        Assert.Equal((double)3.0000002f, entry.upgradeValue);
        Assert.Equal(7.0 - (double)3.0000002f, entry.resultValue);
        Assert.Equal((double)3.8999999f, entry.nextResultValue);
    }

    [Fact]
    public void AttackSpeedAtTheTopLevelShowsAsSevenDigits()
    {
        var entry = Table().SetUpgradeTable("COMBAT_ATTACKSPEED_1", 50)!;
        // The invariant culture keeps the decimal point on systems that write a comma.
        Assert.Equal("0.08749998", ((float)entry.resultValue).ToString("G7", System.Globalization.CultureInfo.InvariantCulture));
    }

    [Theory]
    [InlineData("NOT_AN_UPGRADE")]
    [InlineData("COMBAT_DAMAGE_31")]
    public void UnknownNamesHaveNoEntry(string name)
    {
        // An unknown name gives null, not an exception; COMBAT_DAMAGE_31 is one past the last
        // grade.
        Assert.Null(Table().SetUpgradeTable(name, 3));
    }
}
