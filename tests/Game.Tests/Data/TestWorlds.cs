namespace MergeStation.Tests.Data;

/// <summary>Fresh worlds with the game data set up the way start-up does it.</summary>
internal static class TestWorlds
{
    public static World WithTables(string systemLanguage = "en")
    {
        var world = new World { App = new HeadlessApplication(systemLanguage) };
        var rows = CSVReader.ReadToDictionary(GLOBALCONST.CSV_COMBAT_TABLE_NAME);
        CombatTable.Get().Init();
        UpgradeTableData.Get().Init();
        GameData.Get().Init(rows);
        return world;
    }
}
