namespace MergeStation;

/// <summary>
/// The whole state of the player for the life of the process. Other parts of the game change its
/// fields directly and save the record they changed through <see cref="SaveLoad"/>.
/// </summary>
public sealed partial class UserData : Singleton<UserData>
{
    /// <summary>Entries of the stage list: the 30 planet stages and two spare entries.</summary>
    public const int STAGE_COUNT = 32;
    /// <summary>Length of the create-grade list that a new spaceship's grade is drawn from.</summary>
    public const int CREATE_GRADE_LIST_SIZE = 100;

    public int BattleGameLevel = 1;
    /// <summary>Highest spaceship grade ever acquired.</summary>
    public int bestCombatGrade = 1;
    /// <summary>Launches, counted by the intro.</summary>
    public int AppPlayCount;
    /// <summary>Local date and time of the last disconnect, in the clock's text form.</summary>
    public string disconnectedTime = "";
    /// <summary>One entry per spaceship grade, index = grade - 1.</summary>
    public List<UserCombatInfo> userCombatInfo = new();
    /// <summary>Exactly <see cref="STAGE_COUNT"/> entries, index = stage index.</summary>
    public List<StageClearInfo> userStageClear = new();
    /// <summary>Owned spaceships as read from the save, highest grade first; used once to build the units.</summary>
    public List<CombatPlaneData> loadCombatPlane = new();
    /// <summary>Minutes away measured at start-up; fixed for the run.</summary>
    public double startDisconnetMinutes;
    public UserBasicData userBasicData = new();
    public AbilityLevel abilityLv = new();
    public AirFrameLevel airFrameLv = new(SaveLoad.AIRFRAME_GRADE_COUNT);
    /// <summary>The grade of each new spaceship is the entry at a uniformly drawn position 0..99.</summary>
    public List<int> listCreateGradeProbability = new();

    /// <summary>A shown number changed (currency grant): the top bar refreshes.</summary>
    public event Action? ShownDataChanged;
    /// <summary>Merges were counted: the game service posts the leaderboard score.</summary>
    public event Action? CombineCounted;

    public List<CombatPlaneData> GetLoadCombatData() => loadCombatPlane;
}
