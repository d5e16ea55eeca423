using System.Globalization;

namespace MergeStation;

/// <summary>
/// The value texts of the saved records, written and read in the invariant culture whatever the
/// player's locale: integers as plain digits, booleans "True"/"False" (read in any case), floats with
/// at most 7 significant digits and a point, switching to exponent notation for large magnitudes.
/// </summary>
public static class ValueText
{
    public static string Int(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Bool(bool value) => value ? "True" : "False";

    /// <summary>"G7" is the 7-significant-digit general form (12.5, 1.234568E+07); .NET's default would print the round-trip digits.</summary>
    public static string Float(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static bool TryInt(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    public static bool TryBool(string? text, out bool value) => bool.TryParse(text, out value);

    public static bool TryFloat(string? text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
}
