namespace MergeStation;

/// <summary>
/// Root component of the game scene: brings the game up in a fixed order, publishes the screen managers,
/// runs the per-frame main loop and the passive income, detects the change of day and forwards the
/// screens' enter and exit hooks.
/// </summary>
public sealed partial class MainGameManager : Component
{
    /// <summary>This scene's screen managers, set by the scene layout.</summary>
    public SceneManager sceneManager = new();

    private sealed class Published
    {
        public SceneManager managers = new();
    }

    /// <summary>
    /// The screen managers every other part of the game reaches; published at start-up. Kept per world,
    /// so a new world (a test, a reloaded scene) never sees the managers of an old one.
    /// </summary>
    public static SceneManager g_sceneManager
    {
        get => WorldState<Published>.Current.managers;
        private set => WorldState<Published>.Current.managers = value;
    }

    public float totalTakeGoldTime;
    public float totalTakeJewelTime;

    public void EnterIntro() { }
    public void ExitIntro() => g_sceneManager.introMgr.ExitScene();
    public void EnterSpcaeStation() => g_sceneManager.spaceStationMgr.EnterScene();
    public void ExitSpaceStation() => g_sceneManager.spaceStationMgr.ExitScene();
    public void EnterCambatStage() => g_sceneManager.combatStageMgr.EnterScene();
    public void ExitCambatStage() => g_sceneManager.combatStageMgr.ExitScene();

    public void EnterCambatGame()
    {
        cAnalyticsManager.Send(cAnalyticsManager.MINIGAME_DESTROY_PLANET);
        g_sceneManager.combatGameMgr.EnterScene();
    }

    public void ExitCambatGame() => g_sceneManager.combatGameMgr.ExitScene();

    public void EnterExploreGame()
    {
        cAnalyticsManager.Send(cAnalyticsManager.MINIGAME_EXPLORE_PLANET);
        g_sceneManager.exploreGameMgr.EnterScene();
    }

    public void ExitExploreGame() => g_sceneManager.exploreGameMgr.ExitScene();

    public void EnterBattleGame()
    {
        cAnalyticsManager.Send(cAnalyticsManager.MINIGAME_BATTLE);
        g_sceneManager.battleGameMgr.EnterScene();
    }

    public void ExitBattleGame() => g_sceneManager.battleGameMgr.ExitScene();

    public void ShowAbilityUpgradeShop() => g_sceneManager.upgradeAbilityMgr.ShowPopup();
    public void CloseAbilityUpgradeShop() => g_sceneManager.upgradeAbilityMgr.ClosePopup();
    public void ShowCombatUpgradeShop() => g_sceneManager.upgradeCombatMgr.ShowPopup();
    public void CloseCombatUpgradeShop() => g_sceneManager.upgradeCombatMgr.ClosePopup();
}
