/*
 * Holds the balance tables to chosen rows and to rules that tie them together: grades, enemies,
 * stages, gacha lots and quests. Each test starts from a new World and reaches its table through
 * Get. GradeTableRows also calls Init, while the others read straight after Get. Grades and enemy
 * levels count from 1, whereas stages, quests and CombatDamage are indexed from 0.
 */
namespace MergeStation.Tests.Data;

public class TableTests
{
    [Theory]
    [InlineData(1, "Zeus", 1, 10, 1)]
    [InlineData(2, "Moship", 18, 20, 3)]
    [InlineData(29, "AeroFighter", 39, 9900, 46104)]
    [InlineData(30, "TuttleShip", 30, 10800, 199999)]
    public void GradeTableRows(int grade, string name, int image, int upgradeTime, int damage)
    {
        new World();
        var table = CombatTable.Get();
        table.Init();
        var info = table.CombatInfo[grade];
        Assert.Equal(name, info.combatName);
        Assert.Equal(image, info.ImageNumber);
        Assert.Equal(upgradeTime, info.attackSpeedUpgradeTime);
        // The cooldown time equals the grade in these rows. The picture number does not follow the
        // grade: grade 2 uses image 18.
        Assert.Equal(grade, info.cooldownTime);
        // CombatInfo is keyed by grade but CombatDamage is zero-based, so grade 30 reads position
        // 29 and finds 199999.
        Assert.Equal(damage, table.CombatDamage[grade - 1]);
    }

    [Theory]
    [InlineData(1, 100, 200, 9000)]
    [InlineData(4, 1000, 2000, 45000)]
    [InlineData(5, 1500, 3000, 63000)]
    [InlineData(86, 61750000, 123500000, 2280000000)]
    [InlineData(99, 175195200, 350390400, 7226802000)]
    [InlineData(100, 222220000, 444440000, 9166575000)]
    public void EnemyHitPoints(int level, double normal, double middle, double king)
    {
        new World();
        var info = CombatTable.Get().EnemyInfo[level];
        Assert.Equal(normal, info.GetNormalEnemyHp());
        Assert.Equal(middle, info.GetMiddleEnemyHp());
        // Middle hit points are twice the normal ones in these rows, but the king's factor varies:
        // 90 at level 1 (9000 / 100), 45 at level 4 and 42 at level 5. At the top levels the
        // king's value is beyond the range of an int, hence double.
        Assert.Equal(king, info.GetKingEnemyHp());
        Assert.Equal(100, CombatTable.Get().EnemyInfo.Count);
    }

    [Theory]
    [InlineData(0, "PA1", "Mercury", 10, 3f, 80, 6750)]
    [InlineData(2, "PA3", "Mars", 20, 3f, 80, 121500)]
    [InlineData(16, "PD4", "Titania ", 90, 3f, 80, 134316000)]
    [InlineData(27, "PF5", "Styx", 190, 3f, 80, 4077479250)]
    [InlineData(28, "PZSUN", "SUN", 200, 2f, 140, 5134833000)]
    [InlineData(29, "PZBLACK", "Black Hold", 300, 2f, 170, 6874931250)]
    public void StageRows(int index, string sprite, string nameEn, int cubes, float scale, int radius, double hp)
    {
        new World();
        var stage = CombatStageTable.Get().StageInfo[index];
        Assert.Equal(sprite, stage.spriteName);
        // Names are compared character by character, including the space after "Titania".
        Assert.Equal(nameEn, stage.planetNameEn);
        Assert.Equal(cubes, stage.takeCubeCount);
        // Indexes 28 and 29 use scale 2 with radii 140 and 170, where the other rows here have
        // scale 3 and radius 80.
        Assert.Equal(new Vector3(scale, scale, scale), stage.scale);
        Assert.Equal(radius, stage.colliderRadius);
        Assert.Equal(hp, stage.planetHp);
        Assert.Equal(600f, stage.cooldownTime);
        Assert.Equal(30, CombatStageTable.Get().StageInfo.Count);
    }

    [Fact]
    public void EachPlanetHasThreeQuartersOfTheKingHitPointsOfABattleGroupsFirstLevel()
    {
        // Stage n's planet is built from the boss of the n-th group of battle levels (levels sharing one standard hit point).
        new World();
        var enemies = CombatTable.Get().EnemyInfo;
        // A group starts where the standard hit points differ from the level before. Level 1 is
        // tested first because the table has no level 0 to compare it with.
        var firstLevels = Enumerable.Range(1, 100).Where(l => l == 1 || enemies[l].standardHp != enemies[l - 1].standardHp).ToList();
        var stages = CombatStageTable.Get().StageInfo;
        Assert.Equal(stages.Count, firstLevels.Count);
        // The first stage has 0.75 × 9000 = 6750, and the last 0.75 × 9166575000 = 6874931250.
        // Changing enemy hit points therefore means changing planet hit points as well.
        for (int i = 0; i < stages.Count; i++)
            Assert.Equal(0.75 * enemies[firstLevels[i]].GetKingEnemyHp(), stages[i].planetHp);
    }

    [Fact]
    public void EveryGradeHasItsOwnNameAndPictureAndSlowerUpgrades()
    {
        new World();
        var info = CombatTable.Get().CombatInfo;
        // The keys must be exactly 1 to 30, without gaps, which the neighbour comparisons below
        // rely on.
        Assert.Equal(Enumerable.Range(1, 30), info.Keys.OrderBy(k => k));
        Assert.Equal(30, info.Values.Select(c => c.combatName).Distinct().Count());
        Assert.Equal(30, info.Values.Select(c => c.ImageNumber).Distinct().Count());
        for (int g = 2; g <= 30; g++)
        {
            // The increase is strict, so two neighbouring grades with equal times would fail.
            Assert.True(info[g].attackSpeedUpgradeTime > info[g - 1].attackSpeedUpgradeTime, "upgrade time of grade " + g);
            Assert.True(CombatTable.Get().CombatDamage[g - 1] > CombatTable.Get().CombatDamage[g - 2], "damage step of grade " + g);
        }
    }

    [Fact]
    public void GachaLotsForTheBestGrades()
    {
        new World();
        var table = GachaTable.Get();
        foreach (var best in table.GachaProbabilityData.Keys)
        {
            // The result is a list of 100 grades, so one entry amounts to one percent when a lot
            // is drawn evenly.
            var lots = table.GachaProbability(best);
            Assert.Equal(100, lots.Count);
            Assert.Equal(lots.OrderBy(v => v), lots);
            // The best grade itself is never among the lots, so a draw from the list stays off
            // that grade.
            Assert.DoesNotContain(best, lots);
        }

        var five = table.GachaProbability(5);
        // Grades 1 to 4 hold 10, 5, 50 and 35 lots, which add up to the full 100.
        Assert.Equal(new[] { 10, 5, 50, 35 }, Enumerable.Range(1, 4).Select(v => five.Count(l => l == v)));

        var twentyOne = table.GachaProbability(21);
        Assert.Equal(10, twentyOne.Count(l => l == 1));
        Assert.Equal(5, twentyOne.Count(l => l == 2));
        Assert.Equal(19, twentyOne.Count(l => l == 6));
        // With 10 lots of grade 1 and 5 of grade 2, these 85 complete the 100, so grades 3 to 5
        // get none.
        Assert.Equal(85, twentyOne.Count(l => l >= 6 && l <= 20));

        var thirty = table.GachaProbability(30);
        // The lots are in ascending order, so the last one is the highest grade on offer.
        Assert.Equal(29, thirty[99]);
        Assert.DoesNotContain(thirty, l => l >= 3 && l <= 16);
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(4, 5)]
    [InlineData(31, 30)]
    public void GachaBestGradeOutsideTheTableTakesTheNearestRow(int best, int row)
    {
        new World();
        // Best grades below 5 share the row of 5, so a best grade of 1 can still draw up to grade
        // 4. Grades above 30 use row 30.
        Assert.Equal(GachaTable.Get().GachaProbability(row), GachaTable.Get().GachaProbability(best));
    }

    [Theory]
    [InlineData("ko", "접속시간 10분 달성")]
    [InlineData("en", "Access time 10 minutes")]
    [InlineData("ja", "Access time 10 minutes")]
    public void QuestTextsFollowTheLanguage(string system, string firstGoal)
    {
        new World { App = new HeadlessApplication(system) };
        // The language must be set before the quests are read, because their texts come out in the
        // current language.
        LanguageData.Get().InitLanguage();
        var quests = QuestTable.Get().GetQuestInfo();
        Assert.Equal(15, quests.Count);
        Assert.Equal(firstGoal, quests[0].explain);
        // The need is counted in seconds: 600 is the 10 minutes named in the text.
        Assert.Equal((600, 5, QUEST_TYPE.CONNECT_TIME), (quests[0].needCount, quests[0].rewardCubeCount, quests[0].questType));
        Assert.Equal((20, 50, 3, QUEST_TYPE.PROTECT_PLANET), (quests[14].needCount, quests[14].rewardCubeCount, quests[14].questLv, quests[14].questType));
    }
}
