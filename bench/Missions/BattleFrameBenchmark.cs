using BenchmarkDotNet.Attributes;

namespace MergeStation.Bench.Missions;

/// <summary>
/// One frame of the battle on the headless host, the whole game running: the fifth wave of a level (44 enemies
/// and the king, each moving with its short moves, glow, hit-point bar and trigger box), six grade-30 spaceships
/// firing in fast mode, the missiles in flight and their contacts, the draw list built every frame. "ring" fires
/// so fast that the pool of 300 missiles is always in use; "none" holds the fire (the wave alone).
/// </summary>
[MemoryDiagnoser]
public class BattleFrameBenchmark
{
    private HeadlessHost _host = null!;

    [Params("none", "fleet", "ring")]
    public string Fire = "fleet";

    [GlobalSetup]
    public void Setup()
    {
        var store = new MemoryKeyValueStore();
        store.SetInt(GLOBALCONST.PlayerPrefsName.FIRST_ACCESS, 2);
        _host = new HeadlessHost(new World
        {
            Store = store, Random = new SeededRandom(7), WallClock = new ManualWallClock(new DateTime(2024, 5, 1, 10, 0, 0)),
            App = new HeadlessApplication("en"), Audio = new SilentAudio(), Log = new MemoryLog(),
        });
        GameBootstrap.Register(_host.World);
        _host.World.LoadSceneNow(GameBootstrap.GameScene);
        _host.Frame();

        var user = UserData.Get();
        var data = GameData.Get();
        data.makeTime = 1e6f;
        user.BattleGameLevel = 60;
        user.userBasicData.isTodayBattle = true;
        var menu = MainMenuManager.m_Instance!;
        menu.SceneTransition(MainMenu.STATION);
        _host.RunFrames(30);
        var station = MainGameManager.g_sceneManager.spaceStationMgr;
        var manager = CombatPlaneManager.Get();
        user.userCombatInfo[29].acquire = true;
        data.SetDataUpgradeDamage(29, user.airFrameLv.lvDamage[29]);
        data.SetDataUpgradeAttackSpeed(29, user.airFrameLv.lvAttackSpeed[29]);
        for (int i = 0; i < 6; i++)
            manager.AddCombatPlane(user.haveCombatPlane, manager.CreateCombatPlane(station.spaceStationGame.transCombatParent!), CombatPlaneManager.TemplateOf(30));

        menu.OnBattleGameSceneTransition();
        var battle = MainGameManager.g_sceneManager.battleGameMgr;
        _host.RunUntil(() => battle.listCombatEnemy.Count > 0, 10f);
        battle.OnFastGameBtnClick(null);
        battle.waveNumber = BattleGameBalanceManager.WAVE_MAX;
        var waves = BattleGameBalanceManager.Get();
        waves.ResetData();
        waves.CreateWave(user.BattleGameLevel, BattleGameBalanceManager.WAVE_MAX);
        // The wave holds: far more hit points than the run can take, and no enemy reaches the fleet.
        foreach (var enemy in battle.listCombatEnemy)
        {
            enemy.myHP = 1e15;
            enemy.transform.localPosition += new Vector3(0, -250, 0);
            enemy.IsMove = false;
        }
        foreach (var unit in battle.listCombatPlane)
        {
            if (Fire == "ring") unit.resultMissleSpeed = 0.01f;
            if (Fire == "none") unit.isLive = false;
        }
        _host.RunFrames(180);
    }

    [Benchmark]
    public void BattleFrame() => _host.Frame();
}
