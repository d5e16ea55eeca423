/*
 * Checks that losing focus freezes a running battle and that regaining it resumes the same one,
 * with fleet and enemies intact.
 */
using MergeStation.Tests.Missions.Battle;

namespace MergeStation.Tests.Journeys;

public class FocusDuringMissionTests
{
    [Fact]
    public void A_battle_stands_still_while_the_game_is_in_the_background_and_goes_on_where_it_was()
    {
        var b = new BattleWorld(roster: new[] { 1, 1, 1 }).EnterUntilWave();
        // Copied, so the list can later be compared with the live one.
        var enemies = b.Enemies.ToList();
        var before = enemies.Select(e => e.transform.localPosition).ToList();
        int fleet = b.Fleet.Count;

        b.Host.SetFocus(false);
        b.Seconds(20f);
        // Game time and wall clock both move 20 seconds, so neither may advance the enemies.
        b.Game.Clock.Advance(TimeSpan.FromSeconds(20));
        Assert.Equal(before, enemies.Select(e => e.transform.localPosition).ToList());

        b.Host.SetFocus(true);
        b.Host.Frame(0.02f);
        Assert.Equal(MainMenu.BATTLE_GAME, MainMenuManager.mainScene);
        Assert.False(b.Battle.IsGameOver);
        Assert.Equal(fleet, b.Fleet.Count);
        Assert.Equal(enemies, b.Enemies);
        // One frame of 0.02 seconds allows a small move; catching up the 20 seconds would show as
        // a jump.
        for (int i = 0; i < enemies.Count; i++)
            Assert.True(Vector3.Distance(before[i], enemies[i].transform.localPosition) < 5f);
    }
}
