/*
 * Follows the hint bubble for the patrol switch from the start of a battle: hidden at first, shown
 * after PatrolHint.DELAY, and hidden again when its time is up or the switch is tapped. A mark in
 * the key-value store keeps it from appearing in later battles.
 */
namespace MergeStation.Tests.Missions.Battle;

public class PatrolHintTests
{
    [Fact]
    public void The_first_battle_shows_the_patrol_hint_once_and_remembers_it_in_the_save()
    {
        var b = new BattleWorld(roster: new[] { 3 }).Enter();
        var hint = b.Battle.battleGameUI.patrolHint!;
        // The mark is written on entering the battle, while the bubble is still hidden, so it does
        // not wait for the bubble to be shown.
        Assert.Equal(1, b.Game.Store.GetInt(PatrolHint.STORE_KEY));
        Assert.False(hint.bubble!.activeSelf);
        b.Seconds(PatrolHint.DELAY);
        Assert.True(hint.bubble.activeSelf);
        b.Seconds(PatrolHint.SHOW_SECONDS + 0.1f);
        Assert.False(hint.bubble.activeSelf);

        MainMenuManager.m_Instance!.OnSpaceStationSceneTransition();
        Assert.True(b.Until(() => MainMenuManager.mainScene == MainMenu.STATION, 5f));
        b.Enter();
        Assert.False(hint.bubble.activeSelf);
    }

    [Fact]
    public void Tapping_the_patrol_switch_puts_the_hint_away()
    {
        var b = new BattleWorld(roster: new[] { 3 }).Enter();
        b.Seconds(PatrolHint.DELAY);
        Assert.True(b.Battle.battleGameUI.patrolHint!.bubble!.activeSelf);
        b.Host.TapObject(b.Battle.battleGameUI.iconAutoBattle!);
        Assert.False(b.Battle.battleGameUI.patrolHint!.bubble!.activeSelf);
    }

    [Fact]
    public void A_save_that_has_seen_the_hint_starts_its_battles_without_it()
    {
        var store = new MemoryKeyValueStore();
        // The mark goes in before the world is built on this store, so the first battle already
        // finds it.
        store.SetInt(PatrolHint.STORE_KEY, 1);
        var b = new BattleWorld(roster: new[] { 3 }, store: store).Enter();
        b.Seconds(PatrolHint.DELAY);
        Assert.False(b.Battle.battleGameUI.patrolHint!.bubble!.activeSelf);
    }
}
