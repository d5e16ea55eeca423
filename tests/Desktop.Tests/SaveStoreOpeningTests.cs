/*
 * Checks that opening a store over a file that is not a save fails softly: the caller gets null,
 * the error text names the file, and the file keeps its content.
 */
using MergeStation.Desktop.Launch;

namespace MergeStation.Desktop.Tests;

public class SaveStoreOpeningTests
{
    [Fact]
    public void AFileThatIsNotASaveIsNamedAndLeftUntouched()
    {
        var dir = Directory.CreateTempSubdirectory("ms-store-").FullName;
        try
        {
            var file = Path.Combine(dir, StoreLocation.FileName);
            var bytes = "not a database, but someone's precious notes\n"u8.ToArray();
            File.WriteAllBytes(file, bytes);
            var errors = new StringWriter();
            var store = GameSession.OpenStore(new LaunchOptions { DataDir = dir }, new MemoryLog(), errors);
            Assert.Null(store);
            Assert.Contains(file, errors.ToString());
            // Comparing bytes shows a refused file was neither overwritten nor reinitialised.
            Assert.Equal(bytes, File.ReadAllBytes(file));
        }
        finally { Directory.Delete(dir, true); }
    }
}
