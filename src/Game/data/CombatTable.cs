namespace MergeStation;

/// <summary>The 30 spaceship grades and the enemy hit points of the 100 battle levels.</summary>
public sealed partial class CombatTable : Singleton<CombatTable>
{
    public const int BASIC_COOLDOWN_TIME = 1;
    public const int ADD_COOLDOWN_TIME = 1;

    /// <summary>Spaceship grade records keyed by the grade itself (1..30).</summary>
    public readonly Dictionary<int, sCombatInfo> CombatInfo = new()
    {
        [1] = new sCombatInfo("Zeus", 1, 10),
        [2] = new sCombatInfo("Moship", 18, 20),
        [3] = new sCombatInfo("BigBom", 3, 30),
        [4] = new sCombatInfo("SpaceDron", 4, 60),
        [5] = new sCombatInfo("Naro", 5, 120),
        [6] = new sCombatInfo("Jin-86", 14, 180),
        [7] = new sCombatInfo("F-100", 7, 240),
        [8] = new sCombatInfo("Phantom.JR", 8, 300),
        [9] = new sCombatInfo("Varnel", 35, 420),
        [10] = new sCombatInfo("Fighter", 10, 600),
        [11] = new sCombatInfo("Orange", 11, 900),
        [12] = new sCombatInfo("Fury", 12, 1200),
        [13] = new sCombatInfo("Phantom", 13, 1500),
        [14] = new sCombatInfo("Peace", 38, 1800),
        [15] = new sCombatInfo("SpaceA", 15, 2100),
        [16] = new sCombatInfo("Thunder", 16, 2400),
        [17] = new sCombatInfo("Crow-100", 26, 2700),
        [18] = new sCombatInfo("Jupiter", 19, 3000),
        [19] = new sCombatInfo("SystemF", 32, 3300),
        [20] = new sCombatInfo("Probe", 24, 3600),
        [21] = new sCombatInfo("Glory", 27, 4200),
        [22] = new sCombatInfo("Ghost-Alpha", 31, 4800),
        [23] = new sCombatInfo("Eagle", 23, 5400),
        [24] = new sCombatInfo("Invader", 37, 6000),
        [25] = new sCombatInfo("FIFA", 25, 6600),
        [26] = new sCombatInfo("Diver", 36, 7200),
        [27] = new sCombatInfo("Dr.Space", 33, 8100),
        [28] = new sCombatInfo("Galaxy", 34, 9000),
        [29] = new sCombatInfo("AeroFighter", 39, 9900),
        [30] = new sCombatInfo("TuttleShip", 30, 10800)
    };

    /// <summary>Damage one damage-upgrade level adds, index = grade - 1.</summary>
    public readonly List<int> CombatDamage = new()
    {
        1, 3, 6, 10, 15, 23, 35, 52, 67, 92, 125, 173, 244, 341, 485, 684, 1066, 1567, 2068, 2719, 3570, 4772, 6373, 8674, 11875, 15876, 20977, 30978, 46104, 199999,
    };

    /// <summary>Enemy hit points keyed by battle level (1..100).</summary>
    public readonly Dictionary<int, sEnemyCombatInfo> EnemyInfo = new();

    public CombatTable() => BuildEnemyInfo();

    /// <summary>Gives grade k the cooldown k (basic value plus one step per grade above the first).</summary>
    public void Init()
    {
        for (int k = 1; k - 1 < CombatInfo.Count; k++)
            CombatInfo[k].cooldownTime = BASIC_COOLDOWN_TIME + (k - 1) * ADD_COOLDOWN_TIME;
    }
}
