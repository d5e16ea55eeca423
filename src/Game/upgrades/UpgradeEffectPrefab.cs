namespace MergeStation;

/// <summary>The success effect's template: a small ring that spreads and two crosses at an angle.</summary>
public static class UpgradeEffectPrefab
{
    public const string CIRCLE = "efct_upgrade_circle";
    public const string CROSS = "efct_upgrade_cross";

    public static Prefab Create() => new("EffectUpgrade", go =>
    {
        var circle = UiKit.Sprite(go.transform, "CircleEffect", CIRCLE, Vector2.Zero, 40, 40, 1);
        circle.alpha = 0f;
        UiKit.Sprite(go.transform, "CrossEffect_1", CROSS, Vector2.Zero, 150, 150, 2);
        var cross = UiKit.Sprite(go.transform, "CrossEffect_2", CROSS, Vector2.Zero, 100, 100, 2);
        cross.transform.localRotationZ = 45f;
        go.AddComponent<EffectUpgrade>();
    });
}
