namespace MergeStation;

/// <summary>The battle ship: arrives when its timer is full and waits until its cube is tapped for 50 red cubes.</summary>
public sealed class Comp_BattleShip : Component
{
    public const int CUBE_REWARD = 50;

    public SpriteRenderer? sprCube;
    public SpriteRenderer? sprBattleShip;
    public Vector3 battleShipStartPos = new(0, -1000, 0);
    public Vector3 battleShipStopPos = new(0, -430, 0);
    public Vector3 battleShipEndPos = new(0, 1000, 0);

    private Tween? _move;
    private bool _arriving;
    private bool _leaving;

    protected internal override void Awake()
    {
        sprBattleShip?.gameObject.SetActive(false);
        sprCube?.gameObject.SetActive(true);
        transform.localPosition = battleShipStartPos;
    }

    /// <summary>Comes in to the stop point; repeated requests while arriving or waiting change nothing.</summary>
    public void AniBattleShipStart()
    {
        if (_arriving || _leaving || IsWaiting) return;
        _arriving = true;
        sprCube?.gameObject.SetActive(true);
        sprBattleShip?.gameObject.SetActive(true);
        _move = transform.DOLocalMove(battleShipStopPos, 3f).SetEase(Ease.Linear).OnComplete(() => _arriving = false);
    }

    /// <summary>The ship is shown and not moving: it waits at its stop point.</summary>
    public bool IsWaiting => !_arriving && !_leaving && (sprBattleShip?.gameObject.activeSelf ?? false);

    /// <summary>The cube was tapped: it pays once, and the ship leaves.</summary>
    public void OnBattleShipCubeClick(GameObject? sender)
    {
        if (_leaving || sprBattleShip == null || !sprBattleShip.gameObject.activeSelf) return;
        if (sprCube == null || !sprCube.gameObject.activeSelf) return;
        sprCube.gameObject.SetActive(false);
        _leaving = true;
        _arriving = false;
        _move?.Kill();
        _move = transform.DOLocalMove(battleShipEndPos, 3f).SetEase(Ease.InBack).OnComplete(() =>
        {
            _leaving = false;
            sprBattleShip.gameObject.SetActive(false);
            sprCube.gameObject.SetActive(true);
            transform.localPosition = battleShipStartPos;
        });
        SpaceStationManager.Current?.GetBattleShipCube(sprCube.transform.localPosition, transform);
    }
}
