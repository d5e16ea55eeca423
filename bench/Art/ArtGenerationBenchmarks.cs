using BenchmarkDotNet.Attributes;
using MergeStation.Art;

namespace MergeStation.Bench.Art;

/// <summary>
/// Generating every picture and sound of one family from nothing (cold: an empty cache folder)
/// and loading them from a filled disk cache into a new library (warm: what a restart costs).
/// </summary>
[MemoryDiagnoser]
public class ArtGenerationBenchmarks
{
    private string _warmDir = "";
    private string _coldRoot = "";
    private string[] _names = [];
    private bool _sounds;

    [Params("ships", "planets", "effects", "missiles", "ui", "icons", "thumbnails", "lettering", "tips", "space", "vessels", "sounds", "music")]
    public string Family { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        _coldRoot = Path.Combine(Path.GetTempPath(), "mergestation-art-bench", Guid.NewGuid().ToString("n"));
        _warmDir = Path.Combine(_coldRoot, "warm");
        var library = ArtLibrary.Create(_warmDir);
        _sounds = Family is "sounds" or "music";
        _names = _sounds
            ? library.SoundNames.Where(n => library.Catalogue.Sounds[n].Family == Family).ToArray()
            : library.SpriteNames.Where(n => library.FamilyOf(n) == Family).ToArray();
        Touch(library);
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_coldRoot, recursive: true);

    [Benchmark(Description = "cold: paint into an empty cache")]
    public void Cold() => Touch(ArtLibrary.Create(Path.Combine(_coldRoot, Guid.NewGuid().ToString("n"))));

    [Benchmark(Description = "warm: load from the disk cache")]
    public void Warm() => Touch(ArtLibrary.Create(_warmDir));

    private void Touch(ArtLibrary library)
    {
        foreach (string name in _names)
        {
            if (_sounds) library.GetSound(name);
            else library.GetSprite(name);
        }
    }
}
