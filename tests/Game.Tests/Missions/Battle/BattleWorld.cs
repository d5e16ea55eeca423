using MergeStation.Tests.Station;

namespace MergeStation.Tests.Missions.Battle;

/// <summary>
/// The game started on the station with a roster of the test's grades, then switched to the battle screen
/// as its button does. The store, the calendar and the random draws belong to the test.
/// </summary>
public sealed class BattleWorld
{
    public BattleWorld(int level = 1, int[]? roster = null, Action<StationWorld>? arrange = null, MemoryKeyValueStore? store = null)
    {
        Game = new StationWorld(store).Open(s =>
        {
            s.HoldIncome();
            s.User.BattleGameLevel = level;
            // The daily first battle pays on the first show; the tests that want it clear this.
            s.Basic.isTodayBattle = true;
            arrange?.Invoke(s);
        });
        // Exactly the test's roster: a new player's first spaceship goes.
        foreach (var unit in Game.Roster.ToList()) CombatPlaneManager.Get().RevmoeCombatPlane(Game.Roster, unit);
        Host.Frame();
        foreach (int grade in roster ?? Array.Empty<int>()) Own(grade);
    }

    /// <summary>A roster spaceship of a grade the player owns, with that grade's damage and shot interval.</summary>
    public CombatPlane Own(int grade)
    {
        Game.OwnGrade(grade);
        return Game.AddUnit(grade);
    }

    public StationWorld Game { get; }
    public HeadlessHost Host => Game.Host;
    public ScriptedRandom Random => Game.Random;
    public UserData User => UserData.Get();
    public UserBasicData Basic => UserData.Get().userBasicData;
    public BattleGameManager Battle => MainGameManager.g_sceneManager.battleGameMgr;
    public BattleGameBalanceManager Waves => BattleGameBalanceManager.Get();
    public List<CombatEnemy> Enemies => Battle.listCombatEnemy;
    public List<CombatPlane> Fleet => Battle.listCombatPlane;

    /// <summary>Switches to the battle screen through the station's battle button.</summary>
    public BattleWorld Enter()
    {
        Host.TapObject(Game.Station.spaceStationUI.iconBattleGame!.gameObject);
        Assert.True(Host.RunUntil(() => MainMenuManager.mainScene == MainMenu.BATTLE_GAME && BattleGameManager.isPlaying, 5f));
        return this;
    }

    /// <summary>Enters and waits for the mother ship to bring the first wave.</summary>
    public BattleWorld EnterUntilWave()
    {
        Enter();
        Assert.True(Host.RunUntil(() => GameData.Get().g_isBattle && Enemies.Count > 0, 10f));
        return this;
    }

    public void Seconds(float seconds) => Host.RunSeconds(seconds, 0.02f);

    public bool Until(Func<bool> condition, float maxSeconds) => Host.RunUntil(condition, maxSeconds, 0.02f);

    /// <summary>Stops every enemy in place so a test decides what reaches what.</summary>
    public void FreezeEnemies()
    {
        foreach (var e in Enemies) e.IsMove = false;
    }

    /// <summary>Destroys every enemy of the wave as missiles would, and lets their explosions end.</summary>
    public void KillWave()
    {
        foreach (var e in Enemies.ToList()) e.ClashMissile(e.myHP + 1);
        Host.RunFrames(3, 0.02f);
    }

    public string Saved(string key) => Game.Saved(key);
}
