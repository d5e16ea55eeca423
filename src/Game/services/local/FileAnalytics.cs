using System.Globalization;
using System.Text;

namespace MergeStation;

/// <summary>
/// The desktop's analytics: each event is appended as one line ("time name key=value ...") to a log file in
/// the game's data folder. The file is kept small: past its size limit it is moved to "analytics.log.1"
/// (replacing the older one) and a new file starts. A file that cannot be written turns the service off for
/// the run, with one line in the game's log.
/// </summary>
public sealed class FileAnalytics : IAnalytics
{
    public const string FILE_NAME = "analytics.log";
    public const long MAX_BYTES = 256 * 1024;

    private static readonly UTF8Encoding NoBom = new(false);
    private readonly string _path;
    private bool _failed;

    public FileAnalytics(string folder) => _path = Path.Combine(folder, FILE_NAME);

    public string FilePath => _path;

    public bool IsReady => !_failed && Directory.Exists(Path.GetDirectoryName(_path));

    public void LogEvent(string name) => Write(name, Array.Empty<KeyValuePair<string, string>>());

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters) => Write(name, parameters);

    private void Write(string name, IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        if (_failed) return;
        var line = new StringBuilder();
        line.Append(World.Current.WallClock.Now.ToString("yyyy-MM-dd'T'HH:mm:ss", CultureInfo.InvariantCulture));
        line.Append(' ').Append(Clean(name));
        foreach (var p in parameters) line.Append(' ').Append(Clean(p.Key)).Append('=').Append(Clean(p.Value));
        line.Append('\n');
        try
        {
            var info = new FileInfo(_path);
            if (info.Exists && info.Length > MAX_BYTES) File.Move(_path, _path + ".1", overwrite: true);
            File.AppendAllText(_path, line.ToString(), NoBom);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _failed = true;
            World.Current.Log.Warning("분석 기록 파일을 쓸 수 없습니다 (" + _path + "): " + e.Message);
        }
    }

    /// <summary>One field of a line: no spaces, line breaks or control characters, so every event stays one line.</summary>
    private static string Clean(string s)
    {
        var sb = new StringBuilder(s.Length);
        foreach (var c in s) sb.Append(char.IsControl(c) || char.IsWhiteSpace(c) ? '_' : c);
        return sb.ToString();
    }
}
