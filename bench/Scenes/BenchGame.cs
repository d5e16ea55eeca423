using MergeStation.Art;

namespace MergeStation.Bench.Scenes;

/// <summary>
/// The whole game started on the headless host for the benchmarks, with the desktop's picture sizes and
/// animation clips from the art library (so explosions last as long as their clip and sprites have their real
/// sizes), standing on the station, the planet combat or the busiest battle.
/// </summary>
public static class BenchGame
{
    /// <summary>The game started on its main scene with the art library's sprites, on a save in memory or the one given.</summary>
    public static HeadlessHost Start(int seed, IKeyValueStore? save = null)
    {
        var store = save ?? new MemoryKeyValueStore();
        store.SetInt(GLOBALCONST.PlayerPrefsName.FIRST_ACCESS, 2);
        var host = new HeadlessHost(new World
        {
            Store = store, Random = new SeededRandom(seed), WallClock = new ManualWallClock(new DateTime(2024, 5, 1, 10, 0, 0)),
            App = new HeadlessApplication("en"), Audio = new SilentAudio(), Log = new MemoryLog(),
            Sprites = new Desktop.ArtSpriteLibrary(ArtLibrary.Shared),
        });
        GameBootstrap.Register(host.World);
        host.World.LoadSceneNow(GameBootstrap.GameScene);
        host.Frame();
        return host;
    }

    /// <summary>The station with six grade-30 spaceships on the floor.</summary>
    public static HeadlessHost Station(int seed = 7)
    {
        var host = Start(seed);
        GameData.Get().makeTime = 1e6f;
        MainMenuManager.m_Instance!.SceneTransition(MainMenu.STATION);
        host.RunFrames(30);
        AddTopShips(6);
        host.RunSeconds(3);
        return host;
    }

    /// <summary>The planet combat of the first stage with the six best spaceships firing at the planet.</summary>
    public static HeadlessHost PlanetCombat(int seed = 7)
    {
        var host = Station(seed);
        MainMenuManager.m_Instance!.SceneTransition(MainMenu.COMBAT_GAME);
        host.RunUntil(() => MainMenuManager.mainScene == MainMenu.COMBAT_GAME, 5f);
        host.RunSeconds(3);
        var combat = MainGameManager.g_sceneManager.combatGameMgr;
        combat.OnStartCombatGameBtnClick();
        foreach (var planet in combat.listPlayPlanet) planet.myHP = 1e15;
        host.RunSeconds(3);
        return host;
    }

    /// <summary>
    /// The fifth wave of level 60 (44 enemies and the king, each with its body animation, glow, hit-point bar
    /// and trigger box) held in place, six grade-30 spaceships in fast mode. "none" holds the fire, "fleet"
    /// fires at the grade's own rate, "ring" so fast that all 300 pooled missiles are in flight or exploding.
    /// </summary>
    public static HeadlessHost Battle(string fire, int seed = 7)
    {
        var host = Start(seed);
        var user = UserData.Get();
        GameData.Get().makeTime = 1e6f;
        user.BattleGameLevel = 60;
        user.userBasicData.isTodayBattle = true;
        var menu = MainMenuManager.m_Instance!;
        menu.SceneTransition(MainMenu.STATION);
        host.RunFrames(30);
        AddTopShips(6);

        menu.OnBattleGameSceneTransition();
        var battle = MainGameManager.g_sceneManager.battleGameMgr;
        host.RunUntil(() => battle.listCombatEnemy.Count > 0, 10f);
        battle.OnFastGameBtnClick(null);
        battle.waveNumber = BattleGameBalanceManager.WAVE_MAX;
        var waves = BattleGameBalanceManager.Get();
        waves.ResetData();
        waves.CreateWave(user.BattleGameLevel, BattleGameBalanceManager.WAVE_MAX);
        // The wave holds: far more hit points than the run can take, and no enemy reaches the fleet.
        foreach (var enemy in battle.listCombatEnemy)
        {
            enemy.myHP = 1e15;
            enemy.transform.localPosition += new System.Numerics.Vector3(0, -250, 0);
            enemy.IsMove = false;
        }
        foreach (var unit in battle.listCombatPlane)
        {
            if (fire == "ring") unit.resultMissleSpeed = 0.01f;
            if (fire == "none") unit.isLive = false;
        }
        host.RunFrames(180);
        return host;
    }

    /// <summary>Puts <paramref name="count"/> grade-30 spaceships on the station's floor.</summary>
    public static void AddTopShips(int count)
    {
        var user = UserData.Get();
        var data = GameData.Get();
        var station = MainGameManager.g_sceneManager.spaceStationMgr;
        var manager = CombatPlaneManager.Get();
        user.userCombatInfo[29].acquire = true;
        data.SetDataUpgradeDamage(29, user.airFrameLv.lvDamage[29]);
        data.SetDataUpgradeAttackSpeed(29, user.airFrameLv.lvAttackSpeed[29]);
        for (int i = 0; i < count; i++)
            manager.AddCombatPlane(user.haveCombatPlane, manager.CreateCombatPlane(station.spaceStationGame.transCombatParent!), CombatPlaneManager.TemplateOf(30));
    }
}
