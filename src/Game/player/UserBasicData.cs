namespace MergeStation;

/// <summary>The player's counters, currencies and flags (the basic record).</summary>
public sealed class UserBasicData
{
    public const int QUEST_TIER_COUNT = 3;
    /// <summary>The most gold, jewels, green or blue cubes held: the top bar shows at most 7 digits.</summary>
    public const int CURRENCY_MAX = 9999999;

    /// <summary>Highest leaderboard score posted so far.</summary>
    public int leardBoardGrade = 1;
    public bool soundOn = true;
    public INFNT_PACK_STATE stateUseInfntPack = INFNT_PACK_STATE.NOT_USEING;
    /// <summary>Seconds of today's automatic-play allowance already used.</summary>
    public float infntAutoPackTime;
    public bool isTodayBattle;
    public bool isTodayExplore;
    public bool isTodayCombat;
    public bool isTodayConnect;
    /// <summary>Ready spaceships waiting to be launched.</summary>
    public int makeCombatCount;
    public int nGold;
    public int nJewel;
    public int takeGreenCubeCount;
    public int takeRedCubeCount;
    public int takeBlueCubeCount;
    /// <summary>Seconds towards the next battle-ship visit.</summary>
    public float battleShipAmount;
    public bool onAutoCreate;
    public bool onAutoCombine;
    public bool onAutoInfint;
    /// <summary>Kept in the record; nothing reads it.</summary>
    public bool dontCombine;
    public float exploreCooldownTime;
    public float combatGameCooldownTime;
    public float battleGameCooldownTime;
    public int[] questCombineCount = new int[QUEST_TIER_COUNT];
    public float[] questConnectTime = new float[QUEST_TIER_COUNT];
    public int[] questEnemyDestroyCount = new int[QUEST_TIER_COUNT];
    public float[] questExploreTime = new float[QUEST_TIER_COUNT];
    public int[] questProtectPlanetCount = new int[QUEST_TIER_COUNT];
    public bool isComplanetEnding;
    public int destroyEnemyCount;
    public int destoryPlantCount;
    public int combineCombatCount;
    public int createCombatCount;
    /// <summary>Seconds played outside the intro.</summary>
    public float totalPlayTime;

    /// <summary>Caps the four shown currencies at <see cref="CURRENCY_MAX"/>, as the top bar does, so no more is ever stored.</summary>
    public void CapCurrencies()
    {
        nGold = Math.Min(nGold, CURRENCY_MAX);
        nJewel = Math.Min(nJewel, CURRENCY_MAX);
        takeGreenCubeCount = Math.Min(takeGreenCubeCount, CURRENCY_MAX);
        takeBlueCubeCount = Math.Min(takeBlueCubeCount, CURRENCY_MAX);
    }
}
