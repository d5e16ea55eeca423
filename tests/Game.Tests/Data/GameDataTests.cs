/*
 * Checks the numbers GameData derives from upgrade levels and from the spaceship table: production
 * times, chances, damage, attack intervals and ship templates. Most tests start from NewPlayer,
 * which loads the tables and then applies the starting levels, and change a few levels from there.
 * Setters take a level and store the derived value, which the tests read back from properties or
 * through the GetFinal methods. Some setters also raise events, whose number and timing are
 * checked too.
 */
namespace MergeStation.Tests.Data;

public class GameDataTests
{
    /// <summary>Runs every ability setter at a new player's levels, as loading does.</summary>
    private static GameData NewPlayer()
    {
        // The tables have to be loaded before GameData is fetched and its setters run.
        TestWorlds.WithTables();
        var d = GameData.Get();
        d.SetDataCreatGradePer_Lv2(0); d.SetDataCreatGradePer_Lv3(0); d.SetDataCreatGradePer_Lv4(0); d.SetDataCreatGradePer_Lv5(0);
        d.SetDataHavePlaneMax(1); d.SetDataMakeTime(1); d.SetDataMakePlaneMax(1);
        d.SetDataTakeGoldTime(1); d.SetDataTakeJewelTime(1); d.SetDataTakeGreenCubeTime(1); d.SetDataTakeRedCubeTime(1); d.SetDataTakeBlueCubeTime(1);
        d.SetDataUpgradeJumpPer(0); d.SetDataUpgradeAddGreenCubePer(0); d.SetDataUpgradeAddRedCubePer(0); d.SetDataUpgradeAddBlueCubePer(0);
        // The true marks the automatic modes as being loaded, not bought, so no unlock is
        // announced.
        d.SetDataUpgradeDisConnectedPer(0); d.SetDataUpgradeAutoCreateTime(0, true); d.SetDataUpgradeAutoCombineTime(0, true);
        d.SetDataUpgradeBattleShipTime(0); d.SetDataUpgradeEveryDamage(0); d.SetDataUpgradeEveryCriticalPer(0);
        d.SetDataUpgradeEveryCriticalDamage(0); d.SetDataUpgradeEveryAttackSpeed(0);
        // Only the first grade gets level 1 in damage and attack speed; the other grades keep
        // their defaults.
        d.SetDataUpgradeDamage(0, 1); d.SetDataUpgradeAttackSpeed(0, 1);
        return d;
    }

    [Fact]
    public void NewPlayerParameters()
    {
        var d = NewPlayer();
        Assert.Equal((5, 7f, 5), (d.havePlaneMax, d.makeTime, d.makePlaneMax));
        Assert.Equal((5f, 60f, 5f, 5f, 5f), (d.takeGoldTime, d.takeJewelTime, d.takeGreenCubeTime, d.takeRedCubeTime, d.takeBlueCubeTime));
        Assert.Equal((9, 30, 30, 310), (d.upGradeJumpPer, d.autoCreateTime, d.autoCombineTime, d.battleShipTime));
        Assert.Equal((0, 0, 0, 0), (d.addGreenCubePer, d.addRedCubePer, d.addBlueCubePer, d.disConnectedPer));
        Assert.Equal((0.0, 5f, 0f, 0f), (d.everyDamage, d.everyCriticalPer, d.everyCriticalDamage, d.everyAttackSpeed));
        Assert.Equal((0, 0, 0, 0), (d.createGradePer_2, d.createGradePer_3, d.createGradePer_4, d.createGradePer_5));
        Assert.Equal(35, d.combatMaxCount);
        Assert.Equal((1, 0.7f), (d.combatDamage[0], d.combatAttackSpeed[0]));
        // The last grade has had no level set: damage 0 and an interval of 1.
        Assert.Equal((0, 1f), (d.combatDamage[29], d.combatAttackSpeed[29]));
        Assert.True(d.g_isSceneTouch);
    }

    /// <summary>
    /// Level 1 gives 7 and 5 seconds, and each further level takes off 0.1, so level 31 comes out
    /// near 4 and 2. The literals carry the float rounding, because the comparison is exact.
    /// </summary>
    [Theory]
    [InlineData(31, 3.9999998f, 1.9999998f, 35)]
    [InlineData(2, 6.9f, 4.9f, 6)]
    public void ProductionParametersKeepSinglePrecision(int level, float makeTime, float goldTime, int havePlaneMax)
    {
        var d = NewPlayer();
        d.SetDataMakeTime(level);
        d.SetDataTakeGoldTime(level);
        d.SetDataHavePlaneMax(level);
        Assert.Equal((makeTime, goldTime, havePlaneMax), (d.makeTime, d.takeGoldTime, d.havePlaneMax));
    }

    /// <summary>
    /// Each level above 1 takes half a second off 30, and the fraction is cut: level 2 gives 29.5,
    /// so 29; level 3 gives exactly 29; level 30 gives 15.5, so 15.
    /// </summary>
    [Theory]
    [InlineData(2, 29)]
    [InlineData(3, 29)]
    [InlineData(30, 15)]
    public void AutomaticIntervalsAreTruncated(int level, int seconds)
    {
        var d = NewPlayer();
        d.SetDataUpgradeAutoCreateTime(level, true);
        d.SetDataUpgradeAutoCombineTime(level, true);
        Assert.Equal((seconds, seconds), (d.autoCreateTime, d.autoCombineTime));
    }

    [Theory]
    [InlineData(1, false, true)]
    [InlineData(1, true, false)]
    [InlineData(2, false, false)]
    [InlineData(0, false, false)]
    public void OnlyBuyingTheFirstLevelSwitchesTheAutomaticModeOn(int level, bool isInit, bool switchedOn)
    {
        var d = NewPlayer();
        int create = 0, combine = 0;
        // Subscribed after NewPlayer has run its setters, so only the calls below are counted.
        d.AutoCreateUnlocked += () => create++;
        d.AutoCombineUnlocked += () => combine++;
        d.SetDataUpgradeAutoCreateTime(level, isInit);
        d.SetDataUpgradeAutoCombineTime(level, isInit);
        Assert.Equal(switchedOn ? 1 : 0, create);
        Assert.Equal(switchedOn ? 1 : 0, combine);
    }

    [Fact]
    public void CreateGradeSettersAnnounceTheChange()
    {
        var d = NewPlayer();
        var seen = new List<int>();
        // Reads the properties while the event runs, so each setter must store its value before
        // announcing it. Setting level 4 to 0, the value it already had, still announces, which is
        // why 23 appears twice.
        d.CreateGradePerChanged += () => seen.Add(d.createGradePer_2 + d.createGradePer_3 + d.createGradePer_4 + d.createGradePer_5);
        d.SetDataCreatGradePer_Lv2(20);
        d.SetDataCreatGradePer_Lv3(3);
        d.SetDataCreatGradePer_Lv4(0);
        d.SetDataCreatGradePer_Lv5(1);
        Assert.Equal(new[] { 20, 23, 23, 24 }, seen);
    }

    /// <summary>
    /// In the last row grade 1 adds 1 per level, so 100; level 40 of the shared bonus adds 20 %,
    /// giving 120; a critical is 2 x 120 + 40 % of 120 = 288. In the third row 1 + 20 % is cut back
    /// to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0, false, 1)]
    [InlineData(0, 1, 0, 0, true, 2)]
    [InlineData(0, 1, 40, 0, false, 1)]
    [InlineData(8, 1, 20, 15, false, 73)]
    [InlineData(8, 1, 20, 15, true, 156)]
    [InlineData(0, 100, 40, 40, true, 288)]
    public void FinalDamage(int gradeIndex, int damageLv, int everyDamageLv, int criticalDamageLv, bool critical, int damage)
    {
        // Grade 9 (index 8) adds 67 per level: 67 + 10 % = 73.7, truncated; critical 2 x 73 + 15 % of 73.
        var d = NewPlayer();
        d.SetDataUpgradeDamage(gradeIndex, damageLv);
        d.SetDataUpgradeEveryDamage(everyDamageLv);
        d.SetDataUpgradeEveryCriticalDamage(criticalDamageLv);
        Assert.Equal(damage, d.GetFinalCombatDamage(gradeIndex, critical));
    }

    [Fact]
    public void FinalAttackSpeedIsTheGradesInterval()
    {
        var d = NewPlayer();
        d.SetDataUpgradeAttackSpeed(0, 50);
        d.SetDataUpgradeEveryAttackSpeed(100);
        Assert.Equal(0.087499976f, d.GetFinalCombatAttackSpeed(0));
        // The second grade has no speed level of its own and stays at 1, even with the shared
        // bonus at level 100.
        Assert.Equal(1f, d.GetFinalCombatAttackSpeed(1));
    }

    /// <summary>
    /// These are the nearest indexes outside 0 to 29. Setters ignore them, and the getters answer
    /// with damage 0 and interval 1 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(30)]
    public void GradeIndexOutsideTheGradesChangesNothing(int index)
    {
        var d = NewPlayer();
        d.SetDataUpgradeDamage(index, 5);
        d.SetDataUpgradeAttackSpeed(index, 5);
        Assert.Equal(0, d.GetFinalCombatDamage(index, true));
        Assert.Equal(1f, d.GetFinalCombatAttackSpeed(index));
        // The list must not have grown to make room for index 30.
        Assert.Equal(30, d.combatDamage.Count);
    }

    [Fact]
    public void TemplatesTakeNamesImagesAndCooldownsFromTheGradeTable()
    {
        var d = NewPlayer();
        Assert.Equal(30, d.combatPlaneData.Count);
        // GetCombatPlaneData takes the grade, counted from 1, while combatPlaneData is indexed
        // from 0: grade 9 is entry 8.
        var nine = d.GetCombatPlaneData(9)!;
        Assert.Equal((9, "Varnel", 35, 9f, 67), (nine.grade, nine.name, nine.imageNumber, nine.cooldwonTime, nine.power));

        // Writes to the returned object to show it is a copy: the stored template must keep its
        // name and cooldown.
        nine.name = "changed";
        nine.cooldwonTime = 0;
        Assert.Equal(("Varnel", 9f), (d.combatPlaneData[8].name, d.combatPlaneData[8].cooldwonTime));
        Assert.NotSame(d.GetCombatPlaneData(9), d.GetCombatPlaneData(9));
        // Grades outside 1 to 30 give null, so callers have to check the result.
        Assert.Null(d.GetCombatPlaneData(0));
        Assert.Null(d.GetCombatPlaneData(31));
    }

    [Fact]
    public void RowsPastTheLastGradeAreLeftOut()
    {
        TestWorlds.WithTables();
        var rows = CSVReader.ReadToDictionary(GLOBALCONST.CSV_COMBAT_TABLE_NAME);
        // A copy of the first row becomes row 31, one past the last grade. After Init both lists
        // must still hold 30 entries.
        rows.Add(new Dictionary<string, string>(rows[0]));
        GameData.Get().Init(rows);
        Assert.Equal(30, GameData.Get().combatPlaneData.Count);
        Assert.Equal(30, GameData.Get().combatDamage.Count);
    }
}
