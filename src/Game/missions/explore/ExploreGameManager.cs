namespace MergeStation;

/// <summary>
/// The exploration screen: the spaceship chosen at the station flies on its own through a field of planets and
/// green cubes while the player turns it with two hold buttons, until the time gauge is empty.
/// Lives on the screen's UI root; the scene switch calls <see cref="EnterScene"/> and <see cref="ExitScene"/>.
/// </summary>
public sealed partial class ExploreGameManager : ScreenHooks
{
    /// <summary>Camera size while exploring: the view shows 1.7 times more of the field than other screens.</summary>
    public const float PLAY_CAMERA_SIZE = 1.7f;
    /// <summary>The spaceship enters from below and reaches the centre of the field in this time.</summary>
    public const float SORTIE_TIME = 2f;
    public const float SORTIE_START_Y = -800f;
    /// <summary>Seconds of exploration time a planet contact takes away.</summary>
    public const float PLANET_PENALTY = 10f;
    /// <summary>Share of each field group kept in a run: 0.8 / 30 grades x 20 + 0.2.</summary>
    public const int FIELD_KEEP_FACTOR_GRADE = 20;

    /// <summary>The screen's widgets.</summary>
    public sealed class ExploreGameUI
    {
        public Comp_ExploreGuageBar compGuage = null!;
        /// <summary>Template of the floating "+value" label of a collected cube.</summary>
        public Prefab cubeTextPrefab = null!;
        public GameObject btnMoveLeft = null!;
        public GameObject btnMoveRight = null!;
        /// <summary>Copies of the station's stock counter and build gauge, which keep running during the run.</summary>
        public UILabel? uiMakeCount;
        public UISprite? uiGuageBar;
        /// <summary>"Go!" shown as the flight starts.</summary>
        public UILabel? lblGo;
    }

    /// <summary>The screen's game-world objects.</summary>
    public sealed class ExploreGameScene
    {
        public Camera? playCam;
        public ExploreGameBG exploreGameBG = null!;
        public Prefab exploreCombatPrefab = null!;
        public Prefab exploreCubesPrefab = null!;
        public Transform objMaps = null!;
        /// <summary>Where the exploring spaceship is placed (the field's space, in reference units).</summary>
        public Transform transCombatParent = null!;
    }

    public ExploreGameUI exploreGameUI = new();
    public ExploreGameScene exploreGameScene = new();
    public CombatExplore? combatExplore;
    public GameObject? mapCubes;
    public bool isReadCompleted;
    public bool isPress;
    public Vector3 vDir;
    public bool isGameOver;
    public int totalGreenCubeCount;

    public const float SHAKE_TIME = 0.35f, SHAKE_SIZE = 0.04f;
    private float _shakeLeft;

    private sealed class PlayState
    {
        public bool isPlaying;
    }

    /// <summary>True between entering and leaving the screen; kept per world.</summary>
    public static bool isPlaying
    {
        get => State.isPlaying;
        set => State.isPlaying = value;
    }

    private static PlayState State => WorldState<PlayState>.Current;

    private static UserBasicData Basic => UserData.Get().userBasicData;
    private static float FrameTime => World.Current.Clock.deltaTime;
    private Camera PlayCam => exploreGameScene.playCam ??= world.MainCamera;
}
