namespace MergeStation;

/// <summary>
/// Every key and record of the key-value store. Writers replace a record's whole text in one store
/// write (one committed transaction on disk) and flush; loaders return the raw values, which
/// <see cref="UserData"/> turns into fields with their defaults.
/// </summary>
public static partial class SaveLoad
{
    /// <summary>What a text reader gets for a missing key.</summary>
    public const string MISSING_TEXT = "N/A";

    /// <summary>Marks "no text under this key" apart from any text a record could hold.</summary>
    private static readonly string NoText = new('\0', 1);

    private static IKeyValueStore Store => World.Current.Store;

    private static void Write(string key, string text)
    {
        Store.SetString(key, text);
        Store.Flush();
    }

    private static string ReadText(string key)
    {
        var text = Store.GetString(key, NoText);
        return ReferenceEquals(text, NoText) ? MISSING_TEXT : text;
    }

    /// <summary>True when the key holds a text rather than an integer.</summary>
    internal static bool HoldsText(string key) => !ReferenceEquals(Store.GetString(key, NoText), NoText);

    public static void SaveDisconnectedTime(string dateTime) => Write(GLOBALCONST.PlayerPrefsName.DISCONNECTED_TIME, dateTime);

    public static string LoadDisconnectedTime() => ReadText(GLOBALCONST.PlayerPrefsName.DISCONNECTED_TIME);

    public static void SaveBattleGameLevel(int level)
    {
        Store.SetInt(GLOBALCONST.PlayerPrefsName.USER_CLEAR_BATTLE, level);
        Store.Flush();
    }

    public static int LoadBattleGameLevel() => Store.GetInt(GLOBALCONST.PlayerPrefsName.USER_CLEAR_BATTLE);
}
