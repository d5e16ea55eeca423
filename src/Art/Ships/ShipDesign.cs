using SkiaSharp;

namespace MergeStation.Art;

/// <summary>
/// The layout of one spaceship grade: canvas size, colours and which parts it carries.
/// Size, wing count, engines and ornament all grow with the grade; the rest varies by a seed.
/// </summary>
internal sealed class ShipDesign
{
    // Accent colours follow the grade colours the game tints the outline with, so body and glow agree.
    private static readonly SKColor[] GradeAccents =
    [
        new(170, 230, 255), new(93, 255, 60), new(255, 140, 20), new(40, 120, 255),
        new(0, 234, 255), new(255, 230, 0), new(255, 40, 255), new(255, 40, 40),
    ];
    private static readonly int[] ColorType = [1, 2, 3, 4, 5, 6, 7, 8, 1, 2, 3, 4, 5, 6, 7, 8, 1, 2, 3, 4, 5, 6, 7, 8, 3, 4, 5, 6, 7, 8];

    public int Grade { get; }
    public int Tier { get; }
    public float T { get; }
    public int Size { get; }
    public SKColor HullLight { get; }
    public SKColor HullDark { get; }
    public SKColor WingColor { get; }
    public SKColor Accent { get; }
    public SKColor Trim { get; }

    // Geometry in fractions of the canvas; the ship points up, the lower fifth is left for exhaust.
    public float Nose { get; }
    public float Tail { get; }
    public float BodyWidth { get; }
    public float Span { get; }
    public float WingY { get; }
    public float WingSweep { get; }
    public float WingChord { get; }
    public float TipChord { get; }
    public bool Forward { get; }
    public int Engines { get; }
    public bool Canards { get; }
    public bool Pods { get; }
    public bool Fins { get; }
    public bool Halo { get; }
    public bool Prongs { get; }
    public int PanelLines { get; }
    public float[] PanelCuts { get; }

    public ShipDesign(int grade)
    {
        Grade = grade;
        Tier = (grade - 1) / 8;
        T = (grade - 1) / 29f;
        Size = 96 + (int)MathF.Round(T * 68) * 2;
        var rng = new ArtRandom(StableHash.Of("ship-design-" + grade));

        Accent = GradeAccents[ColorType[grade - 1] - 1];
        (float hue, float sat, float val) = Tier switch
        {
            0 => (210f, 0.14f, 0.86f),
            1 => (25f, 0.18f, 0.78f),
            2 => (255f, 0.30f, 0.74f),
            _ => (45f, 0.22f, 0.97f),
        };
        hue += rng.Range(-22, 22);
        HullLight = Palette.Hsv(hue, sat, val);
        HullDark = Palette.Hsv(hue + 8, sat + 0.15f, val * 0.42f);
        WingColor = Palette.Hsv(hue + rng.Range(-30, 30), sat + 0.1f + rng.Range(0, 0.25f), val * 0.7f);
        Trim = Tier >= 3 ? Palette.Gold : Palette.Lighten(Accent, 0.35f);

        Nose = 0.05f;
        Tail = 0.76f + rng.Range(-0.02f, 0.02f);
        BodyWidth = 0.15f + rng.Range(0, 0.06f) + T * 0.06f;
        Span = Math.Min(0.96f, 0.58f + T * 0.3f + rng.Range(0, 0.08f));
        Forward = grade > 4 && rng.Chance(0.2f);
        WingY = 0.34f + rng.Range(-0.04f, 0.08f);
        WingSweep = (Forward ? -0.08f : 0.12f) + rng.Range(0, 0.12f);
        WingChord = 0.2f + rng.Range(0, 0.1f);
        TipChord = 0.05f + rng.Range(0, 0.07f);
        Engines = Math.Min(5, 1 + grade / 7 + rng.Int(0, 2));
        Canards = grade >= 7 || rng.Chance(0.25f);
        Pods = grade >= 13;
        Fins = grade >= 4 && rng.Chance(0.7f) || grade >= 19;
        Halo = grade >= 25;
        Prongs = grade >= 17 && rng.Chance(0.6f) || grade == 30;
        PanelLines = 2 + grade / 3;
        PanelCuts = Enumerable.Range(0, PanelLines).Select(_ => rng.Range(0.2f, 0.72f)).Order().ToArray();
    }
}
