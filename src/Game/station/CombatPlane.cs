namespace MergeStation;

/// <summary>
/// One spaceship unit at the station: its stats copy, pictures by grade, draw order, fly-in, the drag and
/// merge of the player and the automatic merge flight.
/// </summary>
public sealed partial class CombatPlane : Component
{
    /// <summary>The highest spaceship grade.</summary>
    public const int MAX_GRADE = 30;
    public const string strFirstIndex = "_1";
    public const string strLastIndex = "_4";

    /// <summary>Number given to the next unit's object name.</summary>
    public static int nubmer = 1;

    public CombatPlaneData Data = new();
    public GameObject Obj => gameObject;
    public Transform? trsThis;
    public List<CombatPlane>? listCombatPlane;

    public SpriteRenderer? sprCombatPlane;
    public SpriteRenderer? sprNeon;
    public SpriteAnimator? aniCombatPlane;
    public SpriteAnimator? aniObit;
    public SpriteAnimator? aniCombineEffect;
    public GameObject? sprNotCombine;
    public GameObject? lblCooldownTime;
    public BoxCollider2D? boxCollider;
    /// <summary>Where the info card of a long press opens (the unit itself when the template has no anchor).</summary>
    public Transform? infoAnchor;

    public bool IsPirck;
    public CombatPlane? targetCombat;
    public bool IsAniSortie { get; private set; }
    public bool IsAniCombine { get; private set; }
    public Sequence? sortieAniSequence;
    public float orderCollider;
    public bool isLive;

    private int _order;
    private SpriteRenderer[] _renderers = Array.Empty<SpriteRenderer>();

    public CombatPlaneData GetData() => Data;

    /// <summary>Prepares a new unit for <paramref name="listCombat"/> with its own stats copy.</summary>
    public void Setup(List<CombatPlane> listCombat, CombatPlaneData data)
    {
        trsThis = transform;
        IsAniSortie = false;
        IsAniCombine = false;
        isLive = true;
        sortieAniSequence = null;
        boxCollider ??= GetComponent<BoxCollider2D>();
        if (aniCombineEffect != null) aniCombineEffect.onComplete = _ => HideCombineEffect();

        listCombatPlane = listCombat;
        Data = data;
        resultMissleSpeed = GameData.Get().GetFinalCombatAttackSpeed(data.grade - 1);
        missleFireTime = 0;

        _renderers = gameObject.GetComponentsInChildren<SpriteRenderer>(true).ToArray();
        int order = CombatPlanePrefab.TEMPLATE_ORDER - listCombat.Count;
        SetSortingOrder(order);
        orderCollider = (-order - 50) / 100f;
        var p = transform.localPosition;
        transform.localPosition = new Vector3(p.X, -800, orderCollider);

        SetCombatImage();
        SetNotCombineUI(IsGradeCombine(Data.grade));
        gameObject.name = nubmer.ToString(System.Globalization.CultureInfo.InvariantCulture);
        nubmer++;
    }

    /// <summary>Shows the merging-off mark exactly while merging is off.</summary>
    public void SetNotCombineUI(bool isCombine) => sprNotCombine?.SetActive(!isCombine);

    /// <summary>Shows or hides the cooldown label (hidden at the station).</summary>
    public void ShowCooldownLabel(bool show) => lblCooldownTime?.SetActive(show);

    /// <summary>Sorting order o (higher on top) and the depth 10 × ((o − 50) / 100)² that orders touches.</summary>
    public void SetCombatOrder(int order)
    {
        SetSortingOrder(order);
        orderCollider = (order - 50) / 100f;
        var p = transform.localPosition;
        transform.localPosition = new Vector3(p.X, p.Y, 10f * orderCollider * orderCollider);
    }

    public int GetCombatOrder() => _order;

    /// <summary>Body, glow and effects share one order; within it they draw in their child order.</summary>
    private void SetSortingOrder(int order)
    {
        _order = order;
        foreach (var r in _renderers) r.sortingOrder = order;
    }

    private static bool IsGradeCombine(int grade)
    {
        var info = UserData.Get().userCombatInfo;
        return grade < 1 || grade > info.Count || info[grade - 1].isCombine;
    }

    private static bool OnStationScreen => StationShell.OnStationScreen;
}
