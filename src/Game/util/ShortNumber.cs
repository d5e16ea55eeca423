using System.Globalization;

namespace MergeStation;

/// <summary>A number in a few characters for figures drawn over the play: 4.5, 135, 12.3K, 4.6M, 6.8B.</summary>
public static class ShortNumber
{
    private static readonly string[] Units = ["", "K", "M", "B", "T"];

    public static string Of(double value)
    {
        var c = CultureInfo.InvariantCulture;
        if (value < 100) return value.ToString("0.#", c);
        int u = 0;
        while (value >= 1000 && u < Units.Length - 1) { value /= 1000; u++; }
        return value.ToString(value < 100 ? "0.#" : "0", c) + Units[u];
    }
}
