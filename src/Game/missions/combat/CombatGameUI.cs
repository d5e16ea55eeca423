namespace MergeStation;

/// <summary>The planet combat screen's UI references, set by its layout.</summary>
public sealed class CombatGameUI
{
    public GameObject gameOverParnet = null!;
    public TweenAlpha tweenGameOverTitle = null!;
    public TweenAlpha tweenGameOverBG = null!;
    /// <summary>One flying reward cube (it carries <see cref="Comp_AniCube"/>).</summary>
    public Prefab redCubePrefab = null!;
    /// <summary>The floating "+n" reward label (it removes itself).</summary>
    public Prefab cubeTextPrefab = null!;
    public GameObject btnSoriteCombatLeft = null!;
    public GameObject btnSoriteCombatRight = null!;
    public GameObject btnStartCombatGame = null!;
    public UILabel uiExplanText = null!;
    /// <summary>Before the start: the fleet's damage per second against the stage's need, and what to do about it.</summary>
    public UILabel lblFirepower = null!;
    public UILabel lblFirepowerHint = null!;
    /// <summary>The control panel's three parts, which slide away once every spaceship is out.</summary>
    public LayoutTween[] tweenControlPanel = Array.Empty<LayoutTween>();
    /// <summary>Where the reward cubes and labels are made (the screen's UI root).</summary>
    public Transform cubeParent = null!;
    public UILabel lblStageName = null!;
    public CombatTimerView timer = null!;
}

/// <summary>The planet combat screen's world references, set by its layout.</summary>
public sealed class CombatGameScene
{
    public Transform transCombatParent = null!;
    public Prefab planetPrefab = null!;
    /// <summary>The earth's line: its slide into place; the object is tagged "DeadLine".</summary>
    public LayoutTween deadLine = null!;
    public DeadLineWarning? deadLineWarning;
    /// <summary>One earth explosion; it plays once when activated and removes itself.</summary>
    public Prefab explosionPrefab = null!;
    /// <summary>The "CRITICAL!" lettering over a critical hit (it removes itself).</summary>
    public Prefab criticalPrefab = null!;
}
