namespace MergeStation;

/// <summary>
/// Every balance parameter derived from the upgrade levels (recomputed at each start and after each
/// purchase, never saved), the per-grade spaceship templates, and a few values several screens share.
/// </summary>
public sealed partial class GameData : Singleton<GameData>
{
    /// <summary>Column names of the spaceship text file, in file order.</summary>
    public readonly string[] header = { "등급", "이름", "공격력", "공격 속도", "자원 채취량", "자원 채취 속도", "HP", "기체 타입" };

    /// <summary>Template record per grade, index = grade - 1.</summary>
    public List<CombatPlaneData> combatPlaneData = new();
    /// <summary>The largest owned-spaceship limit the upgrades can reach.</summary>
    public int combatMaxCount;

    public int createGradePer_2;
    public int createGradePer_3;
    public int createGradePer_4;
    public int createGradePer_5;

    public int havePlaneMax;
    public float makeTime;
    public int makePlaneMax;

    public float takeGoldTime;
    public float takeJewelTime;
    public float takeGreenCubeTime;
    public float takeRedCubeTime;
    public float takeBlueCubeTime;

    public int upGradeJumpPer;
    public int addGreenCubePer;
    public int addRedCubePer;
    public int addBlueCubePer;
    public int disConnectedPer;

    public int autoCreateTime;
    public int autoCombineTime;
    public int battleShipTime;

    public double everyDamage;
    public float everyCriticalPer;
    public float everyCriticalDamage;
    public float everyAttackSpeed;

    /// <summary>Damage of one missile per grade before bonuses.</summary>
    public List<int> combatDamage = new();
    /// <summary>Seconds between two shots per grade.</summary>
    public List<float> combatAttackSpeed = new();

    /// <summary>Highest unlocked stage index.</summary>
    public int BestChallengeStageIndex;
    /// <summary>The stage about to be played.</summary>
    public int SelectStageIndex;
    /// <summary>While false, scene switch requests are ignored.</summary>
    public bool g_isSceneTouch = true;
    /// <summary>True while a mission battle runs.</summary>
    public bool g_isBattle;

    /// <summary>Raised after one of the four create-grade chances changed (the creation list must be rebuilt).</summary>
    public event Action? CreateGradePerChanged;
    /// <summary>Raised when the first level of automatic creation has just been bought: switch it on.</summary>
    public event Action? AutoCreateUnlocked;
    /// <summary>Raised when the first level of automatic merging has just been bought: switch it on.</summary>
    public event Action? AutoCombineUnlocked;
}
