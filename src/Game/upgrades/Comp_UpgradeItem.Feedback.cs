namespace MergeStation;

public sealed partial class Comp_UpgradeItem
{
    /// <summary>Sideways offsets of a refused button's shake, one per step.</summary>
    private static readonly float[] SHAKE = { 14f, -12f, 9f, -6f, 3f, 0f };
    private const float SHAKE_STEP = 0.05f;
    private float? _shakeHomeX;

    /// <summary>The buy button shakes from side to side and comes back to its place.</summary>
    public void ShakeRefused()
    {
        if (btnPurchhase == null) return;
        var t = btnPurchhase.transform;
        DOTween.Kill(t);
        _shakeHomeX ??= t.localPosition.X;
        float home = _shakeHomeX.Value;
        t.localPosition = new Vector3(home, t.localPosition.Y, t.localPosition.Z);
        var shake = DOTween.Sequence().SetTarget(t);
        foreach (var dx in SHAKE) shake.Append(t.DOLocalMoveX(home + dx, SHAKE_STEP).SetEase(Ease.OutQuad));
        shake.OnComplete(() => t.localPosition = new Vector3(home, t.localPosition.Y, t.localPosition.Z));
    }
}
