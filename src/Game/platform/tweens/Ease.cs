/*
 * Maps the linear progress of a tween to eased progress and defines the options for looping and
 * joining waypoints. Tween.EasedValue passes the tween's own ease and overshoot to Evaluate, and
 * the tweens use the result as an interpolation factor or a time. Evaluate keeps no state, so the
 * same inputs give the same output.
 */
namespace MergeStation.Platform;

/// <summary>Easing curves (Robert Penner's formulas).</summary>
public enum Ease
{
    /// <summary>
    /// In curves start slowly, Out curves end slowly and InOut curves do both: at t = 0.5 InQuad
    /// gives 0.25, OutQuad 0.75 and InOutQuad 0.5.
    /// </summary>
    Linear, InSine, OutSine, InOutSine, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart, InCirc, OutCirc, InOutCirc, InBack, OutBack, InOutBack,
}

/// <summary>How a looping tween starts its next loop.</summary>
public enum LoopType
{
    /// <summary>Jump back to the start value.</summary>
    Restart,
    /// <summary>Play backwards, then forwards again.</summary>
    Yoyo,
}

/// <summary>How a path tween joins its waypoints.</summary>
public enum PathType { Linear, CatmullRom }

/// <summary>Evaluates an <see cref="Ease"/> at a progress 0..1.</summary>
public static class EaseFunctions
{
    /// <summary>Overshoot of the back easings.</summary>
    public const float DefaultOvershoot = 1.70158f;

    public static float Evaluate(Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        // Pins both ends exactly, so a finished tween lands on its end value without rounding
        // error. It also keeps the square roots of the circ curves from going negative.
        if (t <= 0) return 0;
        if (t >= 1) return 1;
        float s = overshoot;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InSine: return 1 - MathF.Cos(t * MathF.PI / 2);
            case Ease.OutSine: return MathF.Sin(t * MathF.PI / 2);
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1) / 2;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return -t * (t - 2);
            case Ease.InOutQuad: return t < 0.5f ? 2 * t * t : -1 + (4 - 2 * t) * t;
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: { var u = t - 1; return u * u * u + 1; }
            case Ease.InOutCubic: return t < 0.5f ? 4 * t * t * t : 1 + 4 * (t - 1) * (t - 1) * (t - 1);
            case Ease.InQuart: return t * t * t * t;
            case Ease.OutQuart: { var u = t - 1; return 1 - u * u * u * u; }
            case Ease.InOutQuart: { if (t < 0.5f) return 8 * t * t * t * t; var u = t - 1; return 1 - 8 * u * u * u * u; }
            case Ease.InCirc: return 1 - MathF.Sqrt(1 - t * t);
            case Ease.OutCirc: { var u = t - 1; return MathF.Sqrt(1 - u * u); }
            // Two half-size arcs that meet at 0.5 when t = 0.5.
            case Ease.InOutCirc:
                if (t < 0.5f) return (1 - MathF.Sqrt(1 - 4 * t * t)) / 2;
                { var u = 2 * t - 2; return (MathF.Sqrt(1 - u * u) + 1) / 2; }
            // Dips below 0 before rising: with the default overshoot, t = 0.5 gives about -0.088.
            // Callers must therefore accept results outside 0..1.
            case Ease.InBack: return t * t * ((s + 1) * t - s);
            case Ease.OutBack: { var u = t - 1; return u * u * ((s + 1) * u + s) + 1; }
            case Ease.InOutBack:
                {
                    // Scales the overshoot up for the two half-length curves; u then runs 0..2,
                    // and each half covers one unit of it.
                    s *= 1.525f;
                    var u = t * 2;
                    if (u < 1) return 0.5f * (u * u * ((s + 1) * u - s));
                    u -= 2;
                    return 0.5f * (u * u * ((s + 1) * u + s) + 2);
                }
            default: return t;
        }
    }
}
