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

    protected internal override void OnPress(bool isPressed)
    {
        if (isPressed) Press();
        else Release();
    }

    private void Press()
    {
        if (IsAniCombine || Input.IsPointerOverUI()) return;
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
        // The held ship lifts a little off the deck.
        transform.DOScale(PICKED_SCALE, 0.08f).SetEase(Ease.OutQuad);
    }

    private const float PICKED_SCALE = 1.12f;

    /// <summary>Every frame while the finger is down: follow it, and watch for the long press.</summary>
    protected internal override void Update()
    {
        if (!_fingerDown) return;
        if (IsAniCombine)
        {
            IsPirck = false;
            targetCombat = null;
        }
        else if (IsPirck)
        {
            var finger = FingerWorldPoint();
            var z = transform.position.Z;
            transform.position = new Vector3(finger.X + offset.X, finger.Y + offset.Y, z);
            var local = transform.localPosition;
            float x = Math.Clamp(local.X, -GLOBALCONST.COMBAT_MOVE_SIDE_MAX, GLOBALCONST.COMBAT_MOVE_SIDE_MAX);
            transform.localPosition = new Vector3(x, local.Y, local.Z);
        }

        if (!OnStationScreen || !longTouchCheck) return;
        if (longTouchCurrentTime >= longTouchTimeMax)
        {
            var anchor = infoAnchor ?? transform;
            if (anchor.gameObject.GetComponentInChildren<Comp_PopupCombatInfo>() == null)
                StationShell.Popup(POPUP_TYPE.COMBATINFO, anchor, Data.grade);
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
        transform.DOScale(1f, 0.12f).SetEase(Ease.OutBack);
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

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private static Vector2 FingerWorldPoint()
    {
        var p = Camera.main.ScreenToWorldPoint(Input.mousePosition);
        return new Vector2(p.X, p.Y);
    }
}
