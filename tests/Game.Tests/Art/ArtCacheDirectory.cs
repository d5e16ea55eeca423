namespace MergeStation.Tests.Art;

/// <summary>A fresh cache folder per test, deleted afterwards.</summary>
public sealed class ArtCacheDirectory : IDisposable
{
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "mergestation-art-tests", Guid.NewGuid().ToString("n"));

    public void Dispose()
    {
        try { Directory.Delete(Path, recursive: true); } catch (DirectoryNotFoundException) { }
    }
}
