namespace MergeStation;

/// <summary>Builders of pictures drawn in the game world (not the UI), shared by the screens' layouts.</summary>
public static class WorldKit
{
    /// <summary>A child of <paramref name="parent"/> drawing <paramref name="sprite"/> (none yet when null) at a size and sorting order.</summary>
    public static SpriteRenderer Sprite(Transform parent, string name, string? sprite, Vector2 size, int order)
    {
        var go = GameObject.Create(name, parent);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.size = size;
        r.sortingOrder = order;
        return r;
    }

    /// <summary>An empty square picture slot of side <paramref name="size"/>, its picture and order set later.</summary>
    public static SpriteRenderer Square(Transform parent, string name, float size) =>
        Sprite(parent, name, null, new Vector2(size, size), 0);

    /// <summary>A square picture slot played by an animator (a spaceship's orbit, engine or blast).</summary>
    public static SpriteAnimator Animated(Transform parent, string name, float size) =>
        Square(parent, name, size).gameObject.AddComponent<SpriteAnimator>();
}
