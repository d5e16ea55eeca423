namespace MergeStation;

public sealed partial class CombatPlane
{
    public Vector3 screenPoint;
    /// <summary>World offset between the unit and the finger at the press.</summary>
    public Vector3 offset;
    public bool longTouchCheck;
    public float longTouchCurrentTime;
    public int longTouchTimeMax = 1;
    public float longTouchDistanceMax = 0.05f;
    public Vector3 longTouchPos;

    private bool _fingerDown;
    private float _deckBottom = DECK_BOTTOM_Y;
    private float _deckTop = DECK_TOP_Y;

    protected internal override void OnPress(bool isPressed)
    {
        if (isPressed) Press();
        else Release();
    }

    private void Press()
    {
        // A spaceship taking off for the exploration is out of the player's hands.
        if (IsAniCombine || IsAniClearFly || Input.IsPointerOverUI()) return;
        if (IsAniSortie) AniCombatSortieKill();
        _fingerDown = true;
        IsPirck = true;
        if (listCombatPlane != null)
            CombatPlaneManager.Get().SortCombatSprite(listCombatPlane, listCombatPlane.IndexOf(this));
        var finger = FingerWorldPoint();
        screenPoint = new Vector3(Input.mousePosition.X, Input.mousePosition.Y, 0);
        offset = transform.position - new Vector3(finger.X, finger.Y, transform.position.Z);
        longTouchCheck = true;
        longTouchCurrentTime = 0;
        longTouchPos = transform.position;
        float pickedY = transform.localPosition.Y;
        _deckBottom = Math.Min(DECK_BOTTOM_Y, pickedY);
        _deckTop = Math.Max(DECK_TOP_Y, pickedY);
        Lift(PICKED_SCALE, 0.08f, Ease.OutQuad);
    }

    /// <summary>The held ship's picture lifts a little off the deck (its touch box and info card keep their size).</summary>
    private void Lift(float scale, float duration, Ease ease)
    {
        sprCombatPlane?.transform.DOScale(scale, duration).SetEase(ease);
        sprNeon?.transform.DOScale(scale, duration).SetEase(ease);
    }

    private const float PICKED_SCALE = 1.12f;
    /// <summary>Lowest deck y of a held ship: the grid's last row, just above the bottom console.</summary>
    private const float DECK_BOTTOM_Y = -440f;
    /// <summary>Highest deck y of a held ship: just under the row of station buttons.</summary>
    private const float DECK_TOP_Y = 380f;

    /// <summary>Every frame while the finger is down: follow it, and watch for the long press.</summary>
    protected internal override void Update()
    {
        if (!_fingerDown) return;
        if (IsAniCombine)
        {
            // Dropped by an automatic merge: the ship turns in place before it flies, which must not count
            // as a long press and open its card on a ship that is about to leave.
            IsPirck = false;
            targetCombat = null;
            longTouchCheck = false;
        }
        else if (IsPirck)
        {
            var finger = FingerWorldPoint();
            var z = transform.position.Z;
            transform.position = new Vector3(finger.X + offset.X, finger.Y + offset.Y, z);
            var local = transform.localPosition;
            float x = Math.Clamp(local.X, -GLOBALCONST.COMBAT_MOVE_SIDE_MAX, GLOBALCONST.COMBAT_MOVE_SIDE_MAX);
            // At the station a ship let go under the bottom console or the top buttons could not be
            // picked up again: it stays on the deck between them (or where it was picked up, when a ship
            // still flying in was caught below the deck).
            float y = OnStationScreen ? Math.Clamp(local.Y, _deckBottom, _deckTop) : local.Y;
            transform.localPosition = new Vector3(x, y, local.Z);
        }

        if (!OnStationScreen || !longTouchCheck) return;
        if (longTouchCurrentTime >= longTouchTimeMax)
        {
            var anchor = infoAnchor ?? transform;
            if (anchor.gameObject.GetComponentInChildren<Comp_PopupCombatInfo>() == null)
            {
                KeepInfoCardOnScreen(anchor);
                StationShell.Popup(POPUP_TYPE.COMBATINFO, anchor, Data.grade);
            }
            longTouchCheck = false;
        }
        else if (Vector2.Distance(Flat(transform.position), Flat(longTouchPos)) <= longTouchDistanceMax)
        {
            longTouchCurrentTime += World.Current.Clock.deltaTime;
        }
        else longTouchCheck = false;
    }

    private void Release()
    {
        if (!_fingerDown) return;
        _fingerDown = false;
        var manager = CombatPlaneManager.Get();
        if (OnStationScreen)
        {
            if (IsCombine()) CombineCombatPlane(targetCombat!);
            manager.ClearCombineCollisionList();
        }
        IsPirck = false;
        targetCombat = null;
        longTouchCheck = false;
        longTouchCurrentTime = 0;
        Lift(1f, 0.12f, Ease.OutBack);
    }

    protected internal override void OnTriggerEnter2D(Collider2D other) => Touching(other, true);
    protected internal override void OnTriggerStay2D(Collider2D other) => Touching(other, true);
    protected internal override void OnTriggerExit2D(Collider2D other) => Touching(other, false);

    private void Touching(Collider2D other, bool touching)
    {
        if (!IsPirck || !OnStationScreen || !other.gameObject.CompareTag(GameTag.TAG_COMBAT)) return;
        var unit = other.gameObject.GetComponent<CombatPlane>();
        if (unit == null || unit == this) return;
        var manager = CombatPlaneManager.Get();
        if (touching) manager.AddCombineCollision(unit);
        else manager.RemoveCombineCollision(unit);
    }

    protected internal override void OnDisable()
    {
        // A unit hidden with its screen lets go of the finger.
        _fingerDown = false;
        IsPirck = false;
        longTouchCheck = false;
    }

    /// <summary>
    /// The card opens beside its ship, never over it: to its right, else its left, else under it, else above
    /// it, whichever first fits between the screen's sides, under the top bar and above the console (the
    /// closest fit, held on screen, when none does).
    /// </summary>
    private void KeepInfoCardOnScreen(Transform anchor)
    {
        if (anchor == transform) return;
        var at = transform.localPosition;
        var centre = InfoCardPlace(new Vector2(at.X, at.Y));
        anchor.localPosition = new Vector3(centre.X - at.X, centre.Y - at.Y - INFO_CARD_RISE, 0);
    }

    /// <summary>Where the card's centre goes for a ship resting at <paramref name="ship"/> (station units).</summary>
    public static Vector2 InfoCardPlace(Vector2 ship)
    {
        float side = INFO_CARD_SHIP_HALF + INFO_CARD_GAP + INFO_CARD_HALF_W;
        float upDown = INFO_CARD_SHIP_HALF + INFO_CARD_GAP + INFO_CARD_HALF_H;
        var y = Math.Clamp(ship.Y, INFO_CARD_CENTRE_Y_MIN, INFO_CARD_CENTRE_Y_MAX);
        var x = Math.Clamp(ship.X, -INFO_CARD_CENTRE_X_MAX, INFO_CARD_CENTRE_X_MAX);
        Vector2[] candidates =
        {
            new(ship.X + side, y), new(ship.X - side, y), new(x, ship.Y - upDown), new(x, ship.Y + upDown),
        };
        Vector2 best = candidates[0];
        float bestOverflow = float.MaxValue;
        foreach (var c in candidates)
        {
            float overflow = Math.Max(0, Math.Abs(c.X) - INFO_CARD_CENTRE_X_MAX)
                + Math.Max(0, c.Y - INFO_CARD_CENTRE_Y_MAX) + Math.Max(0, INFO_CARD_CENTRE_Y_MIN - c.Y);
            if (overflow < bestOverflow) (best, bestOverflow) = (c, overflow);
            if (overflow <= 0) break;
        }
        return new Vector2(Math.Clamp(best.X, -INFO_CARD_CENTRE_X_MAX, INFO_CARD_CENTRE_X_MAX),
            Math.Clamp(best.Y, INFO_CARD_CENTRE_Y_MIN, INFO_CARD_CENTRE_Y_MAX));
    }

    /// <summary>An open info card reads upright while its ship turns towards a merge partner.</summary>
    protected internal override void LateUpdate()
    {
        if (infoAnchor != null && infoAnchor != transform) infoAnchor.rotationZ = 0;
    }

    private const float INFO_CARD_RISE = 150f;
    private const float INFO_CARD_HALF_W = 215f, INFO_CARD_HALF_H = 235f, INFO_CARD_SHIP_HALF = 52f, INFO_CARD_GAP = 6f;
    private const float INFO_CARD_CENTRE_X_MAX = 105f;
    private const float INFO_CARD_CENTRE_Y_MIN = -260f;
    private const float INFO_CARD_CENTRE_Y_MAX = 330f;

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private static Vector2 FingerWorldPoint()
    {
        var p = Camera.main.ScreenToWorldPoint(Input.mousePosition);
        return new Vector2(p.X, p.Y);
    }
}
