using System.Globalization;

namespace MergeStation;

/// <summary>Duration texts of the timer labels ("1h02m", "2m05s", "45s") and letter tests.</summary>
public static class Lumo_StringMgr
{
    private static string N(int value) => value.ToString(CultureInfo.InvariantCulture);
    private static string D2(int value) => value.ToString("D2", CultureInfo.InvariantCulture);

    /// <summary>Hours and two-digit minutes from an hour on (seconds dropped), else minutes and seconds.</summary>
    public static string GetHourMinuteSecSToString(int nSecond)
    {
        int h = nSecond / 3600;
        int m = nSecond / 60 - h * 60;
        int sec = nSecond % 60;
        var H = LanguageManager.GetLocalHourShortText();
        var M = LanguageManager.GetLocalMinuteShortText();
        var S = LanguageManager.GetLocalSecondShortText();
        if (nSecond >= 3600) return N(h) + H + D2(m) + M;
        if (m <= 0) return N(sec) + S;
        if (sec == 0) return N(m) + M;
        return N(m) + M + D2(sec) + S;
    }

    /// <summary>Minutes (not capped at 59) and two-digit seconds; whole minutes drop the seconds.</summary>
    public static string GetMinuteAndSecondToString(int nSecond)
    {
        int sec = nSecond % 60;
        var M = LanguageManager.GetLocalMinuteShortText();
        var S = LanguageManager.GetLocalSecondShortText();
        if (nSecond < 60) return N(sec) + S;
        if (sec != 0) return N(nSecond / 60) + M + D2(sec) + S;
        return N(nSecond / 60) + M;
    }

    public static bool IsUpper(char c) => c >= 'A' && c <= 'Z';
    public static bool IsLower(char c) => c >= 'a' && c <= 'z';
}
