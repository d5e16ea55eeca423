/*
 * Checks SaveFolderCheck.Problem, which returns null for a folder that may hold a save and
 * otherwise a text with the reason, matched here by a fragment. One case also goes through
 * SqliteKeyValueStore, to show that the store applies the same verdict.
 */
namespace MergeStation.Tests.Storage;

public class SaveFolderCheckTests : IDisposable
{
    private readonly TempFolder _folder = new();
    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("/dev", "system folder")]
    [InlineData("/dev/shm", "system folder")]
    [InlineData("/proc", "system folder")]
    [InlineData("/", "root")]
    public void System_folders_cannot_hold_a_save(string folder, string reason) =>
        Assert.Contains(reason, SaveFolderCheck.Problem(folder));

    [Fact]
    public void A_plain_folder_of_the_user_or_one_not_made_yet_can()
    {
        Assert.Null(SaveFolderCheck.Problem(_folder.Path));
        Assert.Null(SaveFolderCheck.Problem(_folder.File("not-yet")));
    }

    [Fact]
    public void A_file_or_a_link_into_the_device_tree_cannot()
    {
        File.WriteAllText(_folder.File("file"), "x");
        Assert.Contains("a file", SaveFolderCheck.Problem(_folder.File("file")));
        // The link itself lies in an ordinary temp folder, so the check can refuse it only by
        // following it to its target.
        Directory.CreateSymbolicLink(_folder.File("devices"), "/dev");
        Assert.Contains("system folder", SaveFolderCheck.Problem(_folder.File("devices")));
        var store = Assert.Throws<StoreOpenException>(() => new SqliteKeyValueStore(Path.Combine(_folder.File("devices"), "save.db")));
        Assert.Contains("system folder", store.Reason);
        // Shows that the refusal came before a database file was created through the link.
        Assert.False(File.Exists("/dev/save.db"));
    }

    [Fact]
    public void A_folder_of_another_user_cannot()
    {
        if (Environment.UserName != "root") return; // only root can hand a folder to another user
        // A folder made by root belongs to root, so it has to be handed over before the check can
        // see a foreign owner.
        var other = _folder.File("other");
        Directory.CreateDirectory(other);
        System.Diagnostics.Process.Start("chown", ["65534", other])!.WaitForExit();
        Assert.Contains("another user", SaveFolderCheck.Problem(other));
    }
}
