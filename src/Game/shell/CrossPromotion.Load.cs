/*
 * Turns the settings file into a CrossPromotion, all or nothing. Load parses the text and passes
 * the root to Read, which starts from the built-in values and overwrites just the settings the
 * file names. The small helpers each check one value and throw a FormatException that says where
 * the fault is. Load catches it and returns a fresh object, so a half-filled one never reaches the
 * caller.
 */
using System.Text.Json;

namespace MergeStation;

// Reading settings.json: the whole file is checked before any of it is used.
public sealed partial class CrossPromotion
{
    /// <summary>
    /// Must match the fields that Entries reads: a name read there but missing here would be
    /// refused as unknown.
    /// </summary>
    private static readonly string[] EntryFields = { "appId", "image", "title", "message", "analyticsId" };

    /// <summary>
    /// The settings of this installation. A file with any fault is ignored as a whole with one warning that
    /// names the file and the fault, and the built-in settings are used.
    /// </summary>
    public static CrossPromotion Load(string? path = null)
    {
        // The program's own folder, not the working directory, so the start location does not
        // matter.
        path ??= Path.Combine(AppContext.BaseDirectory, SETTINGS_FILE);
        // Having no file is a normal case and gives no warning.
        if (!File.Exists(path)) return new CrossPromotion();
        try
        {
            // The elements are valid only until the document is disposed; Read copies the strings
            // out before that.
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            return Read(document.RootElement);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or FormatException)
        {
            World.Current.Log.Warning("설정 파일을 쓰지 않고 기본 설정으로 시작합니다 (" + path + "): " + e.Message);
            return new CrossPromotion();
        }
    }

    /// <summary>Settings from a parsed file; any fault throws <see cref="FormatException"/> naming it.</summary>
    private static CrossPromotion Read(JsonElement root)
    {
        // EnumerateObject on a list or number would throw InvalidOperationException, which Load
        // does not catch.
        if (root.ValueKind != JsonValueKind.Object) throw new FormatException("the file must hold one object");
        var settings = new CrossPromotion();
        // A setting given twice is checked both times, and the later value stands.
        foreach (var property in root.EnumerateObject())
        {
            switch (property.Name)
            {
                case "storePageFormat": settings.storePageFormat = PageFormat(property.Value); break;
                case "ownAppId": settings.ownAppId = AppId(property.Value, "ownAppId"); break;
                case "promotions": settings.entries = Entries(property.Value); break;
                // A misspelt name therefore rejects the whole file instead of being silently
                // ignored.
                default: throw new FormatException($"unknown setting \"{property.Name}\"");
            }
        }
        return settings;
    }

    /// <summary>An https address with exactly one "{0}" for the id and no other brace.</summary>
    private static string PageFormat(JsonElement value)
    {
        var format = Text(value, "storePageFormat");
        // Cutting out the first "{0}" makes the brace check simple: "x/{0}/{0}" leaves "x//{0}",
        // whose remaining braces are refused.
        int at = format.IndexOf(APP_ID_PLACE, StringComparison.Ordinal);
        var rest = at < 0 ? format : format.Remove(at, APP_ID_PLACE.Length);
        if (at < 0 || rest.IndexOfAny(['{', '}']) >= 0)
            throw new FormatException("storePageFormat needs exactly one \"{0}\" for the store id and no other brace");
        // A sample id takes the place of "{0}", so the check sees a finished address. The format
        // itself is returned, still with "{0}" for StorePage to fill.
        if (!Uri.TryCreate(rest.Insert(at, "a.b"), UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps)
            throw new FormatException("storePageFormat must be an https address");
        return format;
    }

    private static List<CrossPromotionEntry> Entries(JsonElement value)
    {
        // The exact count guarantees that the index PROMOTED_ENTRY exists in a loaded table.
        if (value.ValueKind != JsonValueKind.Array || value.GetArrayLength() != ENTRY_COUNT)
            throw new FormatException($"promotions must be a list of {ENTRY_COUNT} entries");
        var read = new List<CrossPromotionEntry>();
        foreach (var entry in value.EnumerateArray())
        {
            // An entry is added only at the end of the loop, so the count is the current index:
            // the third entry is promotions[2].
            var where = $"promotions[{read.Count}]";
            if (entry.ValueKind != JsonValueKind.Object) throw new FormatException(where + " must be an object");
            // Catches surplus fields; missing ones are found by Field below.
            foreach (var field in entry.EnumerateObject())
                if (Array.IndexOf(EntryFields, field.Name) < 0) throw new FormatException($"{where} has an unknown field \"{field.Name}\"");
            // Only the message may be empty.
            read.Add(new CrossPromotionEntry(
                AppId(Field(entry, where, "appId"), where + ".appId"),
                NonEmpty(Field(entry, where, "image"), where + ".image"),
                NonEmpty(Field(entry, where, "title"), where + ".title"),
                Text(Field(entry, where, "message"), where + ".message"),
                AppIdPart(Field(entry, where, "analyticsId"), where + ".analyticsId")));
        }
        return read;
    }

    /// <summary>
    /// A field set to null passes here, since it exists, and is refused by Text.
    /// </summary>
    private static JsonElement Field(JsonElement entry, string where, string name) =>
        entry.TryGetProperty(name, out var v) ? v : throw new FormatException($"{where} has no \"{name}\"");

    /// <summary>
    /// The kind is tested first because GetString returns null for a JSON null and throws for a
    /// number.
    /// </summary>
    private static string Text(JsonElement value, string what) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : throw new FormatException(what + " must be a text");

    /// <summary>
    /// Only length counts, so a single space is accepted.
    /// </summary>
    private static string NonEmpty(JsonElement value, string what) =>
        Text(value, what) is { Length: > 0 } s ? s : throw new FormatException(what + " must not be empty");

    /// <summary>
    /// At least two dotted parts are needed: "game" fails, "com.example" passes.
    /// </summary>
    private static string AppId(JsonElement value, string what) =>
        IsAppId(Text(value, what)) ? value.GetString()! : throw new FormatException(what + " must be a plain store id such as com.example.game");

    /// <summary>Analytics names are built from it, so one plain word.</summary>
    private static string AppIdPart(JsonElement value, string what) =>
        IsAppId("a." + Text(value, what)) ? value.GetString()! : throw new FormatException(what + " must be letters, digits and underscores");
}
