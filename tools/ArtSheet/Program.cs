using MergeStation.Art;
using MergeStation.ArtSheet;

// Writes labelled PNG contact sheets of every generated picture, one or more per family,
// with --showcase the two presentation sheets (ships.png, effects.png), or with --icons the game's icon
// files for desktops and installers (mergestation-SIZE.png at every size, mergestation.ico).
// Usage: dotnet run --project tools/ArtSheet -- OUTPUT_DIR [family ...]
//        dotnet run --project tools/ArtSheet -- --showcase OUTPUT_DIR
//        dotnet run --project tools/ArtSheet -- --icons OUTPUT_DIR
if (args.Length == 0 || args[0] is "--showcase" or "--icons" && args.Length < 2)
{
    Console.Error.WriteLine("usage: ArtSheet OUTPUT_DIR [family ...] | ArtSheet --showcase OUTPUT_DIR | ArtSheet --icons OUTPUT_DIR");
    return 2;
}
var library = ArtLibrary.Create();
var files = args[0] switch
{
    "--showcase" => Showcase.Write(library, args[1]),
    "--icons" => IconFiles.WriteAll(library, args[1], "mergestation"),
    _ => ContactSheet.WriteAll(library, args[0], args.Skip(1).ToHashSet(StringComparer.OrdinalIgnoreCase)),
};
foreach (string file in files)
    Console.WriteLine(file);
return 0;
