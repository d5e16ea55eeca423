using System.Text.RegularExpressions;

namespace MergeStation;

/// <summary>One promoted application: its store id, picture, title, message and analytics identifier.</summary>
public sealed record CrossPromotionEntry(string appId, string image, string title, string message, string analyticsId);

/// <summary>
/// The promotion table and the store links, read from "settings.json" beside the executable so they can be
/// changed without rebuilding; the built-in values below stand when the file is missing or bad. A desktop has
/// no store of its own: without a page form named in the file there are no store pages, so the review button
/// and the promotion windows, which only lead to one, stay hidden.
/// </summary>
public sealed partial class CrossPromotion
{
    public const string SETTINGS_FILE = "settings.json";
    /// <summary>Both windows promote this entry of the table.</summary>
    public const int PROMOTED_ENTRY = 2;
    /// <summary>The table always has this many entries.</summary>
    public const int ENTRY_COUNT = 5;
    /// <summary>Where the store id goes in <see cref="storePageFormat"/>.</summary>
    public const string APP_ID_PLACE = "{0}";

    /// <summary>The address of a store page with <see cref="APP_ID_PLACE"/> for the id; none on a plain desktop.</summary>
    public string? storePageFormat;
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

    /// <summary>True when the review button leads somewhere.</summary>
    public bool HasOwnPage => StorePage(ownAppId) != null;

    /// <summary>True when the promotion windows lead somewhere, so they may be shown.</summary>
    public bool HasPromotedPage => StorePage(Promoted.appId) != null;

    /// <summary>The store page of an application, or none when there is no page form or the id is not plain.</summary>
    public string? StorePage(string appId)
    {
        if (storePageFormat == null || !AppIdPattern().IsMatch(appId)) return null;
        // A plain replacement, not string.Format: no text of a settings file can make it throw.
        return storePageFormat.Replace(APP_ID_PLACE, Uri.EscapeDataString(appId), StringComparison.Ordinal);
    }

    /// <summary>True for a plain application id (letters, digits and underscores in dotted parts).</summary>
    public static bool IsAppId(string appId) => AppIdPattern().IsMatch(appId);

    /// <summary>
    /// Opens the store page through the application. A page that cannot be made or opened is told to the
    /// player in the notice line, not only in the log.
    /// </summary>
    public void OpenStorePage(string appId)
    {
        var url = StorePage(appId);
        if (url == null)
        {
            World.Current.Log.Warning("스토어 주소를 만들 수 없는 앱 아이디: " + appId);
            LinkNotice.ShowFailed();
            return;
        }
        World.Current.App.OpenUrl(url, LinkNotice.ShowFailed);
    }
}
