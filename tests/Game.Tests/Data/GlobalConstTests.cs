/*
 * Pins fixed game constants to exact values: combat colours, missile pictures, sortie positions
 * and the numbers behind several enumerations. The tests read static members directly and set up
 * no World. Colours and missile pictures sit at zero-based positions, so grade 30 is found at
 * index 29.
 */
namespace MergeStation.Tests.Data;

public class GlobalConstTests
{
    [Theory]
    [InlineData(0, 255, 255, 255)]
    [InlineData(8, 255, 255, 255)]
    [InlineData(24, 255, 128, 0)]
    [InlineData(29, 255, 0, 0)]
    [InlineData(7, 255, 0, 0)]
    public void CombatColourFollowsTheGradeIndex(int gradeIndex, byte r, byte g, byte b)
    {
        // The alpha is 100 in all rows. Colours need not be unique: indexes 7 and 29 are both pure
        // red.
        Assert.Equal(new Color32(r, g, b, 100), GLOBALCONST.GetCombatColor(gradeIndex));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(30, 29)]
    public void CombatColourOutsideTheGradesTakesTheNearestEnd(int gradeIndex, int sameAs)
    {
        // An index outside 0 to 29 is clamped, not rejected: -1 gives the colour of 0, and 30
        // gives that of 29.
        Assert.Equal(GLOBALCONST.GetCombatColor(sameAs), GLOBALCONST.GetCombatColor(gradeIndex));
    }

    [Theory]
    [InlineData(1, 120f, 0.5f)]
    [InlineData(16, 120f, 0.5f)]
    [InlineData(17, 120f, 0.6f)]
    [InlineData(21, 120f, 0.6f)]
    [InlineData(22, 120f, 0.9f)]
    [InlineData(24, 120f, 0.9f)]
    [InlineData(25, 130f, 1f)]
    [InlineData(30, 130f, 1f)]
    public void MissilePictureDependsOnTheGrade(int grade, float scale, float width)
    {
        // The grade counts from 1, so grade 17 reads entry 16 and expects "bullet_new_17" with
        // width 0.6.
        var info = GLOBALCONST.MissileImageInfo[grade - 1];
        Assert.Equal("bullet_new_" + grade, info.fileName);
        Assert.Equal(scale, info.scale);
        Assert.Equal(new Vector3(width, 1, 1), info.collSize);
        Assert.Equal(Vector2.Zero, info.collOffset);
        Assert.False(info.isRot180);
        Assert.False(info.isRotMove);
    }

    [Fact]
    public void LastSortiePositionsRepeatTheFirst()
    {
        foreach (var table in new[] { GLOBALCONST.SoritePosBattleGame, GLOBALCONST.SoritePosCombatGame })
        {
            Assert.Equal(9, table.Count);
            for (int n = 6; n <= 8; n++) Assert.Equal(table[0], table[n]);
        }
        Assert.Equal(new Vector3(-250, -230, 0), GLOBALCONST.SoritePosBattleGame[1]);
        Assert.Equal(new Vector3(0, -300, 0), GLOBALCONST.SoritePosCombatGame[5]);
    }

    [Fact]
    public void EnumerationsKeepTheirStoredValues()
    {
        // Inserting or reordering a member shifts the numbers after it, which these pins catch.
        // COMBAT_DAMAGE_30 is 29, one less than its grade.
        Assert.Equal(23, (int)SaveLoad.HEADER_ABILITY_DATA.CREATE_GRADE_5);
        Assert.Equal(29, (int)SaveLoad.HEADER_AIRFRAME_DAMAGE_DATA.COMBAT_DAMAGE_30);
        Assert.Equal(30, (int)SaveLoad.HEADER_AIRFRAME_ATTACKSPEED_DATA.COMBAT_ATTACKSPEED_END);
        Assert.Equal(25, (int)OBIT_TIER.TIER_3);
        Assert.Equal("COMBAT_ATTACKSPEED_7", SaveLoad.HEADER_AIRFRAME_ATTACKSPEED_DATA.COMBAT_ATTACKSPEED_7.ToString());
    }
}
