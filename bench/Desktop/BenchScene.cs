using System.Numerics;

namespace MergeStation.Desktop.Bench;

/// <summary>
/// The picture both loops draw: sprites of a few ship pictures orbiting on rings, in runs of the same picture
/// (as a screen of ships sorted by grade draws), plus a column of text labels. Positions are a pure function of
/// the sprite's index and the time, so the engine scene and the bare loop show exactly the same frame.
/// </summary>
public sealed class BenchScene
{
    public static readonly string[] Pictures =
        ["combatplane_1_1", "combatplane_4_1", "combatplane_8_1", "combatplane_12_1",
         "combatplane_16_1", "combatplane_24_1", "combatplane_25_1", "combatplane_30_1"];

    public const int LabelCount = 12;
    public const int LabelSize = 26;
    public const float SpriteSize = 64;

    public BenchScene(int sprites) => SpriteCount = sprites;

    public int SpriteCount { get; }

    /// <summary>Which picture sprite <paramref name="i"/> shows: contiguous runs, one per picture.</summary>
    public string PictureOf(int i) => Pictures[i * Pictures.Length / SpriteCount];

    /// <summary>Centre of sprite <paramref name="i"/> at time <paramref name="t"/>, in view pixels (origin top-left, y down).</summary>
    public static Vector2 PositionOf(int i, float t)
    {
        float ring = 60 + (i % 9) * 32;
        float angle = i * 0.37f + t * (0.4f + (i % 5) * 0.1f);
        return new Vector2(360 + ring * MathF.Cos(angle), 640 + ring * 1.6f * MathF.Sin(angle));
    }

    public static string LabelText(int i) => $"Station {i + 1}: 1,234,567 gold  우주선 {i * 7}";

    /// <summary>Top-left of label <paramref name="i"/>, in view pixels.</summary>
    public static Vector2 LabelPosition(int i) => new(40, 60 + i * 96);
}
