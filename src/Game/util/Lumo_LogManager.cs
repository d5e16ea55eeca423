namespace MergeStation;

/// <summary>An on-screen development log on a label: entries by key, printed in order.</summary>
public sealed class Lumo_LogManager : Component
{
    public sealed class LogInfo
    {
        public int order;
        public string text = "";
    }

    private sealed class State
    {
        public UILabel? log;
        public readonly Dictionary<string, LogInfo> dicLog = new();
        public readonly List<LogInfo> logList = new();
    }

    private static State Current => WorldState<State>.Current;

    public static UILabel? log { get => Current.log; set => Current.log = value; }
    public static Dictionary<string, LogInfo> dicLog => Current.dicLog;
    public static List<LogInfo> logList => Current.logList;

    protected internal override void Awake() => Current.log ??= GetComponent<UILabel>();

    /// <summary>Records nothing: the log shows only entries placed in <see cref="dicLog"/> directly.</summary>
    public static void SetText(int order, string key, string str) { }

    /// <summary>Empties the text of an existing entry.</summary>
    public static void ClearLog(string key)
    {
        if (Current.dicLog.TryGetValue(key, out var info)) info.text = "";
    }

    /// <summary>Writes every entry, lowest order first, as "key : text" lines.</summary>
    public static void LogPrint()
    {
        var state = Current;
        if (state.log == null) return;
        var entries = state.dicLog.OrderBy(pair => pair.Value.order).ToList();
        state.logList.Clear();
        var text = new System.Text.StringBuilder();
        foreach (var (key, info) in entries)
        {
            state.logList.Add(info);
            text.Append(key).Append(" : ").Append(info.text).Append('\n');
        }
        state.log.text = text.ToString();
    }
}
