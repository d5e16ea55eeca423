namespace MergeStation;

/// <summary>The how-to-play line: shown whenever the screen opens, faded out after a few seconds.</summary>
public sealed class ExploreHint : Component
{
    public const float SHOW_TIME = 3.5f;
    public UILabel? label;

    protected internal override void OnEnable()
    {
        if (label == null) return;
        DOTween.Kill(label);
        label.alpha = 1f;
        label.DOFade(0f, 0.8f).SetDelay(SHOW_TIME);
    }
}
