/*
 * Keeps picture names as constants for code that sets a renderer's sprite, as ExploreField does
 * for its cubes and mines.
 */
namespace MergeStation;

/// <summary>Names of the pictures the exploration screen draws.</summary>
public static class ExploreArtNames
{
    public const string BG_TILE = "explore_bg_tile";
    public const string CUBE_GLOW = "explore_cube_glow";
    /// <summary>
    /// Worn by the red cubes, which carry the planet tag and so cost time on contact.
    /// </summary>
    public const string MINE = "explore_mine";
    public const string MINE_GLOW = "explore_mine_glow";
    public const string CUBE_BURST = "explore_cube_burst";
    public const string TURN_PAD = "explore_btn_turn";
    public const string TURN_PAD_PRESSED = "explore_btn_turn_pressed";
    public const string GAUGE_ICON = "explore_gauge_icon";
    public const string TRAIL = "explore_trail";
    public const string POINTER = "explore_pointer";
}
