/*
 * Drives the save warning through a store that reports trouble on demand. Game wraps the world's
 * memory store in a ReportingStore and installs it before the game scene loads; a test then either
 * passes a moved-aside path from the start or raises FailedWrites during play. After a frame it
 * reads the window's text, and closes it with the OK button.
 */
namespace MergeStation.Tests.Shell;

/// <summary>The window that tells the player about a save moved aside at the start, or a save that failed.</summary>
public class SaveWarningTests
{
    /// <summary>The game's memory store with what a durable store would report.</summary>
    private sealed class ReportingStore(MemoryKeyValueStore inner) : IKeyValueStore, ISaveFileStatus
    {
        public string FilePath => "/home/pilot/.local/share/mergestation/save.db";
        public string? MovedAsidePath { get; set; }
        public IReadOnlyList<string> KindMismatches => [];
        public int FailedWrites { get; set; }
        /// <summary>
        /// Values go to and from the same memory store that ShellWorld.Store holds, so what
        /// ReturningPlayer wrote beforehand is still seen by the game.
        /// </summary>
        public bool HasKey(string key) => inner.HasKey(key);
        public string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);
        public void SetString(string key, string value) => inner.SetString(key, value);
        public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);
        public void SetInt(string key, int value) => inner.SetInt(key, value);
        public void DeleteKey(string key) => inner.DeleteKey(key);
        public void Flush() { }
    }

    /// <summary>
    /// Returns before any scene is loaded, so the caller can still choose between OpenGame and
    /// OpenStation, and the store is in place when start-up reads it.
    /// </summary>
    private static (ShellWorld w, ReportingStore store) Game(string language, string? movedAside = null)
    {
        var w = new ShellWorld(language).ReturningPlayer();
        var store = new ReportingStore(w.Store) { MovedAsidePath = movedAside };
        w.World.Store = store;
        return (w, store);
    }

    private static SaveWarning Warning(ShellWorld w) => w.World.FindObjectOfType<SaveWarning>()!;

    [Theory]
    [InlineData("en", "moved to")]
    [InlineData("ko", "옮겼습니다")]
    public void A_save_moved_aside_at_the_start_is_told_with_where_it_went(string language, string phrase)
    {
        var (w, _) = Game(language, "/home/pilot/.local/share/mergestation/save.db.damaged-20240501-100000");
        w.OpenGame();
        w.Host.Frame();
        var text = Warning(w).Message?.text;
        Assert.NotNull(text);
        Assert.Contains(phrase, text);
        Assert.Contains("save.db.damaged-20240501-100000", text);
        w.Host.TapObject(w.Find("btnSaveWarningOk"));
        w.Host.Frame();
        Assert.Null(Warning(w).Message);
        Assert.Null(w.World.Find(SaveWarning.WINDOW));
    }

    [Theory]
    [InlineData("en", "cannot be saved")]
    [InlineData("ko", "저장할 수 없습니다")]
    public void A_failed_write_during_play_is_told_at_once_and_only_once(string language, string phrase)
    {
        var (w, store) = Game(language);
        w.OpenStation();
        w.Seconds(1);
        // A second of play without failures leaves the message null, so the text found below comes
        // from the raised counter.
        Assert.Null(Warning(w).Message);
        store.FailedWrites = 1;
        w.Host.Frame();
        var text = Warning(w).Message?.text;
        Assert.NotNull(text);
        Assert.Contains(phrase, text);
        // The text has to name the folder of the store's FilePath, so the player learns where
        // writing fails.
        Assert.Contains("/home/pilot/.local/share/mergestation", text);
        // The back key neither closes the window unread nor opens the quit window under it.
        w.Host.Back();
        // Half a second is 30 frames, time enough for a wrongly opened quit window to appear.
        w.Seconds(0.5f);
        Assert.NotNull(Warning(w).Message);
        Assert.Null(w.World.Find("GameExit"));
        w.Host.TapObject(w.Find("btnSaveWarningOk"));
        // The counter jumps from 1 to 40 after the window was closed, and a further second must
        // not bring it back: later failures are not told again.
        store.FailedWrites = 40;
        w.Seconds(1);
        Assert.Null(Warning(w).Message);
    }
}
