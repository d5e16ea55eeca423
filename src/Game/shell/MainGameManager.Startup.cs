namespace MergeStation;

public sealed partial class MainGameManager
{
    /// <summary>Start-up, once when the root object is created; the order matters (see each step).</summary>
    protected internal override void Awake()
    {
        var world = World.Current;
        world.Clock.timeScale = 1f;
        Lumo_TimeManager.Get().Init();
        world.App.KeepScreenAwake = true;

        var rows = CSVReader.ReadToDictionary(GLOBALCONST.CSV_COMBAT_TABLE_NAME);
        // Published before the player data loads: loading already reaches the station.
        g_sceneManager = sceneManager.Copy();

        // The language manager chooses the language when it is first reached.
        _ = LanguageManager.instance;
        CombatTable.Get().Init();
        UpgradeTableData.Get().Init();
        GameData.Get().Init(rows);
        UserData.Get().Init();
        TutorialManaager.instance?.Initialize();
        RewardManager.Get().Init();
        Lumo_ObjectPool.Find()?.CreateBulletPool();
        SoundManager.instance?.PlayBGM(SoundManager.BGM_SCENE.SPACESTATION);
    }

    /// <summary>Once before the first frame: the day-change reference and the outside services.</summary>
    protected internal override void Start()
    {
        var world = World.Current;
        var clock = Lumo_TimeManager.Get();
        if (Lumo_TimeManager.TryParseDateTime(UserData.Get().disconnectedTime, out var last)) clock.lastDateTime = last;
        AdMediationHelper.Instance.Init();
        GameServiceHelper.Instance.Init();
        world.Notifications.CancelAll();
    }
}
