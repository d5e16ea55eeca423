namespace MergeStation;

/// <summary>References to the screen managers of the game scene, set once by the scene layout.</summary>
public sealed class SceneManager
{
    public IntrolManager introMgr = null!;
    public SpaceStationManager spaceStationMgr = null!;
    public CombatStageManager combatStageMgr = null!;
    public CombatGameManager combatGameMgr = null!;
    public ExploreGameManager exploreGameMgr = null!;
    public BattleGameManager battleGameMgr = null!;
    public UpgradeAbilityManager upgradeAbilityMgr = null!;
    public UpgradeCombatManager upgradeCombatMgr = null!;
    public GameQuestManager gameQuestMgr = null!;
    public CombatBookManager combatBookMgr = null!;
    public EndingManager endingMgr = null!;

    /// <summary>A copy holding the same references.</summary>
    public SceneManager Copy() => (SceneManager)MemberwiseClone();
}
