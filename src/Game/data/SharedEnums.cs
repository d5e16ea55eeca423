namespace MergeStation;

/// <summary>Kind of currency.</summary>
public enum GAM { RED = 0, GREED = 1, BLUE = 2, GOLD = 3, JEWEL = 4 }

/// <summary>Kind of upgrade table entry.</summary>
public enum UPGRADE_TYPE { NONE = 0, ABILITY = 1, DAMAGE = 2, ATTACKSPEED = 3 }

public enum QUEST_TYPE { COMBAT_COMBINE = 0, CONNECT_TIME = 1, ENEMY_DESTROY = 2, EXPLORE_TIME = 3, PROTECT_PLANET = 4 }

/// <summary>Bonus granted after a rewarded video.</summary>
public enum BOUNS_TYPE { NON = 0, AUTO_PLAY = 1, GREED_CUBE = 2, BLUE_CUBE = 3, RED_CUBE = 4, GOLD = 5, JEWEL = 6, GACH_ITEM = 7 }

/// <summary>Kind of gacha reward (there is no member 0).</summary>
public enum GACHA_TYPE { GOLD = 1, JEWEL = 2, COMBAT = 3 }

public enum OBJ_POOL_TYPE { NON = 0, BULLET = 1 }

/// <summary>State of the day's infinite automatic play.</summary>
public enum INFNT_PACK_STATE { NOT_USEING = 0, IN_USEING = 1, END_USEING = 2 }

/// <summary>First grade of each orbit-effect tier.</summary>
public enum OBIT_TIER { TIER_1 = 9, TIER_2 = 17, TIER_3 = 25 }

public enum PLANETS_COMP_TYPE { PLANET = 0, MOON = 1, REVOLVE = 2, COMET = 3, BLACKHOLE = 4, GARBAGE = 5, BIGBANG = 6, DESTROYER = 7 }

/// <summary>Size class of a planet-stage body (there is no member 0).</summary>
public enum PLANETS_SIZE_TYPE { SIZE_1 = 1, SIZE_2 = 2, SIZE_3 = 3, SIZE_4 = 4, SIZE_5 = 5 }

public enum POPUP_TYPE { NONE = 0, BASE = 1, ADS_AUTO = 2, ADS_UFO = 3, DISCONNECTED = 4, NEWCOMBAT = 5, COMBATINFO = 6, GACHAITEM = 7, GAMEOVER = 8, GAMECLEAR = 9 }

/// <summary>Which part of a popup the player tapped.</summary>
public enum CLICK_TYPE { BG = 0, YES = 1, NO = 2, CENCEL = 3 }
