using SkiaSharp;

namespace MergeStation.Art;

/// <summary>The six ship classes, five grades each, from the first fighters to the flagships.</summary>
internal enum ShipClass { Fighter, Interceptor, Gunship, RingShip, Cruiser, Flagship }

/// <summary>
/// What one spaceship grade looks like before any geometry: its class and variant within the class,
/// canvas size, how much of the canvas the ship fills, and its colour scheme.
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

    // Hull paint per class (hue, saturation, value): white steel fighters, gunmetal interceptors,
    // sand-armoured gunships, deep-blue ring ships, ivory cruisers, black-violet flagships.
    private static readonly (float Hue, float Sat, float Val)[] ClassPaint =
    [
        (212, 0.10f, 0.90f), (222, 0.22f, 0.66f), (34, 0.34f, 0.78f),
        (206, 0.48f, 0.70f), (44, 0.10f, 0.92f), (268, 0.42f, 0.46f),
    ];

    public int Grade { get; }
    public ShipClass Class { get; }
    /// <summary>Variant 0..4 within the class; each variant is its own silhouette.</summary>
    public int Variant { get; }
    /// <summary>0 for grade 1 up to 1 for grade 30.</summary>
    public float T { get; }
    public int Size { get; }
    /// <summary>Share of the canvas the ship's frame spans, so ships also grow when drawn at one size.</summary>
    public float Fill { get; }
    public SKColor HullLight { get; }
    public SKColor HullDark { get; }
    public SKColor WingColor { get; }
    public SKColor ArmorColor { get; }
    public SKColor Accent { get; }
    public SKColor Trim { get; }
    public ulong Seed { get; }

    /// <summary>Variant numbers of the large craft, past the five of any class.</summary>
    public const int BossVariant = 5, CarrierVariant = 6;

    public bool IsBoss => Variant == BossVariant;
    public bool IsCarrier => Variant == CarrierVariant;
    /// <summary>Engines of a carrier's main bank.</summary>
    public int Engines { get; }

    /// <summary>The final boss: a hull of its own, flagship-sized, in the enemy's crimson and black.</summary>
    public static ShipDesign Boss(int size) =>
        new(size, 0.97f, "boss", BossVariant, new SKColor(255, 50, 40), (352, 0.42f, 0.58f), new SKColor(255, 120, 60), 5);

    /// <summary>
    /// A wide carrier painted on a <paramref name="width"/> x <paramref name="height"/> picture: the hull is laid out
    /// on a square of the width and reaches sideways past the usual frame.
    /// </summary>
    public static ShipDesign Carrier(string name, int width, int height, SKColor accent, int engines) =>
        new(width, height / (0.98f * width), name, CarrierVariant, accent, (214, 0.16f, 0.8f), Palette.Lighten(accent, 0.4f), engines);

    private ShipDesign(int size, float fill, string name, int variant, SKColor accent, (float Hue, float Sat, float Val) paint, SKColor trim, int engines)
    {
        Grade = 30;
        Class = ShipClass.Flagship;
        Variant = variant;
        T = 1;
        Size = size;
        Fill = fill;
        Seed = StableHash.Of("ship-design-" + name);
        Engines = engines;
        Accent = accent;
        var (hue, sat, val) = paint;
        HullLight = Palette.Hsv(hue, sat, val);
        HullDark = Palette.Hsv(hue + 4, sat + 0.2f, val * 0.32f);
        WingColor = Palette.Lerp(Palette.Hsv(hue - 4, sat + 0.3f, val * 0.72f), accent, 0.15f);
        ArmorColor = Palette.Hsv(hue - 12, sat * 0.7f, val * 0.46f);
        Trim = trim;
    }

    public ShipDesign(int grade)
    {
        Grade = grade;
        Class = (ShipClass)((grade - 1) / 5);
        Variant = (grade - 1) % 5;
        T = (grade - 1) / 29f;
        Size = 96 + (int)MathF.Round(T * 68) * 2;
        Fill = 0.68f + 0.29f * T;
        Seed = StableHash.Of("ship-design-" + grade);
        var rng = new ArtRandom(Seed);

        Accent = GradeAccents[ColorType[grade - 1] - 1];
        var (hue, sat, val) = ClassPaint[(int)Class];
        // Neighbours in a class alternate warmer and cooler hulls so they part at a glance.
        hue += (Variant % 2 == 0 ? -1 : 1) * (8 + Variant * 5) + rng.Range(-4, 4);
        HullLight = Palette.Hsv(hue, sat, val);
        HullDark = Palette.Hsv(hue + 6, sat + 0.18f, val * 0.38f);
        // Wings carry a mix of hull and grade colour: the livery of the grade.
        WingColor = Palette.Lerp(Palette.Hsv(hue + 10, sat + 0.1f, val * 0.72f), Accent, 0.22f + 0.05f * Variant);
        ArmorColor = Palette.Hsv(hue - 12, sat + 0.08f, val * 0.58f);
        Trim = Class >= ShipClass.Cruiser ? Palette.Gold : Palette.Lighten(Accent, 0.35f);
    }
}
