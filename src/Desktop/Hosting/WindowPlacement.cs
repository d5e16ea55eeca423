using System.Globalization;

namespace MergeStation.Desktop.Hosting;

/// <summary>
/// Where the window was and how large, remembered across starts in the save store ("x,y,width,height" of the
/// window as it was last shown in a window, not fullscreen). A missing or damaged value gives none, and the
/// window opens at its default.
/// </summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height)
{
    /// <summary>Larger than any screen it could be shown on: a value beyond it is damage.</summary>
    private const int Largest = 32768;

    public static WindowPlacement? Parse(string text)
    {
        var parts = text.Split(',');
        if (parts.Length != 4) return null;
        var n = new int[4];
        for (int i = 0; i < 4; i++)
            if (!int.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out n[i]) || Math.Abs(n[i]) > Largest)
                return null;
        if (n[2] < WindowSizing.MinWidth || n[3] < WindowSizing.MinHeight) return null;
        return new WindowPlacement(n[0], n[1], n[2], n[3]);
    }

    public override string ToString() => string.Join(",", new[] { X, Y, Width, Height }.Select(v => v.ToString(CultureInfo.InvariantCulture)));

    public static WindowPlacement? Load(IKeyValueStore store) => Parse(store.GetString(DesktopSettings.WINDOW, ""));

    public void Save(IKeyValueStore store) => store.SetString(DesktopSettings.WINDOW, ToString());

    /// <summary>The size, made to fit the display it opens on (a smaller screen than last time).</summary>
    public (int Width, int Height) SizeWithin(int displayWidth, int displayHeight) =>
        displayWidth <= 0 || displayHeight <= 0
            ? (Width, Height)
            : WindowSizing.AtLeastMinimum(Math.Min(Width, displayWidth), Math.Min(Height, displayHeight));

    /// <summary>True when the window's top-left corner lies on the display, so it can be put back there.</summary>
    public bool IsOn(int displayWidth, int displayHeight) => X >= 0 && Y >= 0 && X < displayWidth - 40 && Y < displayHeight - 40;
}
