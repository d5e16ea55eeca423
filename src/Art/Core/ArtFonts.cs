/*
 * Finds the typefaces for lettering once per process and keeps them in lazy fields. Fontconfig
 * lists the candidate files, which are tried by preferred name and then in path order until one
 * really contains Hangul. The Latin face depends on that result, so asking for either one can
 * start the search. Choose pairs a face with the text it can draw.
 */
using System.Diagnostics;
using SkiaSharp;

namespace MergeStation.Art;

/// <summary>
/// System fonts for lettering: a Hangul-capable .ttf/.otf found with fontconfig, and a bold Latin face.
/// Without a Hangul font, Korean lettering falls back to its English text (reported once).
/// </summary>
internal static class ArtFonts
{
    /// <summary>
    /// Earlier names win; they are compared with file names without extension, ignoring case.
    /// </summary>
    private static readonly string[] Preferred =
        ["NanumSquareRoundB", "NanumSquareB", "NanumGothicBold", "NanumBarunGothicBold", "NotoSansKR-Bold", "NanumGothic"];

    private static readonly Lazy<SKTypeface?> HangulFace = new(FindHangul, LazyThreadSafetyMode.ExecutionAndPublication);
    private static readonly Lazy<SKTypeface> LatinFace = new(FindLatin, LazyThreadSafetyMode.ExecutionAndPublication);

    public static SKTypeface? Hangul => HangulFace.Value;

    /// <summary>Bold face for English lettering; the Hangul face's Latin glyphs when there is one, so both languages match.</summary>
    public static SKTypeface Latin => LatinFace.Value;

    /// <summary>
    /// Covers composed syllables, the basic jamo and the compatibility jamo; one such character
    /// anywhere in the text is enough.
    /// </summary>
    public static bool HasHangul(string text) => text.Any(c => c is >= '\uAC00' and <= '\uD7A3' or >= '\u1100' and <= '\u11FF' or >= '\u3130' and <= '\u318F');

    /// <summary>The face for <paramref name="korean"/>, or the Latin face and <paramref name="english"/> when Hangul cannot be drawn.</summary>
    public static (SKTypeface Face, string Text) Choose(string korean, string english) =>
        !HasHangul(korean) ? (Latin, korean) : Hangul is { } face ? (face, korean) : (Latin, english);

    private static SKTypeface? FindHangul()
    {
        var files = ListFontFiles(":lang=ko").Where(IsSingleFaceFile).ToList();
        foreach (string wanted in Preferred)
        {
            string? file = files.FirstOrDefault(f => Path.GetFileNameWithoutExtension(f).Equals(wanted, StringComparison.OrdinalIgnoreCase));
            if (file is not null && TryLoad(file) is { } face) return face;
        }
        // Sorting makes the choice independent of the order in which fc-list prints the files.
        foreach (string file in files.OrderBy(f => f, StringComparer.Ordinal))
            if (TryLoad(file) is { } face) return face;
        ArtLibrary.Log("No Hangul-capable .ttf/.otf font found by fontconfig (install fonts-nanum); Korean lettering is drawn in English.");
        return null;
    }

    private static SKTypeface FindLatin()
    {
        if (Hangul is { } hangul) return hangul;
        return SKTypeface.FromFamilyName("DejaVu Sans", SKFontStyle.Bold) ?? SKTypeface.Default;
    }

    /// <summary>
    /// Probes for one common syllable. A face without it is disposed, while an accepted one stays
    /// open because the lazy field hands it out from then on.
    /// </summary>
    private static SKTypeface? TryLoad(string file)
    {
        var face = SKTypeface.FromFile(file);
        if (face is null) return null;
        if (face.ContainsGlyph('가')) return face;
        face.Dispose();
        return null;
    }

    /// <summary>
    /// Leaves out collections such as .ttc, which hold several faces in one file.
    /// </summary>
    private static bool IsSingleFaceFile(string file) =>
        file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Gives an empty list when fc-list is missing or cannot start, which leads FindHangul to its
    /// English fallback.
    /// </summary>
    private static IEnumerable<string> ListFontFiles(string pattern)
    {
        try
        {
            var start = new ProcessStartInfo("fc-list") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            start.ArgumentList.Add(pattern);
            start.ArgumentList.Add("file");
            using var process = Process.Start(start);
            if (process is null) return [];
            // Read to the end before waiting: a child blocked on a full output pipe would not
            // exit.
            string output = process.StandardOutput.ReadToEnd();
            process.WaitForExit(5000);
            // Lines look like "/fonts/NanumGothic.ttf: ", so the trailing colon is cut before
            // testing that the file exists.
            return output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Select(line => line.TrimEnd(':').Trim()).Where(File.Exists).ToList();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            ArtLibrary.Log($"fontconfig's fc-list could not be run ({e.Message}).");
            return [];
        }
    }
}
