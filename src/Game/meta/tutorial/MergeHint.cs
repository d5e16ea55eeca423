namespace MergeStation;

/// <summary>
/// Teaches the merge: while two spaceships of the same grade rest on the station and the player has never
/// merged, a hand presses one, drags a faint copy of it onto the other and lets go, over and over, until the
/// first merge. Then the hint is done for good (kept under <see cref="STORE_KEY"/>, apart from the tutorial's
/// progress). It is a picture only: it takes no touch, so the player drags the real ship through it. It stays
/// away while a popup or a tutorial step is up, or while the player holds a ship.
/// </summary>
public sealed class MergeHint : Component
{
    public const string STORE_KEY = "data_mergeHintDone";
    /// <summary>Seconds of one round: press, drag, let go and a short rest.</summary>
    public const float PRESS = 0.3f, DRAG = 1.0f, LIFT = 0.3f, REST = 0.5f;
    public const float ROUND = PRESS + DRAG + LIFT + REST;

    public UIPanel panel = null!;
    public UISprite hand = null!;
    public UISprite ghost = null!;

    private float _t;
    private bool _done;
    private UserData? _user;
    private int _ghostGrade;

    public bool Done => _done;
    public bool Showing => panel.alpha > 0f;
    /// <summary>The ship the hand drags and the one it drags onto, while the hint shows.</summary>
    public (CombatPlane from, CombatPlane to)? Pair { get; private set; }

    protected internal override void Start()
    {
        _done = World.Current.Store.GetInt(STORE_KEY, 0) != 0 || UserData.Get().userBasicData.combineCombatCount > 0;
        _user = UserData.Get();
        _user.CombineCounted += OnMerged;
        Hide();
    }

    protected internal override void OnDestroy()
    {
        if (_user != null) _user.CombineCounted -= OnMerged;
    }

    private void OnMerged()
    {
        if (_done) return;
        _done = true;
        var store = World.Current.Store;
        store.SetInt(STORE_KEY, 1);
        store.Flush();
        Hide();
    }

    protected internal override void Update()
    {
        Pair = _done || !Quiet() ? null : FindPair(UserData.Get().haveCombatPlane);
        if (Pair is not { } pair)
        {
            Hide();
            return;
        }
        _t = (_t + World.Current.Clock.unscaledDeltaTime) % ROUND;
        Animate(ScreenPoint(pair.from), ScreenPoint(pair.to));
    }

    /// <summary>No window, card, tutorial step or held ship competes with the hint.</summary>
    private bool Quiet()
    {
        if (MainMenuManager.mainScene != MainMenu.STATION || MainMenuManager.mainPopup != MainPopup.NON) return false;
        if (OpenWindow.Covers(panel.depth)) return false;
        var tutorial = TutorialManaager.m_Instance;
        if (tutorial != null && (tutorial.IsShown(1) || tutorial.IsShown(2) || tutorial.IsShown(3))) return false;
        var roster = UserData.Get().haveCombatPlane;
        for (int i = 0; i < roster.Count; i++)
            if (roster[i].IsPirck) return false;
        return true;
    }

    /// <summary>The first two resting ships, in roster order, of the lowest grade that may merge and has two.</summary>
    public static (CombatPlane, CombatPlane)? FindPair(IReadOnlyList<CombatPlane> roster)
    {
        // Runs every frame on the station, so it walks the roster without allocating.
        var info = UserData.Get().userCombatInfo;
        (CombatPlane, CombatPlane)? best = null;
        int bestGrade = int.MaxValue;
        for (int i = 0; i < roster.Count; i++)
        {
            var first = roster[i];
            if (!Resting(first, info) || first.Data.grade >= bestGrade) continue;
            // The first resting ship of a lower grade than the best pair so far: its partner is the next of its grade.
            for (int j = i + 1; j < roster.Count; j++)
            {
                var second = roster[j];
                if (second.Data.grade != first.Data.grade || !Resting(second, info)) continue;
                best = (first, second);
                bestGrade = first.Data.grade;
                break;
            }
        }
        return best;
    }

    private static bool Resting(CombatPlane u, IReadOnlyList<UserCombatInfo> info) =>
        !u.isDestroyed && u.isActiveAndEnabled && !u.IsAniSortie && !u.IsAniCombine
        && u.Data.grade < CombatPlane.MAX_GRADE && u.Data.grade >= 1 && u.Data.grade <= info.Count && info[u.Data.grade - 1].isCombine;

    private void Animate(Vector2 from, Vector2 to)
    {
        panel.alpha = 1f;
        float drag = Math.Clamp((_t - PRESS) / DRAG, 0f, 1f);
        float eased = drag * drag * (3f - 2f * drag);
        var at = Vector2.Lerp(from, to, eased);
        bool pressed = _t >= PRESS * 0.5f && _t < PRESS + DRAG;
        float fade = _t < PRESS * 0.5f ? _t / (PRESS * 0.5f)
            : _t < PRESS + DRAG + LIFT ? 1f
            : Math.Max(0f, 1f - (_t - PRESS - DRAG - LIFT) / (REST * 0.5f));
        float s = pressed ? 0.88f : 1f;
        hand.transform.localScale = new Vector3(s, s, 1f);
        // The finger tip sits on the point.
        var tip = TutorialLayout.HAND_TIP * (hand.width / (float)TutorialLayout.HAND_SIZE) * s;
        hand.transform.localPosition = new Vector3(at - tip, 0);
        hand.alpha = fade;
        ghost.transform.localPosition = new Vector3(at, 0);
        ghost.alpha = pressed ? 0.55f * fade : 0f;
        var grade = Pair!.Value.from.Data.grade;
        if (grade != _ghostGrade)
        {
            _ghostGrade = grade;
            ghost.spriteName = GLOBALCONST.SpriteName.ARR_NAME_COMBAT
                + GameData.Get().combatPlaneData[grade - 1].imageNumber.ToString(System.Globalization.CultureInfo.InvariantCulture) + "_1";
        }
    }

    private void Hide()
    {
        _t = 0f;
        panel.alpha = 0f;
    }

    /// <summary>Where a station ship appears, in the hint's own units.</summary>
    private Vector2 ScreenPoint(CombatPlane unit)
    {
        var p = unit.transform.position;
        var reference = Screen.PixelToReference(Camera.main.WorldToPixel(new Vector2(p.X, p.Y)));
        var ui = new Vector3(reference / Screen.UnitsPerWorldUnit, 0);
        var local = transform.InverseTransformPoint(ui);
        return new Vector2(local.X, local.Y);
    }
}
