/*
 * Checks how a battle starts: which spaceships are chosen, where they fly to, when the first wave
 * and the dead line appear, and what the first battle of a day pays. Enter leaves the test at the
 * start of the fly-in, before there are enemies; EnterUntilWave carries on until the wave has
 * come. Timed effects are checked by letting a set number of simulated seconds pass between looks.
 */
namespace MergeStation.Tests.Missions.Battle;

public class BattleEntryTests
{
    [Fact]
    public void The_six_best_spaceships_fly_in_to_the_battle_formation_while_the_mother_ship_brings_them()
    {
        // Eight spaceships compete for six places, so grades 1 and 2 stay behind, and the two of
        // grade 7 must both be taken.
        var b = new BattleWorld(roster: new[] { 3, 9, 1, 7, 7, 2, 5, 4 }).Enter();

        Assert.Equal(new[] { 9, 7, 7, 5, 4, 3 }, b.Fleet.Select(u => u.Data.grade));
        Assert.All(b.Fleet, u => Assert.Equal(BattleGameManager.COMBAT_LAYER, u.gameObject.layer));
        Assert.Equal("STAGE 1-1", b.Battle.battleGameUI.gameLevel!.text);
        Assert.True(b.Battle.battleGameUI.iconAutoBattleStrikeout!.activeSelf);
        Assert.True(b.Battle.battleGameUI.iconFastGameStrikeout!.activeSelf);
        Assert.Equal(1f, Lumo_TimeManager.Get().battleGameTime);
        Assert.Empty(b.Enemies);
        Assert.False(GameData.Get().g_isBattle);

        b.Seconds(2.1f);
        // Only X and Y are compared; depth is left out.
        var places = GLOBALCONST.SoritePosBattleGame.Take(6).Select(p => new Vector2(p.X, p.Y));
        Assert.Equal(places, b.Fleet.Select(u => new Vector2(u.transform.localPosition.X, u.transform.localPosition.Y)));
        // The station keeps every spaceship, now in grade order, highest first, as after a planet combat.
        Assert.Equal(new[] { 9, 7, 7, 5, 4, 3, 2, 1 }, b.Game.Roster.Select(u => u.Data.grade));
    }

    [Fact]
    public void When_the_mother_ship_has_left_the_first_wave_comes_the_dead_line_lights_up_and_the_fleet_fires()
    {
        var b = new BattleWorld(roster: new[] { 6, 5 });
        b.Random.Next(0);  // the dead-line picture: clamped up to 1
        b.EnterUntilWave();

        Assert.Equal(9, b.Enemies.Count);
        Assert.True(GameData.Get().g_isBattle);
        var line = b.Battle.battleGame.deadLine!;
        Assert.Equal("deadLine_1", line.sprite);
        Assert.Equal("deadLine_1", b.Battle.battleGame.sprBottomBG!.sprite);
        b.Seconds(2f);
        Assert.Equal(1f, line.alpha, 1);
        b.Seconds(1f);
        // The line has been fully lit and is now dimmer without going out, so its glow rises and
        // falls.
        Assert.InRange(line.alpha, 0.2f, 0.99f);
        Assert.NotEmpty(GameData.Get().listCombatMissle);
    }

    [Fact]
    public void The_stage_label_fades_in_after_half_a_second_and_out_again()
    {
        var b = new BattleWorld().Enter();
        var label = b.Battle.battleGameUI.gameLevel!;
        Assert.Equal(0f, label.alpha);
        b.Seconds(1.5f);
        Assert.Equal(1f, label.alpha, 1);
        b.Seconds(1.1f);
        Assert.Equal(0f, label.alpha, 2);
        Assert.Equal("STAGE 1-1", b.Battle.battleGameUI.lblStageHud!.text);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 0)]
    public void The_first_battle_of_the_day_pays_10_red_cubes_two_seconds_after_the_screen_first_shows(bool playedToday, int jewels)
    {
        // Set before the battle is entered, because that is when the flag decides about the
        // reward.
        var b = new BattleWorld(arrange: s => s.Basic.isTodayBattle = playedToday);
        int before = b.Basic.nJewel;
        b.Enter();
        // 1.9 and then 2.1 seconds enclose the payment at two seconds from both sides.
        b.Seconds(1.9f);
        Assert.Equal(before, b.Basic.nJewel);
        b.Seconds(0.2f);
        Assert.Equal(before + jewels, b.Basic.nJewel);
        Assert.True(b.Basic.isTodayBattle);
        if (jewels > 0) b.Game.AssertNotice(InfomationText.INFO_TEXT.TODAY_BATTLE);
    }
}
