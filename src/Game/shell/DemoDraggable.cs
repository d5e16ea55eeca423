namespace MergeStation;

/// <summary>A demo ship that follows the touch while dragged and springs back when released.</summary>
public sealed class DemoDraggable : Component
{
    private Vector3 _home;

    protected internal override void Start() => _home = transform.localPosition;

    protected internal override void OnPress(bool isPressed)
    {
        transform.DOKill();
        if (isPressed) transform.DOScale(1.15f, 0.1f);
        else
        {
            transform.DOScale(1f, 0.1f);
            transform.DOLocalMove(_home, 0.35f).SetEase(Ease.OutBack);
        }
    }

    protected internal override void OnDrag(Vector2 delta)
    {
        // The drag delta is in reference units (y up), as is the ship's place under the world root.
        transform.localPosition += new Vector3(delta, 0);
    }
}
