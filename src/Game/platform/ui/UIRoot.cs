namespace MergeStation.Platform;

/// <summary>
/// Marks the top of a UI tree: everything below is drawn by the fixed UI camera above the game world, and takes
/// touches before it. With <see cref="scaleToReference"/> (the default) the root scales itself by 1/640 so its
/// children are laid out in reference units (720 x 1280, origin at the centre, y up).
/// </summary>
public sealed class UIRoot : Component
{
    public bool scaleToReference { get; set; } = true;

    protected internal override void Awake()
    {
        if (scaleToReference) transform.localScale = new Vector3(1f / Screen.UnitsPerWorldUnit);
    }

    /// <summary>True if the transform is below (or on) an enabled UIRoot.</summary>
    public static bool IsInUITree(Transform t)
    {
        for (var p = t; p != null; p = p.parent)
        {
            var list = p.gameObject.componentList;
            for (int i = 0; i < list.Count; i++)
                if (list[i] is UIRoot r && !r.destroyed && r.enabled) return true;
        }
        return false;
    }
}
