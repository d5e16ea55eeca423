namespace MergeStation.Desktop.Bench;

/// <summary>One way of drawing the benchmark's scene, a frame at a time.</summary>
public interface IBenchLoop : IDisposable
{
    /// <summary>Advances the scene by <paramref name="seconds"/> and draws it into the current render target.</summary>
    void Frame(float seconds);

    /// <summary>Where the loop's time went since <see cref="ResetBreakdown"/>, per frame, or null if it does not say.</summary>
    string? Breakdown(int frames);

    void ResetBreakdown();
}
