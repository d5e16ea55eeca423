namespace MergeStation;

/// <summary>
/// The green cubes the player owns, on a small badge of the station's exploration button that earns them
/// (the top bar has no room for them). The label is rewritten only when the count changes.
/// </summary>
public sealed class GreenCubeBadge : Component
{
    public UILabel label = null!;
    private int _shown = -1;

    protected internal override void Update()
    {
        int count = UserData.Get().userBasicData.takeGreenCubeCount;
        if (count == _shown || label == null) return;
        _shown = count;
        label.text = count.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
    }
}
