using BenchmarkDotNet.Attributes;

namespace MergeStation.Bench.Station;

/// <summary>
/// One frame of the station on the headless host with 35 spaceships: the production loop with the bought
/// automatic creation and merge, the battle-ship timer, then either the daily automatic play or the video
/// automatic play (creating every 2 s and merging every 3 s), with the draw list built every frame.
/// </summary>
[MemoryDiagnoser]
public class StationFrameBenchmark
{
    private HeadlessHost _host = null!;

    [Params("daily", "video")]
    public string Mode = "daily";

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(new World { Random = new SeededRandom(5), Store = new MemoryKeyValueStore() });
        var world = _host.World;
        world.Store.SetInt(GLOBALCONST.PlayerPrefsName.FIRST_ACCESS, 2);
        Lumo_TimeManager.Get().Init();
        LanguageData.Get().InitLanguage();
        CombatTable.Get().Init();
        UpgradeTableData.Get().Init();
        GameData.Get().Init(CSVReader.ReadToDictionary(GLOBALCONST.CSV_COMBAT_TABLE_NAME));

        var ui = new GameObject(world, "SpaceStationUI");
        ui.AddComponent<UIRoot>();
        ui.AddComponent<UIPanel>();
        var stage = new GameObject(world, "SpaceStationScene");
        stage.transform.localScale = new Vector3(1f / 640f);
        ui.SetActive(false);
        var station = StationLayout.Build(ui.transform, stage.transform);
        UserData.Get().Init();
        RewardManager.Get().Init();

        var user = UserData.Get();
        var data = GameData.Get();
        data.havePlaneMax = 35;
        data.makeTime = 1;
        data.makePlaneMax = 50;
        user.abilityLv.lvAutoCreateTime = 1;
        user.abilityLv.lvAutoCombineTime = 1;
        user.abilityLv.lvBattleShipTime = 1;
        user.userBasicData.onAutoCreate = user.userBasicData.onAutoCombine = true;
        user.bestCombatGrade = 30;
        // Merging is switched off for most grades so the station stays full of 35 ships while the modes run.
        for (int g = 1; g <= 30; g++) user.userCombatInfo[g - 1].isCombine = g % 6 == 0;
        new GameObject(world, "MainLoop").AddComponent<MainLoop>();
        ui.SetActive(true);
        _host.Frame();

        var manager = CombatPlaneManager.Get();
        while (user.haveCombatPlane.Count < 35)
        {
            int grade = user.haveCombatPlane.Count % 30 + 1;
            manager.AddCombatPlane(user.haveCombatPlane, manager.CreateCombatPlane(station.spaceStationGame.transCombatParent!), CombatPlaneManager.TemplateOf(grade));
        }
        station.EnterScene();
        user.userBasicData.makeCombatCount = 1000;
        // Both modes are given far more time than a run lasts, so they never end mid-measurement.
        if (Mode == "daily")
        {
            user.userBasicData.stateUseInfntPack = INFNT_PACK_STATE.IN_USEING;
            user.userBasicData.infntAutoPackTime = -1e7f;
        }
        else
        {
            RewardManager.Get().RewardAutoPlay();
            RewardManager.Get().AutoPlayTimeSec = int.MaxValue / 2;
        }
        user.userBasicData.onAutoInfint = true;
        _host.RunFrames(120);
    }

    [Benchmark]
    public void StationFrame() => _host.Frame();

    private sealed class MainLoop : Component
    {
        protected internal override void Update() => SpaceStationManager.Current?.MakeCombatPlaneProc();
    }
}
