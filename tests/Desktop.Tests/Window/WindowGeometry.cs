namespace MergeStation.Desktop.Tests.Window;

/// <summary>A window's client size as the X server reports it (xdotool), and waiting for it to change.</summary>
public static class WindowGeometry
{
    public static (int Width, int Height) SizeOf(string display, string window)
    {
        var text = ExternalCommand.Check("xdotool", ["getwindowgeometry", "--shell", window],
            new Dictionary<string, string> { ["DISPLAY"] = display });
        int Value(string key) =>
            int.Parse(text.Split('\n').First(l => l.StartsWith(key + "=", StringComparison.Ordinal))[(key.Length + 1)..]);
        return (Value("WIDTH"), Value("HEIGHT"));
    }

    /// <summary>Polls until the window has the given size; false after <paramref name="seconds"/>.</summary>
    public static bool WaitForSize(string display, string window, (int Width, int Height) size, double seconds)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        do
        {
            if (SizeOf(display, window) == size) return true;
            Thread.Sleep(100);
        }
        while (DateTime.UtcNow < until);
        return false;
    }
}
