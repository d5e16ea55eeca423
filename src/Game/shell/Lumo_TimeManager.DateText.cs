using System.Globalization;

namespace MergeStation;

public sealed partial class Lumo_TimeManager
{
    /// <summary>
    /// The saved date-time form: local wall-clock time to the second, Gregorian digits in the invariant
    /// culture, so it reads back the same whatever the player's locale, calendar or time zone rules.
    /// </summary>
    public const string DATE_TIME_FORMAT = "yyyy-MM-dd'T'HH:mm:ss";

    public static string ToDateTimeText(DateTime time) => time.ToString(DATE_TIME_FORMAT, CultureInfo.InvariantCulture);

    public static bool TryParseDateTime(string? text, out DateTime time) =>
        DateTime.TryParseExact(text, DATE_TIME_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);

    /// <summary>The current local date and time as saved text.</summary>
    public string GetNowDateTimeText() => ToDateTimeText(GetNowDateTime());
}
