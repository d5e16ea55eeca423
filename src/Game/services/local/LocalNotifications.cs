using System.Globalization;

namespace MergeStation;

/// <summary>
/// The desktop's local notifications. A desktop game cannot wake the player later, so a scheduled
/// notification is recorded in the save store (due time, title, text, colour) and the log says so; cancelling
/// removes the record. <see cref="Pending"/> reads it back.
/// </summary>
public sealed class LocalNotifications : ILocalNotifications
{
    public const string STORE_KEY = "service_notifications";
    private const char FIELD = '\u001f';

    public readonly record struct Notice(DateTime due, string title, string text, string smallIconColour);

    public void CancelAll()
    {
        var store = World.Current.Store;
        if (!store.HasKey(STORE_KEY)) return;
        int count = Pending().Count;
        store.DeleteKey(STORE_KEY);
        store.Flush();
        if (count > 0) World.Current.Log.Info("예약된 알림 " + count.ToString(CultureInfo.InvariantCulture) + "개를 취소했습니다");
    }

    public void Schedule(TimeSpan delay, string title, string text, string smallIconColour)
    {
        var due = World.Current.WallClock.Now + delay;
        var list = Pending();
        list.Add(new Notice(due, title, text, smallIconColour));
        var store = World.Current.Store;
        store.SetString(STORE_KEY, string.Join("\n", list.Select(Line)));
        store.Flush();
        World.Current.Log.Info("알림 예약: " + due.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + " " + title);
    }

    /// <summary>The notifications recorded and not cancelled; damaged lines are skipped.</summary>
    public static List<Notice> Pending()
    {
        var list = new List<Notice>();
        foreach (var line in World.Current.Store.GetString(STORE_KEY, "").Split('\n'))
        {
            var f = line.Split(FIELD);
            if (f.Length != 4) continue;
            if (!DateTime.TryParseExact(f[0], "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var due)) continue;
            list.Add(new Notice(due, Unescape(f[1]), Unescape(f[2]), f[3]));
        }
        return list;
    }

    private static string Line(Notice n) =>
        string.Join(FIELD, n.due.ToString("o", CultureInfo.InvariantCulture), Escape(n.title), Escape(n.text), n.smallIconColour);

    // Texts may hold line breaks; they are kept as "\n" escapes inside the one-line entry.
    private static string Escape(string s) => s.Replace("\\", "\\\\").Replace("\n", "\\n").Replace(FIELD.ToString(), "");
    private static string Unescape(string s)
    {
        var sb = new System.Text.StringBuilder(s.Length);
        for (int i = 0; i < s.Length; i++)
        {
            if (s[i] == '\\' && i + 1 < s.Length) { sb.Append(s[i + 1] == 'n' ? '\n' : s[i + 1]); i++; }
            else sb.Append(s[i]);
        }
        return sb.ToString();
    }
}
