namespace MergeStation;

/// <summary>
/// Builds the game scene: the root with the game's managers, the top bar, every screen as a UI root and
/// game-world root pair, the station's windows and the popup templates. The tree is built inactive and
/// activated at the end, so every component wakes with its references in place, the root's managers first
/// (start-up runs in <see cref="MainGameManager"/>'s creation), then the children in order.
/// </summary>
public static partial class GameSceneLayout
{
    /// <summary>
    /// Panel depths: screens, top bar, shop windows, station windows, popups, notice line, ending, save warning.
    /// The ending covers everything the game shows, notices included; only a failed save is shown above it.
    /// </summary>
    public const int DEPTH_SCREEN = 0, DEPTH_TOP_BAR = 30, DEPTH_SHOP = 40, DEPTH_WINDOW = 50, DEPTH_POPUP = 70,
        DEPTH_NOTICE = 80, DEPTH_ENDING = 90, DEPTH_SAVE_WARNING = 95;

    public static void Build(World world)
    {
        var root = new GameObject(world, "Main");
        root.SetActive(false);
        var main = root.AddComponent<MainGameManager>();
        root.AddComponent<Main>();
        var language = root.AddComponent<LanguageManager>();
        root.AddComponent<SoundManager>();
        // The top bar's manager sits on the root, so it is awake before the navigation shows the intro.
        var top = root.AddComponent<MainUIManager>();
        var menu = root.AddComponent<MainMenuManager>();
        var back = root.AddComponent<BackSequenceManager>();
        var popups = root.AddComponent<PopupManager>();
        menu.mainGameManager = main;

        var managers = new SceneManager();
        LanguageData.Get().InitLanguage();
        BuildTopBar(root.transform, top);
        managers.introMgr = BuildIntro(root.transform, menu, language);
        var station = BuildStation(root.transform, menu, managers, back, language, top);
        BuildMissionScreens(root.transform, menu, managers);
        BuildPopupTemplates(popups, menu);
        ServiceHooks.Attach(root, station);
        TutorialLayout.Build(root, station.transform, station, managers.upgradeCombatMgr);
        MergeHintLayout.Build(station.transform);
        main.sceneManager = managers;
        UiKit.ScreenRoot(root.transform, "SaveWarningUI", ui: true, DEPTH_SAVE_WARNING).AddComponent<SaveWarning>();

        root.SetActive(true);
        _ = station;
    }

    /// <summary>A screen's UI root and game-world root, both hidden until the navigation shows them.</summary>
    private static (GameObject ui, GameObject world) ScreenPair(Transform parent, string uiName, string worldName)
    {
        var ui = UiKit.ScreenRoot(parent, uiName, ui: true, DEPTH_SCREEN);
        var worldRoot = UiKit.ScreenRoot(parent, worldName, ui: false);
        return (ui, worldRoot);
    }

    /// <summary>A full-screen picture drawn in the game world, behind everything of its screen.</summary>
    private static SpriteRenderer WorldBackground(Transform worldRoot, string sprite)
    {
        var r = WorldKit.Sprite(worldRoot, "Background", sprite, new Vector2(Screen.width, Screen.height), -200);
        r.transform.localPosition = new Vector3(0, 0, 50);
        return r;
    }
}
