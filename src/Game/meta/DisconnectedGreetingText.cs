using System.Globalization;

namespace MergeStation;

/// <summary>The text of the greeting that pays the offline gold when the player comes back.</summary>
public static class DisconnectedGreetingText
{
    /// <summary>Builds the greeting for the minutes away (whole minutes count) and the gold earned.</summary>
    public static string Build(double minutesAway, int gold, bool korean)
    {
        var m = (long)Math.Truncate(minutesAway);
        var hours = m / 60;
        var minutes = m % 60;
        var goldText = "[FFFF00]" + Num(gold) + (korean ? "골드[-]" : " Gold[-]");
        if (korean)
        {
            var time = hours != 0
                ? "[fd0000] " + Num(hours) + "시간" + Num(minutes) + "분[-]"
                : "[fd0000] " + Num(minutes) + "분[-]";
            return "안녕하세요! 파일럿님\n휴식 시간" + time + "동안\n" + goldText + "을 획득 했습니다.\n 지구를 지켜주세요. 화이팅!!";
        }
        var english = hours != 0
            ? "[fd0000]" + Count(hours, "hour") + " " + Count(minutes, "minute") + "[-]"
            : "[fd0000]" + Count(minutes, "minute") + "[-]";
        return "Dear pilot! During\nyour break of " + english + "\nyou earned " + goldText + ".\nKeep up the good work to save the earth!";
    }

    /// <summary>"1 minute", "2 minutes".</summary>
    private static string Count(long n, string unit) => Num(n) + " " + unit + (n == 1 ? "" : "s");

    private static string Num(long n) => n.ToString(CultureInfo.InvariantCulture);
}
