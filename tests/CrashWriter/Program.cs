using MergeStation;
using MergeStation.CrashWriter;

// Saves every record again and again into the given save file until it is killed. The first line
// on standard output says which generation the loop starts from, "ready" follows the first full save.
if (args.Length < 2 || !int.TryParse(args[1], out var generation))
{
    Console.Error.WriteLine("usage: MergeStation.CrashWriter SAVE_FILE START_GENERATION");
    return 2;
}
using var store = new SqliteKeyValueStore(args[0]);
_ = new World { Store = store };
CrashRecords.Save(generation);
Console.WriteLine("ready");
Console.Out.Flush();
while (true) CrashRecords.Save(++generation);
