namespace MergeStation.Desktop.Launch;

/// <summary>The user's language from the POSIX locale variables (LC_ALL, then LC_MESSAGES, then LANG).</summary>
public static class SystemLanguage
{
    /// <summary>Two-letter language code, "en" when the locale is unset, "C" or "POSIX".</summary>
    public static string Detect(Func<string, string?> getEnv)
    {
        foreach (var name in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            var value = getEnv(name);
            if (string.IsNullOrWhiteSpace(value)) continue;
            return FromLocale(value);
        }
        return "en";
    }

    /// <summary>"ko_KR.UTF-8" → "ko"; "C", "POSIX" and unreadable values → "en".</summary>
    public static string FromLocale(string locale)
    {
        var code = locale.Trim();
        int cut = code.IndexOfAny(['_', '.', '@', '-']);
        if (cut >= 0) code = code[..cut];
        code = code.ToLowerInvariant();
        if (code.Length is < 2 or > 3 || !code.All(char.IsAsciiLetterLower)) return "en";
        return code;
    }
}
