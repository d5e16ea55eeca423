namespace MergeStation;

/// <summary>The UI roots of the six screens.</summary>
public sealed class UIScene
{
    public GameObject IntroUI = null!;
    public GameObject SpaceStationIUI = null!;
    public GameObject CombatStageUI = null!;
    public GameObject CombatGameUI = null!;
    public GameObject ExploreGameUI = null!;
    public GameObject BattleGameUI = null!;

    public IEnumerable<GameObject> All()
    {
        yield return IntroUI;
        yield return SpaceStationIUI;
        yield return CombatStageUI;
        yield return CombatGameUI;
        yield return ExploreGameUI;
        yield return BattleGameUI;
    }
}

/// <summary>The roots of the three shop popups over the station.</summary>
public sealed class UIPopup
{
    public GameObject UpgradAbilityUI = null!;
    public GameObject UpgradeCombatUI = null!;
    public GameObject GameQuestUI = null!;
}

/// <summary>The game-world roots of the six screens, plus the spaceship book's.</summary>
public sealed class GameScene
{
    public GameObject IntroScene = null!;
    public GameObject SpaceStationScene = null!;
    public GameObject CombatStageScene = null!;
    public GameObject CombatGameScene = null!;
    public GameObject ExploreGameScene = null!;
    public GameObject BattleGameScene = null!;
    public GameObject CombatBookScene = null!;

    /// <summary>The six switchable roots (not the spaceship book's).</summary>
    public IEnumerable<GameObject> Switchable()
    {
        yield return IntroScene;
        yield return SpaceStationScene;
        yield return CombatStageScene;
        yield return CombatGameScene;
        yield return ExploreGameScene;
        yield return BattleGameScene;
    }
}
