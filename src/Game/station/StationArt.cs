/*
 * Keeps the picture names that StationLayout passes to its sprite and button helpers, so that each
 * name is spelled in one place. Several pictures work in pairs, a frame or ring with a fill drawn
 * over it, and the layout gives their sizes separately, so a new picture has to suit the size used
 * there.
 */
namespace MergeStation;

/// <summary>Names of the pictures the station screen draws.</summary>
public static class StationArt
{
    public const string FLOOR = "station_floor";
    public const string GRID_PAD = "station_grid_pad";
    public const string BOTTOM_PANEL = "station_bottom_panel";
    public const string LAUNCH_BUTTON = "station_btn_launch";
    public const string LAUNCH_ICON = "station_icon_launch";
    public const string MISSION_BUTTON = "station_btn_mission";
    /// <summary>
    /// Drawn at the same 104 x 104 size as MISSION_BUTTON and revealed radially, so the two
    /// outlines have to match.
    /// </summary>
    public const string MISSION_FILL = "station_btn_mission_fill";
    public const string ICON_COMBAT_GAME = "station_icon_planet";
    public const string ICON_EXPLORATION = "station_icon_explore";
    public const string ICON_BATTLE_GAME = "station_icon_battle";
    public const string GAUGE_FRAME = "station_gauge_frame";
    /// <summary>
    /// Drawn at 318 x 24 over the 330 x 34 frame, which leaves a rim around it.
    /// </summary>
    public const string GAUGE_FILL = "station_gauge_fill";
    public const string TIMER_RING = "station_timer_ring";
    public const string TIMER_FILL = "station_timer_fill";
    public const string ICON_AUTO_CREATE = "station_icon_auto_create";
    public const string ICON_AUTO_COMBINE = "station_icon_auto_combine";
    public const string ICON_BATTLE_SHIP = "station_icon_battle_ship";
    public const string ICON_ADS_AUTO = "station_icon_ads_auto";
    public const string ICON_INFNT_AUTO = "station_icon_infnt_auto";
    public const string STRIKEOUT = "station_strikeout";
    public const string ROUND_BUTTON = "station_btn_round";
    public const string ICON_SETTING = "station_icon_setting";
    public const string ICON_QUEST = "station_icon_quest";
    public const string ICON_BOOK = "station_icon_book";
    public const string NOT_COMBINE_MARK = "station_not_combine";
    public const string BATTLE_SHIP = "station_battle_ship";
    public const string BATTLE_CUBE = "station_battle_cube";
    public const string CONFIRM_PANEL = "station_confirm_panel";
    public const string SMALL_BUTTON = "station_btn_small";
}
