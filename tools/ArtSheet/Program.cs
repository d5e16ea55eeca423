using MergeStation.Art;

// Writes labelled PNG contact sheets of every generated picture, one or more per family.
// Usage: dotnet run --project tools/ArtSheet -- OUTPUT_DIR [family ...]
if (args.Length == 0)
{
    Console.Error.WriteLine("usage: ArtSheet OUTPUT_DIR [family ...]");
    return 2;
}
string output = args[0];
var families = args.Skip(1).ToHashSet(StringComparer.OrdinalIgnoreCase);
var library = ArtLibrary.Create();
foreach (string file in ContactSheet.WriteAll(library, output, families))
    Console.WriteLine(file);
return 0;
