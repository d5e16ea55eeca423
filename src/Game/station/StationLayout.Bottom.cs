/*
 * Builds the station's bottom console under the UI root and stores its clickable widgets in the
 * manager's spaceStationUI. No click handler is attached here: SpaceStationManager.BindButtons
 * does that from the stored fields, so the console must be built before the manager's Start. The
 * stock gauge goes to StationShell instead, and the green cube count to its own badge component.
 */
namespace MergeStation;

public static partial class StationLayout
{
    /// <summary>The bottom console: launch buttons at both ends, three mission buttons between, the stock gauge above.</summary>
    private static void BuildBottom(SpaceStationManager manager, Transform uiRoot)
    {
        var ui = manager.spaceStationUI;
        var bottom = GameObject.Create("Bottom", uiRoot);
        bottom.transform.localPosition = new Vector3(0, BOTTOM_Y, 0);
        Sprite(bottom.transform, "Panel", StationArt.BOTTOM_PANEL, 720, 200, 1);

        // The row fits the 720 wide panel: mission buttons 104 wide at steps of 118 leave gaps of
        // 14, and the launch buttons, 150 wide at 262 either side, end 23 units short of the
        // panel's edges.
        ui.btnCreateCombatLeft = LaunchButton(bottom.transform, "BtnCreateLeft", -262);
        ui.btnCreateCombatRight = LaunchButton(bottom.transform, "BtnCreateRight", 262);

        ui.iconCombatGame = MissionButton(bottom.transform, "BtnCombatGame", -118, StationArt.ICON_COMBAT_GAME, LanguageData.LOCALIZATION.Defense);
        ui.iconExploration = MissionButton(bottom.transform, "BtnExploration", 0, StationArt.ICON_EXPLORATION, LanguageData.LOCALIZATION.Explore);
        ui.iconBattleGame = MissionButton(bottom.transform, "BtnBattleGame", 118, StationArt.ICON_BATTLE_GAME, LanguageData.LOCALIZATION.Battle);
        BuildGreenCubeBadge(bottom.transform);

        BuildStockGauge(bottom.transform);
    }

    /// <summary>The owned green cubes on the exploration button's upper right.</summary>
    private static void BuildGreenCubeBadge(Transform parent)
    {
        // The badge hangs on the console, not on the exploration button, so its offset has to be
        // changed by hand if that button moves. Its depths of 14 to 16 keep it above the mission
        // buttons' 10 to 13.
        var badge = GameObject.Create("GreenCubeBadge", parent);
        badge.transform.localPosition = new Vector3(26, 56, 0);
        UiKit.Sliced(badge.transform, "Pill", "ui_panel_light", new Vector2(10, 0), 84, 30, 14);
        Sprite(badge.transform, "Icon", "icon_cube_green", 30, 30, 15).transform.localPosition = new Vector3(-28, 0, 0);
        var count = Label(badge.transform, "Count", "0", 18, 16);
        count.transform.localPosition = new Vector3(16, 0, 0);
        // A long count shrinks into the 56 x 24 box instead of running over the pill and the cube
        // icon.
        count.overflowMethod = UILabel.Overflow.ShrinkContent;
        count.width = 56;
        count.height = 24;
        badge.AddComponent<GreenCubeBadge>().label = count;
    }

    private static UIButton LaunchButton(Transform parent, string name, float x)
    {
        var button = Button(parent, name, StationArt.LAUNCH_BUTTON, 150, 150, 10);
        button.transform.localPosition = new Vector3(x, 4, 0);
        var icon = Sprite(button.transform, "Icon", StationArt.LAUNCH_ICON, 96, 96, 11);
        icon.transform.localPosition = new Vector3(0, 8, 0);
        return button;
    }

    /// <summary>
    /// Returns the fill, not the frame, because the manager uses that one sprite both to set the
    /// fill amount and to bind the click.
    /// </summary>
    private static UISprite MissionButton(Transform parent, string name, float x, string icon, LanguageData.LOCALIZATION title)
    {
        var frame = Sprite(parent, name, StationArt.MISSION_BUTTON, 104, 104, 10);
        frame.transform.localPosition = new Vector3(x, 8, 0);
        // The lit face is filled by the mission's cooldown (full when it can be played) and takes the click.
        var fill = Sprite(frame.transform, "Fill", StationArt.MISSION_FILL, 104, 104, 11);
        fill.type = UISprite.Type.Filled;
        fill.fillDirection = UISprite.FillDirection.Radial360;
        fill.fillAmount = 1;
        Clickable(fill);
        fill.gameObject.AddComponent<UIButton>();
        Sprite(frame.transform, "Icon", icon, 78, 78, 12);
        // The title's parent is the console, so x is given again; under the frame it would be
        // shifted twice.
        var label = Label(parent, name + "Title", LanguageData.Text(title), 19, 13);
        label.transform.localPosition = new Vector3(x, -58, 0);
        return fill;
    }

    /// <summary>The stock of ready spaceships with its build gauge, handed to the top bar that refreshes them.</summary>
    private static void BuildStockGauge(Transform parent)
    {
        var gauge = GameObject.Create("StockGauge", parent);
        gauge.transform.localPosition = new Vector3(0, 86, 0);
        Sprite(gauge.transform, "Frame", StationArt.GAUGE_FRAME, 330, 34, 20);
        // The fill shows build progress as a share of its width: with a makeTime of 10 s, 4 s of
        // building is 0.4, about 127 of the 318 units.
        var fill = Sprite(gauge.transform, "Fill", StationArt.GAUGE_FILL, 318, 24, 21);
        fill.type = UISprite.Type.Filled;
        fill.fillDirection = UISprite.FillDirection.Horizontal;
        fill.fillAmount = 0;
        var count = Label(gauge.transform, "MakeCount", "0 / 0", 24, 22);
        StationShell.AttachStockGauge(fill, count);
    }
}
