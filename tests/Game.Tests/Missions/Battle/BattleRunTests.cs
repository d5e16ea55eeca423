namespace MergeStation.Tests.Missions.Battle;

/// <summary>Whole runs played by the game itself: the fleet's own fire, the enemies' own moves, no hand on the wave.</summary>
public class BattleRunTests
{
    [Fact]
    public void A_strong_patrolling_fleet_shoots_down_all_five_waves_and_starts_the_next_level_with_the_gold_paid()
    {
        var b = new BattleWorld(roster: new[] { 20, 20, 20, 20, 20, 20 }).Enter();
        b.Host.TapObject(b.Battle.battleGameUI.iconAutoBattle!);
        b.Host.TapObject(b.Battle.battleGameUI.iconFastGame!);
        int gold = b.Basic.nGold;

        Assert.True(b.Until(() => b.User.BattleGameLevel == 2 && b.Enemies.Count > 0 || b.Battle.IsGameOver, 300f));

        Assert.False(b.Battle.IsGameOver);
        Assert.Equal(2, b.Game.Store.GetInt(GLOBALCONST.PlayerPrefsName.USER_CLEAR_BATTLE));
        // Wave by wave: 1 + 2 + 3 + 4 + 4 middle bosses at 50 and the king at 1000.
        Assert.Equal(14 * 50 + 1000, b.Battle.blueCubeCount);
        Assert.Equal(gold + 14 * 50 + 1000, b.Basic.nGold);
        Assert.Equal(1, b.Battle.waveNumber);
        Assert.All(b.Enemies, e => Assert.InRange(e.transform.localPosition.Y, 540, 800));
        Assert.Equal(6, b.Fleet.Count);
    }
}
