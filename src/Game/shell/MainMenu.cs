namespace MergeStation;

/// <summary>The screens of the game scene.</summary>
public enum MainMenu
{
    NONE = -1,
    INTRO = 0,
    STATION = 1,
    COMBAT_STAGE = 2,
    COMBAT_GAME = 3,
    EXPLOR_GAME = 4,
    BATTLE_GAME = 5,
}

/// <summary>The shop popups shown over the station.</summary>
public enum MainPopup
{
    NON = 0,
    UPGRADE_ABILITY = 1,
    UPGRADE_COMBAT = 2,
    GAME_QUEST = 3,
}
