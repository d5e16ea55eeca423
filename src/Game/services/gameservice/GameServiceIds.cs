/*
 * Turns a JSON object into the ids that GameServiceManager looks up by grade, battle level or
 * planet stage. Load starts from empty ids and Read overwrites those it finds with the expected
 * JSON type. The manager loads them on first use, keeps them, and posts nothing for an empty id.
 */
using System.Text.Json;

namespace MergeStation;

/// <summary>
/// The leaderboard id and the 51 achievement ids of the game service, read from the text resource
/// "Settings/gameservice_ids". A missing or unreadable resource leaves every id empty: nothing is posted.
/// </summary>
public sealed class GameServiceIds
{
    public const string RESOURCE = "Settings/gameservice_ids";
    /// <summary>
    /// The manager builds its lookup keys from these prefixes and also cuts them off by length to
    /// get the number back, so ReadMap must admit only keys that start with them.
    /// </summary>
    public const string BATTLE_PREFIX = "battle_", PLANET_PREFIX = "planet_";

    public string leaderboard = "";
    public readonly string[] newCombat = new string[CombatPlane.MAX_GRADE];
    public readonly Dictionary<string, string> battleGame = new();
    public readonly Dictionary<string, string> planetGame = new();

    public static GameServiceIds Load()
    {
        var ids = new GameServiceIds();
        // New array slots are null, and the manager reads each id's Length.
        Array.Fill(ids.newCombat, "");
        var text = World.Current.TextResources(RESOURCE);
        if (text == null)
        {
            World.Current.Log.Error("게임 서비스 설정이 없습니다: " + RESOURCE);
            return ids;
        }
        try
        {
            // Parsing finishes before Read begins, so malformed JSON fills nothing; a root that is
            // not an object throws InvalidOperationException.
            ids.Read(JsonDocument.Parse(text).RootElement);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            World.Current.Log.Error("게임 서비스 설정을 읽을 수 없습니다: " + e.Message);
        }
        return ids;
    }

    private void Read(JsonElement root)
    {
        if (root.TryGetProperty("leaderboard", out var board) && board.ValueKind == JsonValueKind.String)
            leaderboard = board.GetString() ?? "";
        if (root.TryGetProperty("newCombat", out var list) && list.ValueKind == JsonValueKind.Array)
        {
            int i = 0;
            foreach (var e in list.EnumerateArray())
            {
                if (i >= newCombat.Length) break;
                // A non-string entry still uses up its slot, keeping later grades aligned: ["a",
                // 5, "c"] gives grade 3 "c".
                newCombat[i++] = e.ValueKind == JsonValueKind.String ? e.GetString() ?? "" : "";
            }
        }
        ReadMap(root, "battleGame", BATTLE_PREFIX, battleGame);
        ReadMap(root, "planetGame", PLANET_PREFIX, planetGame);
    }

    private static void ReadMap(JsonElement root, string name, string prefix, Dictionary<string, string> into)
    {
        if (!root.TryGetProperty(name, out var map) || map.ValueKind != JsonValueKind.Object) return;
        foreach (var p in map.EnumerateObject())
            if (p.Name.StartsWith(prefix, StringComparison.Ordinal) && p.Value.ValueKind == JsonValueKind.String)
                into[p.Name] = p.Value.GetString() ?? "";
    }
}
