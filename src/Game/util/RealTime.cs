namespace MergeStation;

/// <summary>The unscaled frame time and time since start.</summary>
public static class RealTime
{
    public static float deltaTime => World.Current.Clock.unscaledDeltaTime;
    public static float time => (float)World.Current.Clock.unscaledTime;
}
