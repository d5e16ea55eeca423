namespace MergeStation;

/// <summary>The localized texts and the language of this run (Korean or English, fixed at start).</summary>
public sealed partial class LanguageData : Singleton<LanguageData>
{
    public enum LANGUAGE
    {
        KOREA = 0,
        ENGLISH = 1,
        SIMPLIFIED_CHINESE = 2,
        TRADITIONAL_CHINESE = 3,
        VIETNAM = 4,
        INDONESIAN = 5,
        THAI = 6,
    }

    private LANGUAGE _languageType = LANGUAGE.KOREA;
    private readonly Dictionary<LOCALIZATION, List<string>> _languageText = new();

    /// <summary>The current language; Korean until <see cref="InitLanguage"/> runs.</summary>
    public static LANGUAGE mLanguageType
    {
        get => Get()._languageType;
        set => Get()._languageType = value;
    }

    /// <summary>The current language is Korean.</summary>
    public static bool Korean => mLanguageType == LANGUAGE.KOREA;

    /// <summary>Texts by id, each a list indexed by the language value (0 Korean, 1 English).</summary>
    public static IReadOnlyDictionary<LOCALIZATION, List<string>> languageText => Get()._languageText;

    /// <summary>
    /// Chooses the language: the one forced for this run, else the player's saved choice, else Korean for a
    /// Korean system and English for every other; then fills the texts.
    /// </summary>
    public void InitLanguage()
    {
        var app = World.Current.App;
        var code = app.LanguageForced ? app.SystemLanguage : DesktopSettings.Language ?? app.SystemLanguage;
        _languageType = IsKorean(code) ? LANGUAGE.KOREA : LANGUAGE.ENGLISH;
        InitLanguageText();
    }

    /// <summary>True for "ko" and regional forms such as "ko-KR" or "ko_KR".</summary>
    public static bool IsKorean(string? systemLanguage)
    {
        if (string.IsNullOrEmpty(systemLanguage)) return false;
        var code = systemLanguage.Split('-', '_', '.')[0];
        return string.Equals(code, "ko", StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>The text of an id in the current language; the empty text for an id without one.</summary>
    public static string Text(LOCALIZATION id)
    {
        var data = Get();
        if (!data._languageText.TryGetValue(id, out var texts)) return "";
        var index = (int)data._languageType;
        return index >= 0 && index < texts.Count ? texts[index] : "";
    }
}
