/*
 * Holds compile-time picture names only; the class loads nothing and keeps no state.
 */
namespace MergeStation;

/// <summary>Names of the pictures the battle screen draws.</summary>
public static class BattleArt
{
    public const string MOTHER_SHIP = "battle_motherShip";
    public const string FINAL_BOSS = "battle_finalBoss";
    public const string ICON_PATROL = "battle_icon_patrol";
    public const string ICON_FAST = "battle_icon_fast";
    public const string HP_FRAME = "battle_hp_frame";
    public const string HP_FILL = "battle_hp_fill";
    /// <summary>
    /// Yellow, although the run counts its rewards in blueCubeCount: that amount is paid into
    /// nGold.
    /// </summary>
    public const string REWARD_CUBE = "shopCube_yellow";
    public const string HUD_PANEL = "ui_panel";
    public const string HUD_GOLD = "icon_gold";
}
