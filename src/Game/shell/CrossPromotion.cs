using System.Text.Json;
using System.Text.RegularExpressions;

namespace MergeStation;

/// <summary>One promoted application: its store id, picture, title, message and analytics identifier.</summary>
public sealed record CrossPromotionEntry(string appId, string image, string title, string message, string analyticsId);

/// <summary>
/// The promotion table and the store links, read from "settings.json" beside the executable so they can be
/// changed without rebuilding; the built-in values below stand when the file is missing or unreadable.
/// Store ids are checked against a strict pattern and escaped before they become part of a link.
/// </summary>
public sealed partial class CrossPromotion
{
    public const string SETTINGS_FILE = "settings.json";
    /// <summary>Both windows promote this entry of the table.</summary>
    public const int PROMOTED_ENTRY = 2;

    public string storePageFormat = "https://play.google.com/store/apps/details?id={0}";
    public string ownAppId = "com.lumo.mergestation";
    public List<CrossPromotionEntry> entries = new()
    {
        new("com.lumo.spacedefense", "cross_promo_1", "Space Defense", "Defend the galaxy!", "SpaceDefense"),
        new("com.lumo.idleminer", "cross_promo_2", "Idle Miner", "Dig deeper every day.", "IdleMiner"),
        new("com.lumo.starpilot", "cross_promo_3", "스타 파일럿", "지금 바로 비행을 시작하세요!", "StarPilot"),
        new("com.lumo.mergecastle", "cross_promo_4", "Merge Castle", "Build the tallest castle.", "MergeCastle"),
        new("com.lumo.puzzlefleet", "cross_promo_5", "Puzzle Fleet", "Sink them all.", "PuzzleFleet"),
    };

    [GeneratedRegex("^[A-Za-z0-9_]+(\\.[A-Za-z0-9_]+)+$")]
    private static partial Regex AppIdPattern();

    public CrossPromotionEntry Promoted => entries[Math.Clamp(PROMOTED_ENTRY, 0, entries.Count - 1)];

    /// <summary>The settings of this installation; a bad file is reported in the log and ignored.</summary>
    public static CrossPromotion Load(string? path = null)
    {
        var settings = new CrossPromotion();
        path ??= Path.Combine(AppContext.BaseDirectory, SETTINGS_FILE);
        if (!File.Exists(path)) return settings;
        try
        {
            settings.Apply(JsonDocument.Parse(File.ReadAllText(path)).RootElement);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            World.Current.Log.Warning("설정 파일을 읽을 수 없습니다 (" + path + "): " + e.Message);
        }
        return settings;
    }

    private void Apply(JsonElement root)
    {
        if (root.TryGetProperty("storePageFormat", out var format) && format.GetString() is { } f
            && f.StartsWith("https://", StringComparison.Ordinal) && f.Contains("{0}")) storePageFormat = f;
        if (root.TryGetProperty("ownAppId", out var own) && own.GetString() is { } o) ownAppId = o;
        if (!root.TryGetProperty("promotions", out var list) || list.ValueKind != JsonValueKind.Array) return;
        var read = new List<CrossPromotionEntry>();
        foreach (var e in list.EnumerateArray())
        {
            read.Add(new CrossPromotionEntry(Text(e, "appId"), Text(e, "image"), Text(e, "title"),
                Text(e, "message"), Text(e, "analyticsId")));
        }
        if (read.Count > 0) entries = read;
    }

    private static string Text(JsonElement e, string name) =>
        e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() ?? "" : "";

    /// <summary>The store page of an application, or none when the id is not a plain application id.</summary>
    public string? StorePage(string appId)
    {
        if (!AppIdPattern().IsMatch(appId)) return null;
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, storePageFormat, Uri.EscapeDataString(appId));
    }

    /// <summary>Opens the store page through the application; an unusable id only leaves a log line.</summary>
    public void OpenStorePage(string appId)
    {
        var url = StorePage(appId);
        if (url == null)
        {
            World.Current.Log.Warning("스토어 주소를 만들 수 없는 앱 아이디: " + appId);
            return;
        }
        World.Current.App.OpenUrl(url);
    }
}
