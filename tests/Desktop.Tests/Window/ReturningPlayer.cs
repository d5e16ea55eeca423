namespace MergeStation.Desktop.Tests.Window;

/// <summary>A save of a player past the tutorial (nothing leads the way on the station), in a new data folder.</summary>
public static class ReturningPlayer
{
    /// <summary>Writes the save into <c>ROOT/data</c> and returns that folder.</summary>
    public static string Save(string root)
    {
        string data = Path.Combine(root, "data");
        Directory.CreateDirectory(data);
        using var store = new SqliteKeyValueStore(Path.Combine(data, "save.db"));
        store.SetInt(GLOBALCONST.PlayerPrefsName.FIRST_ACCESS, 2);
        store.SetInt(GLOBALCONST.PlayerPrefsName.USER_APP_PLAYCOUNT, 3);
        return data;
    }
}
