namespace MergeStation;

/// <summary>
/// The battle screen: an endless run of levels of five enemy waves against the player's six best spaceships,
/// brought in by the mother ship. Kills of bosses pay gold at once; a cleared level is saved and the next
/// begins; level 100 ends with the final boss and the ending. The run ends when an enemy reaches the dead line
/// or the last spaceship is lost.
/// </summary>
public sealed partial class BattleGameManager : ScreenHooks
{
    /// <summary>The screen's widgets.</summary>
    public sealed class BattleGameUI
    {
        public UILabel? gameLevel;
        /// <summary>The run's level and wave, always shown under the top bar.</summary>
        public UILabel? lblStageHud;
        /// <summary>Gold paid for kills in this run.</summary>
        public UILabel? lblRunGold;
        public GameObject? gameOverParent;
        public Prefab? blueCubePrefab;
        public Prefab? cubeTextPrefab;
        /// <summary>Where flying reward cubes are made: at the gold counter, so their flight ends on it.</summary>
        public Transform? cubeParent;
        public GameObject? iconAutoBattle;
        public GameObject? iconFastGame;
        public GameObject? iconAutoBattleStrikeout;
        public GameObject? iconFastGameStrikeout;
        /// <summary>The first battle's hint over the patrol switch.</summary>
        public PatrolHint? patrolHint;
    }

    /// <summary>The screen's game-world objects.</summary>
    public sealed class BattleGame
    {
        public Prefab? enemyPrefab;
        public Prefab? enemyFinalBossPrefab;
        public Prefab? explosionPrefab;
        public Transform? transCombatParent;
        public Transform? transEnemyParent;
        public BattleMotherShip? battleShip;
        public SpriteRenderer? deadLine;
        public SpriteRenderer? sprBottomBG;
    }

    public const string STR_STAGE = "STAGE ";
    public const string STR_FINAL_STAGE = "FINAL STAGE";
    public const int REWARD_VALUE_MIDDLE_BOSS = 50;
    public const int REWARD_VALUE_BOSS = 1000;
    public const int soriteCombatMax = 6;
    /// <summary>Number of dead-line pictures a run picks from.</summary>
    public const int DEAD_LINE_COUNT = 14;
    /// <summary>Physics layer of the battle's spaceships.</summary>
    public const int COMBAT_LAYER = 9;
    /// <summary>Where the fleet waits under the mother ship before its sortie.</summary>
    public const float FLEET_START_Y = -800f;

    public static bool isPlaying;
    public static bool isClear;

    public BattleGameUI battleGameUI = new();
    public BattleGame battleGame = new();
    /// <summary>Shakes the view as a boss goes down.</summary>
    public ViewShake? viewShake;
    public readonly List<CombatPlane> listCombatPlane = new();
    public List<CombatEnemy> listCombatEnemy = new();
    public int soriteCount;
    public int waveNumber = 1;
    public int blueCubeCount;
    public int totalCubeCount;
    public GameObject? popupGameOver;
    public readonly List<GameObject> objExplosion = new();
    public Tween? alphaTweener;

    /// <summary>The roster spaceships the fleet was made from, best first (their draw depths place the fleet).</summary>
    private readonly List<CombatPlane> _sortedRoster = new();
    private bool _gameOver;
    private bool _setUp;

    private static UserData User => UserData.Get();
    private static UserBasicData Basic => UserData.Get().userBasicData;
    private static Lumo_TimeManager Clock => Lumo_TimeManager.Get();

    /// <summary>The run has ended: no more waves, rewards still count.</summary>
    public bool IsGameOver => _gameOver;
}
