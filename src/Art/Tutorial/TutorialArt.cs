using SkiaSharp;

namespace MergeStation.Art;

/// <summary>
/// The tutorial's pictures: the pointing hand (finger up; rotate it to point elsewhere), the spotlight that
/// leaves the target clear inside a dark surround (tint its alpha to the backdrop's), and the target's glowing ring.
/// </summary>
internal sealed class TutorialArt : IArtFamily
{
    public const int SPOT_SIZE = 256;
    /// <summary>Radius of the fully clear middle of the spotlight, and where its edge reaches full dark.</summary>
    public const float SPOT_CLEAR = 92f, SPOT_DARK = 126f;

    public string Family => "tutorial";

    public void Register(ArtCatalogue c)
    {
        c.Sprite("tuto_hand", 160, 160, (k, _) => Hand(k));
        c.Sprite("tuto_spotlight", SPOT_SIZE, SPOT_SIZE, (k, _) => Spotlight(k));
        c.Sprite("tuto_ring", 256, 256, (k, _) => Ring(k));
    }

    private static void Hand(SKCanvas k)
    {
        using var hand = new SKPath();
        hand.AddRoundRect(new SKRoundRect(new SKRect(56, 8, 84, 92), 14));             // index finger
        using var palm = new SKPath();
        palm.AddRoundRect(new SKRoundRect(new SKRect(40, 64, 124, 138), 24));
        foreach (var (x, y) in new[] { (94f, 70f), (110f, 76f), (122f, 88f) })            // folded fingers
            palm.AddCircle(x, y, 13);
        palm.AddOval(SKRect.Create(24, 82, 34, 46));                                          // thumb
        using var body = hand.Op(palm, SKPathOp.Union) ?? new SKPath(hand);

        using var shadow = Paints.Glow(new SKColor(0, 0, 0, 120), 10);
        k.Save();
        k.Translate(4, 6);
        k.DrawPath(body, shadow);
        k.Restore();
        using var fill = Paints.Linear(new SKPoint(40, 8), new SKPoint(124, 140),
            new[] { new SKColor(255, 255, 255), new SKColor(226, 234, 250), new SKColor(186, 200, 230) });
        k.DrawPath(body, fill);
        using var edge = Paints.Stroke(new SKColor(24, 34, 70), 5);
        k.DrawPath(body, edge);
        // Knuckle creases and the nail.
        using var crease = Paints.Stroke(new SKColor(120, 136, 176), 3);
        k.DrawLine(86, 84, 100, 84, crease);
        k.DrawLine(104, 90, 116, 92, crease);
        using var nail = Paints.Fill(new SKColor(255, 226, 230));
        k.DrawRoundRect(new SKRoundRect(new SKRect(62, 14, 78, 30), 7), nail);

        // The cuff.
        var cuff = new SKRoundRect(new SKRect(46, 130, 118, 154), 8);
        using var cuffFill = Paints.Linear(new SKPoint(0, 130), new SKPoint(0, 154), new[] { Palette.Neon, new SKColor(30, 110, 200) });
        k.DrawRoundRect(cuff, cuffFill);
        k.DrawRoundRect(cuff, edge);
    }

    private static void Spotlight(SKCanvas k)
    {
        float c = SPOT_SIZE / 2f;
        using var paint = Paints.Radial(new SKPoint(c, c), SPOT_DARK,
            new[] { SKColors.Transparent, SKColors.Transparent, new SKColor(0, 0, 0, 140), SKColors.Black },
            new[] { 0f, SPOT_CLEAR / SPOT_DARK, 0.9f, 1f });
        k.DrawRect(0, 0, SPOT_SIZE, SPOT_SIZE, paint);
    }

    private static void Ring(SKCanvas k)
    {
        using var glow = Paints.GlowStroke(Palette.Gold, 18, 16, add: true);
        k.DrawCircle(128, 128, 104, glow);
        using var ring = Paints.Stroke(new SKColor(255, 230, 140), 7);
        k.DrawCircle(128, 128, 104, ring);
        using var inner = Paints.GlowStroke(new SKColor(255, 255, 255, 160), 3, 4);
        k.DrawCircle(128, 128, 96, inner);
    }
}
