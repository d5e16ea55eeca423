/*
 * Holds a colour as four floats and does the arithmetic on it: mixing, tinting, comparing, and
 * converting from and to text. The operators and mixes return new values and leave their operands
 * unchanged. Channels are not clamped, so a product or an unclamped mix can leave 0..1. Lerp
 * limits only its factor and hands the work to LerpUnclamped.
 */
namespace MergeStation.Platform;

/// <summary>An RGBA colour with float channels 0..1 (straight, not premultiplied alpha).</summary>
public struct Color : IEquatable<Color>
{
    public float r, g, b, a;

    /// <summary>
    /// default(Color) bypasses this constructor, so it equals clear rather than opaque black.
    /// </summary>
    public Color(float r, float g, float b, float a = 1f)
    {
        this.r = r; this.g = g; this.b = b; this.a = a;
    }

    public static Color white => new(1, 1, 1, 1);
    public static Color black => new(0, 0, 0, 1);
    public static Color clear => new(0, 0, 0, 0);
    public static Color red => new(1, 0, 0, 1);
    public static Color green => new(0, 1, 0, 1);
    public static Color blue => new(0, 0, 1, 1);
    public static Color yellow => new(1, 0.92156863f, 0.015686275f, 1);
    public static Color gray => new(0.5f, 0.5f, 0.5f, 1);
    public static Color grey => gray;

    /// <summary>The same colour with another alpha.</summary>
    public readonly Color WithAlpha(float alpha) => new(r, g, b, alpha);

    public static Color Lerp(Color from, Color to, float t)
    {
        // A factor past either end sticks to it: 1.5 gives exactly the colour at 1.
        t = t < 0 ? 0 : t > 1 ? 1 : t;
        return LerpUnclamped(from, to, t);
    }

    public static Color LerpUnclamped(Color from, Color to, float t) =>
        new(from.r + (to.r - from.r) * t, from.g + (to.g - from.g) * t, from.b + (to.b - from.b) * t, from.a + (to.a - from.a) * t);

    /// <summary>Channel-wise product (tinting).</summary>
    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);
    /// <summary>
    /// Alpha is scaled too: white * 0.5f is half transparent, not an opaque grey.
    /// </summary>
    public static Color operator *(Color x, float f) => new(x.r * f, x.g * f, x.b * f, x.a * f);
    public static bool operator ==(Color x, Color y) => x.Equals(y);
    public static bool operator !=(Color x, Color y) => !x.Equals(y);

    /// <summary>Parses six ("rrggbb") or eight ("rrggbbaa") hexadecimal digits; false for anything else.</summary>
    public static bool TryParseHex(ReadOnlySpan<char> hex, out Color color)
    {
        // Set before the checks, so a failed parse leaves white and not a half-read colour.
        color = white;
        if (hex.Length != 6 && hex.Length != 8) return false;
        // The fourth slot stays 1 when only six digits are given, which makes the colour opaque.
        Span<float> ch = stackalloc float[4] { 1, 1, 1, 1 };
        for (int i = 0; i < hex.Length / 2; i++)
        {
            int hi = HexDigit(hex[i * 2]), lo = HexDigit(hex[i * 2 + 1]);
            if (hi < 0 || lo < 0) return false;
            // For example "80" gives 8 * 16 + 0 = 128, and 128 / 255 is about 0.502.
            ch[i] = (hi * 16 + lo) / 255f;
        }
        color = new Color(ch[0], ch[1], ch[2], ch[3]);
        return true;
    }

    private static int HexDigit(char c) => c switch
    {
        >= '0' and <= '9' => c - '0',
        >= 'a' and <= 'f' => c - 'a' + 10,
        >= 'A' and <= 'F' => c - 'A' + 10,
        _ => -1,
    };

    /// <summary>
    /// Exact comparison without tolerance, so colours reached by different arithmetic may differ in
    /// the last bits.
    /// </summary>
    public readonly bool Equals(Color o) => r == o.r && g == o.g && b == o.b && a == o.a;
    public override readonly bool Equals(object? obj) => obj is Color c && Equals(c);
    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);
    public override readonly string ToString() =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"RGBA({r:0.###}, {g:0.###}, {b:0.###}, {a:0.###})");
}
