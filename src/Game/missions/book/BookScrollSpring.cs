namespace MergeStation;

/// <summary>
/// Springs a horizontal scroll view towards a position: each frame it covers a share of the remaining
/// distance that grows with the strength, and stops when the player takes the list or it has arrived.
/// The target is kept inside the list's scroll range, so the scroll view's own bounds never pull against it;
/// the range comes from the grid's cells, so it is known while the book is still hidden.
/// </summary>
public sealed class BookScrollSpring : Component
{
    private const float ARRIVED = 0.5f;

    public UIScrollView scrollView = null!;
    /// <summary>The row of cards in the scroll view, and the width of one card.</summary>
    public UIGrid grid = null!;
    public float itemWidth;
    public float strength { get; private set; }
    /// <summary>The clip offset being sprung to, while <see cref="isMoving"/>.</summary>
    public float targetOffset { get; private set; }
    public bool isMoving { get; private set; }

    /// <summary>The clip offset of the list's start: its left end at the clip's left edge.</summary>
    public float StartOffset
    {
        get
        {
            var clip = scrollView.panel!.baseClipRegion;
            return ContentLeft - (clip.X - clip.Z / 2);
        }
    }

    /// <summary>Springs so that <paramref name="localX"/> (in the scroll view's space) comes to the clip's centre.</summary>
    public void CentreOn(float localX, float springStrength)
    {
        var panel = scrollView.panel!;
        Begin(localX - panel.baseClipRegion.X, springStrength);
    }

    /// <summary>Springs back to the list's start.</summary>
    public void ToStart(float springStrength) => Begin(StartOffset, springStrength);

    private void Begin(float offset, float springStrength)
    {
        targetOffset = Math.Clamp(offset, StartOffset, MaxOffset());
        strength = springStrength;
        isMoving = true;
    }

    /// <summary>The largest clip offset: the list's right end at the clip's right edge (never before the start).</summary>
    private float MaxOffset()
    {
        var clip = scrollView.panel!.baseClipRegion;
        return Math.Max(StartOffset, ContentRight - (clip.X + clip.Z / 2));
    }

    private float ContentLeft => grid.transform.localPosition.X - itemWidth / 2;

    private float ContentRight =>
        grid.transform.localPosition.X + Math.Max(0, grid.GetChildList().Count - 1) * grid.cellWidth + itemWidth / 2;

    protected internal override void LateUpdate()
    {
        if (!isMoving) return;
        if (scrollView.isDragging)
        {
            isMoving = false;
            return;
        }
        var panel = scrollView.panel!;
        float remaining = panel.clipOffset.X - targetOffset;
        if (MathF.Abs(remaining) <= ARRIVED)
        {
            scrollView.MoveRelative(new Vector2(remaining, 0));
            isMoving = false;
            return;
        }
        float share = 1f - MathF.Exp(-strength * world.Clock.unscaledDeltaTime);
        scrollView.MoveRelative(new Vector2(remaining * share, 0));
    }
}
