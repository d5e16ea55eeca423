namespace MergeStation;

/// <summary>A reward text that rises 130 units in 0.5 s and fades out after 0.3 s, then removes itself.</summary>
public sealed class Comp_FloatingText : Component
{
    public UILabel? label;

    public void Play(string text)
    {
        if (label != null) label.text = text;
        var start = transform.localPosition;
        transform.DOLocalMove(start + new Vector3(0, 130, 0), 0.5f);
        var shown = label;
        if (shown != null)
            DOTween.To(() => shown.alpha, a => shown.alpha = a, 0f, 0.5f).SetDelay(0.3f).SetTarget(this).OnComplete(() => Destroy(gameObject));
        else
            DOVirtual.DelayedCall(0.8f, () => Destroy(gameObject)).SetTarget(this);
    }
}
