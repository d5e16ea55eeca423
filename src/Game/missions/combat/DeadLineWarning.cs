namespace MergeStation;

/// <summary>The earth's line glows and pulses red as the falling planet closes in on it.</summary>
public sealed class DeadLineWarning : Component
{
    /// <summary>Distance from the line at which the warning starts.</summary>
    public const float WARNING_RANGE = 320f;
    private static readonly Color CalmGlow = new(1f, 0.15f, 0.2f, 0.18f);

    public SpriteRenderer glow = null!;
    public SpriteRenderer bar = null!;
    private float _closeness;
    private float _time;

    /// <summary>How close the planet's lowest point is: 0 out of range, 1 at the line.</summary>
    public void Warn(float distance) => _closeness = Math.Clamp(1f - distance / WARNING_RANGE, 0f, 1f);

    protected internal override void Update()
    {
        _time += world.Clock.deltaTime;
        float pulse = 0.5f + 0.5f * MathF.Sin(_time * (6f + 10f * _closeness));
        float heat = _closeness * (0.55f + 0.45f * pulse);
        glow.color = new Color(1f, 0.15f, 0.2f, CalmGlow.a + 0.6f * heat);
        bar.color = new Color(1f, 1f - 0.75f * heat, 1f - 0.8f * heat, 1f);
    }
}
