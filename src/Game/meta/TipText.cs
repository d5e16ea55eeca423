using System.Collections;

namespace MergeStation;

/// <summary>One tip line that scrolls leftwards across the station screen.</summary>
public sealed class TipText : ComponentSingleton<TipText>
{
    public const string CRT_MoveLeft = "crtMoveLeft";
    private static readonly Vector3 START = new(370, 355, 0);

    public UILabel lblTip = null!;
    public Transform trsThis = null!;
    public float fAniSpeed;
    public float fPlayTime;
    public bool bShow;

    private Coroutine? _moveLeft;
    private float _elapsed;

    protected override void Init()
    {
        trsThis = transform;
    }

    public void ShowTip(LanguageData.LOCALIZATION type, int speedLevel, float playTime)
    {
        if (bShow && _moveLeft != null) StopCoroutine(_moveLeft);
        bShow = true;
        lblTip.text = LanguageData.Text(type);
        fAniSpeed = speedLevel switch { 1 => 0.2f, 2 => 0.3f, _ => 0.4f };
        fPlayTime = playTime;
        trsThis.localPosition = START;
        _elapsed = 0f;
        _moveLeft = StartCoroutine(MoveLeft());
    }

    /// <summary>
    /// Hiding the station stops the scroll; a tip still under way when the station is shown again carries on
    /// instead of standing frozen across the screen until the next tip.
    /// </summary>
    protected internal override void OnEnable()
    {
        if (bShow) _moveLeft = StartCoroutine(MoveLeft());
    }

    /// <summary>Scrolls in scene units along the tip's own x axis until the play time is over.</summary>
    private IEnumerator MoveLeft()
    {
        while (true)
        {
            var dt = World.Current.Clock.deltaTime;
            _elapsed += dt;
            if (_elapsed >= fPlayTime) break;
            var left = -trsThis.right;
            trsThis.position += new Vector3(left.X, left.Y, 0) * (dt * fAniSpeed);
            yield return null;
        }
        bShow = false;
    }
}
