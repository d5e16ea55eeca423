namespace MergeStation;

/// <summary>
/// The picture layers a spaceship is drawn with, on the station and in exploration alike: a hidden orbit ring,
/// the neon glow behind the body, and the body with its engine animation.
/// </summary>
public readonly record struct ShipLayers(SpriteAnimator Obit, SpriteRenderer Neon, SpriteRenderer Body, SpriteAnimator Engine)
{
    /// <summary>Adds the layers under <paramref name="root"/> for a body <paramref name="size"/> units wide.</summary>
    public static ShipLayers Build(Transform root, float size)
    {
        var obit = WorldKit.Animated(root, "Obit", size * 1.5f);
        obit.gameObject.SetActive(false);
        var neon = WorldKit.Square(root, "Neon", size * 1.18f);
        var body = WorldKit.Square(root, "Body", size);
        return new ShipLayers(obit, neon, body, body.gameObject.AddComponent<SpriteAnimator>());
    }
}
