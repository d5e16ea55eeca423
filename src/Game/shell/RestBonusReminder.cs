namespace MergeStation;

/// <summary>The local notification scheduled on quit: the offline reward is full 24 hours later.</summary>
public static class RestBonusReminder
{
    public static readonly TimeSpan DELAY = TimeSpan.FromHours(24);
    public const string SMALL_ICON_COLOUR = "#FFFFFF";

    /// <summary>Korean for Korean, English for every other language.</summary>
    public static (string title, string text) Texts(LanguageData.LANGUAGE language)
    {
        if (language == LanguageData.LANGUAGE.KOREA)
            return ("휴식 보너스", "휴식 보너스가 최대치가 되었습니다.\n어서 접속하세요!");
        return ("Non-connection bonus", "Non - connection bonus has reached its maximum.\nCome on in !");
    }

    /// <summary>Schedules the reminder in the current language.</summary>
    public static void Schedule()
    {
        var (title, text) = Texts(LanguageData.mLanguageType);
        World.Current.Notifications.Schedule(DELAY, title, text, SMALL_ICON_COLOUR);
    }
}
