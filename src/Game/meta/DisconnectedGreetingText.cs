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
        var h = korean ? "시간" : "Hour  ";
        var mm = korean ? "분[-]" : "Minute[-]";
        var time = hours != 0
            ? "[fd0000] " + Num(hours) + h + Num(minutes) + mm
            : "[fd0000] " + Num(minutes) + mm;
        var goldText = "[FFFF00]" + Num(gold) + (korean ? "골드[-]" : " Gold[-]");
        return korean
            ? "안녕하세요! 파일럿님\n휴식 시간" + time + "동안\n" + goldText + "을 획득 했습니다.\n 지구를 지켜주세요. 화이팅!!"
            : "Dear pilot! During \nyour break time " + time + "\nyou earned " + goldText + "\nKeep up the good work to save the earth!";
    }

    private static string Num(long n) => n.ToString(CultureInfo.InvariantCulture);
}
