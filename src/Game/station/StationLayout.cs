namespace MergeStation;

/// <summary>
/// Builds the station screen: the ship floor with its units' parent, the battle ship and the UFO under the
/// game-world root; the launch buttons, stock counter and build gauge, mission buttons, timer gauges,
/// automatic-play buttons, bonus icons and the settings, quest and book buttons under the UI root.
/// Positions are reference units of the 720 x 1280 screen, origin at the centre, y up.
/// </summary>
public static partial class StationLayout
{
    public const float BOTTOM_Y = -570f;
    public const float BUFF_ROW_Y = 505f;
    /// <summary>The battle ship comes up the right side and waits under the station buttons.</summary>
    public static readonly Vector3 BattleShipStartPos = new(170, -1000, 0);
    public static readonly Vector3 BattleShipStopPos = new(170, 362, 0);
    public static readonly Vector3 BattleShipEndPos = new(170, 1000, 0);

    /// <summary>Builds the station's contents and returns its manager (on the UI root).</summary>
    public static SpaceStationManager Build(Transform uiRoot, Transform worldRoot)
    {
        CombatPlanePrefab.Register();
        var manager = uiRoot.gameObject.GetComponent<SpaceStationManager>() ?? uiRoot.gameObject.AddComponent<SpaceStationManager>();
        BuildWorld(manager, worldRoot);
        BuildBottom(manager, uiRoot);
        BuildTop(manager, uiRoot);
        BuildExplorationPanel(manager, uiRoot);
        UpgradeShopButtons.Build(uiRoot);
        manager.spaceStationUI.rewardTextPrefab = RewardTextPrefab();
        return manager;
    }
}
