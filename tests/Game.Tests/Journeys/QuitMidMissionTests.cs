/*
 * Quits in the middle of a battle, then starts a second world on the same store with a later
 * clock. The station must come back with its roster and no battle remains, and the time away must
 * be paid once.
 */
using MergeStation.Tests.Missions.Battle;
using MergeStation.Tests.Station;

namespace MergeStation.Tests.Journeys;

public class QuitMidMissionTests
{
    [Fact]
    public void Quitting_in_a_battle_and_starting_again_later_finds_the_station_whole_and_pays_the_time_away_once()
    {
        var store = new MemoryKeyValueStore();
        var b = new BattleWorld(roster: new[] { 3, 3, 5 }, store: store);
        // The roster is written to the store before the battle, since the second world has only
        // the store to load it from.
        SaveLoad.SaveHaveCombatPlanes(b.Game.Roster);
        b.EnterUntilWave();
        b.Seconds(2f);
        int gold = b.Basic.nGold;
        b.Host.Quit();

        // Thirty minutes after the fixture's start time, which makes the time away long enough for
        // a reward.
        var clock = new ManualWallClock(GameFixture.Start.AddMinutes(30));
        var s = new StationWorld(store, clock).Open();
        Assert.Equal(new[] { 3, 3, 5 }, s.Roster.Select(u => u.Data.grade).Order());
        Assert.All(s.Roster, u => Assert.True(u.gameObject.activeInHierarchy));
        var battle = MainGameManager.g_sceneManager.battleGameMgr;
        Assert.Empty(battle.listCombatEnemy);
        Assert.Empty(battle.listCombatPlane);
        Assert.False(BattleGameManager.isPlaying);

        var greetings = StationWorld.Under<Comp_PopupWide>(s.Station.transform).Where(p => p.popType == POPUP_TYPE.DISCONNECTED).ToList();
        var greeting = Assert.Single(greetings);
        int reward = RewardManager.Get().GetDisconnectedReward();
        Assert.True(reward > 0);
        Assert.True(s.Host.RunUntil(() => greeting.isShow, 5f));
        greeting.OnBlackBgClick();
        s.Seconds(1f);
        // Gold was noted before quitting, so the difference includes the reward. The extra 100
        // leaves room for gold earned while the station runs.
        Assert.InRange(s.Basic.nGold - gold, reward, reward + 100);
    }
}
