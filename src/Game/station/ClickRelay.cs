namespace MergeStation;

/// <summary>Hands a click on a scene object (not a UI widget) to a handler that takes the clicked object.</summary>
public sealed class ClickRelay : Component
{
    public Action<GameObject?>? onClick;

    protected internal override void OnClick() => onClick?.Invoke(gameObject);
}
