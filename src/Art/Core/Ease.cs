namespace MergeStation.Art;

/// <summary>Easing curves for effect timing, all on t in [0, 1].</summary>
internal static class Ease
{
    public static float Out(float t) => 1 - (1 - t) * (1 - t);

    /// <summary>0 before <paramref name="from"/>, 1 after <paramref name="to"/>, smooth between.</summary>
    public static float Ramp(float t, float from, float to)
    {
        float x = Math.Clamp((t - from) / (to - from), 0, 1);
        return x * x * (3 - 2 * x);
    }
}
