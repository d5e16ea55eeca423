using System.Diagnostics;

namespace MergeStation.Desktop.Text;

/// <summary>
/// Finds a TrueType/OpenType font that can draw Hangul, asking fontconfig (on Windows, the system font folder). Collections (.ttc) are skipped
/// because the rasterizer cannot read them. Falls back to any single-face font so the game still shows text.
/// </summary>
public static class FontLocator
{
    /// <summary>The Debian package that provides a suitable font.</summary>
    public const string FontPackage = "fonts-nanum";

    /// <summary>'한', the glyph a Korean-capable font must have.</summary>
    public const int HangulProbe = 0xD55C;

    public sealed record Result(string? Path, bool HasHangul, string? Problem);

    /// <summary>Looks for a font; <paramref name="runFcList"/> runs fc-list with the given pattern and returns its output.</summary>
    public static Result Locate(Func<string, string?> runFcList, Func<string, bool> hasHangulGlyph)
    {
        var korean = Candidates(runFcList(":lang=ko"));
        foreach (var path in korean.Concat(SystemFonts(WindowsKorean).Where(File.Exists)))
            if (hasHangulGlyph(path)) return new Result(path, true, null);

        string problem = $"No Korean-capable font was found; Korean text cannot be shown. Install the package {FontPackage} (sudo apt-get install {FontPackage}).";
        foreach (var path in Candidates(runFcList("")))
            return new Result(path, false, problem);
        foreach (var path in WellKnownFallbacks.Concat(SystemFonts(WindowsFallbacks)).Where(File.Exists))
            return new Result(path, false, problem);
        return new Result(null, false, $"No TrueType font was found at all. Install the package {FontPackage} (sudo apt-get install {FontPackage}).");
    }

    /// <summary>The usable font files in fc-list's "file" output, in a stable order (Nanum Gothic first when present).</summary>
    public static IReadOnlyList<string> Candidates(string? fcListOutput)
    {
        if (string.IsNullOrEmpty(fcListOutput)) return Array.Empty<string>();
        return fcListOutput.Split('\n')
            .Select(l => l.Trim().TrimEnd(':').Trim())
            .Where(l => l.Length > 0)
            .Where(l => l.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || l.EndsWith(".otf", StringComparison.OrdinalIgnoreCase))
            .Distinct()
            .OrderBy(Preference)
            .ThenBy(l => l, StringComparer.Ordinal)
            .ToList();
    }

    // Regular Nanum Gothic reads best in the game's UI; bold, light and coding faces come later.
    private static int Preference(string path)
    {
        var file = Path.GetFileName(path);
        if (file.Equals("NanumGothic.ttf", StringComparison.OrdinalIgnoreCase)) return 0;
        if (file.StartsWith("NanumGothic", StringComparison.OrdinalIgnoreCase)
            && !file.Contains("Coding", StringComparison.OrdinalIgnoreCase)) return 1;
        if (file.Contains("Bold", StringComparison.OrdinalIgnoreCase) || file.Contains("Light", StringComparison.OrdinalIgnoreCase)) return 3;
        return 2;
    }

    private static readonly string[] WellKnownFallbacks =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
    };

    // Windows has no fontconfig; Malgun Gothic ships with every Windows since Vista.
    private static readonly string[] WindowsKorean = { "malgun.ttf" };
    private static readonly string[] WindowsFallbacks = { "segoeui.ttf", "arial.ttf" };

    /// <summary>The files in the system's font folder, where the system names one (Windows).</summary>
    private static IEnumerable<string> SystemFonts(string[] files)
    {
        var folder = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
        return string.IsNullOrEmpty(folder) ? Array.Empty<string>() : files.Select(f => Path.Combine(folder, f));
    }

    /// <summary>Runs <c>fc-list PATTERN file</c>; null when fontconfig is not installed or fails.</summary>
    public static string? RunFcList(string pattern)
    {
        try
        {
            var psi = new ProcessStartInfo("fc-list")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            if (pattern.Length > 0) psi.ArgumentList.Add(pattern);
            psi.ArgumentList.Add("file");
            using var p = Process.Start(psi);
            if (p == null) return null;
            var output = p.StandardOutput.ReadToEnd();
            p.WaitForExit(5000);
            return p.ExitCode == 0 ? output : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
