namespace MergeStation;

/// <summary>
/// Shows exactly one screen of the game scene at a time and at most one shop popup over the station.
/// A switch runs the old screen's exit hook and the new screen's enter hook through <see cref="MainGameManager"/>.
/// </summary>
public sealed partial class MainMenuManager : ComponentSingleton<MainMenuManager>
{
    public MainGameManager mainGameManager = null!;
    public UIScene uiScene = new();
    public UIPopup uiPopup = new();
    public GameScene gameScene = new();

    /// <summary>The class-wide navigation state; it belongs to the world, so a new world starts at the intro.</summary>
    private sealed class NavigationState
    {
        public bool isTransitionScene = true;
        public bool isTransitionPopup = true;
        public MainMenu mainScene = MainMenu.INTRO;
        public MainPopup mainPopup = MainPopup.NON;
    }

    private static NavigationState State => WorldState<NavigationState>.Current;

    /// <summary>The screen being left has finished its exit; every exit hook raises it.</summary>
    public static bool IsTransitionScene { get => State.isTransitionScene; set => State.isTransitionScene = value; }
    /// <summary>Set once at start-up; nothing reads it.</summary>
    public static bool IsTransitionPopup { get => State.isTransitionPopup; set => State.isTransitionPopup = value; }
    /// <summary>The current screen.</summary>
    public static MainMenu mainScene { get => State.mainScene; private set => State.mainScene = value; }
    /// <summary>The open shop popup.</summary>
    public static MainPopup mainPopup { get => State.mainPopup; private set => State.mainPopup = value; }

    /// <summary>When the navigation object is created: every screen hidden, then the intro shown.</summary>
    protected override void Init()
    {
        IsTransitionPopup = true;
        HideSceneAll();
        HidePopupAll();
        SceneTransition(MainMenu.INTRO);
    }

    /// <summary>After every object of the scene woke: a relaunched game goes on at the station.</summary>
    protected internal override void Start()
    {
        if (GameBootstrap.TakeStartAtStation()) SceneTransition(MainMenu.STATION);
    }

    public void HideSceneAll()
    {
        foreach (var root in uiScene.All()) root?.SetActive(false);
        foreach (var root in gameScene.Switchable()) root?.SetActive(false);
    }

    public void HidePopupAll()
    {
        uiPopup.UpgradAbilityUI?.SetActive(false);
        uiPopup.UpgradeCombatUI?.SetActive(false);
    }

    public void ShowIntro() => ShowPair(uiScene.IntroUI, gameScene.IntroScene);
    public void ShowSpcaeStation() => ShowPair(uiScene.SpaceStationIUI, gameScene.SpaceStationScene);
    public void ShowCambatStage() => ShowPair(uiScene.CombatStageUI, gameScene.CombatStageScene);
    public void ShowCambatGame() => ShowPair(uiScene.CombatGameUI, gameScene.CombatGameScene);
    public void ShowExplore() => ShowPair(uiScene.ExploreGameUI, gameScene.ExploreGameScene);
    public void ShowBattleGame() => ShowPair(uiScene.BattleGameUI, gameScene.BattleGameScene);
    public void ShowUpgradeAbilityPopup() => uiPopup.UpgradAbilityUI.SetActive(true);
    public void ShowUpgradeCombatPopup() => uiPopup.UpgradeCombatUI.SetActive(true);

    private static void ShowPair(GameObject ui, GameObject world)
    {
        ui?.SetActive(true);
        world?.SetActive(true);
    }

    public void OnSpaceStationSceneTransition() => SceneTransition(MainMenu.STATION);
    public void OnCombatStageSceneTransition() => SceneTransition(MainMenu.COMBAT_STAGE);
    public void OnCombatGameSceneTransition() => SceneTransition(MainMenu.COMBAT_GAME);
    public void OnExploreGameSceneTransition() => SceneTransition(MainMenu.EXPLOR_GAME);
    public void OnBattleGameSceneTransition() => SceneTransition(MainMenu.BATTLE_GAME);
}
