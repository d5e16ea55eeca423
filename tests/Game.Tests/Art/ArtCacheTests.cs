/*
 * Checks how generated pictures and sounds are kept in a cache folder and read back. Most tests
 * create several libraries over one folder: the first paints and writes, and a later one, which
 * starts with nothing in memory, has to use the files. Whether a file was read or rewritten is
 * judged from its write time and from the messages sent to ArtLibrary.Log. That log is static, so
 * each test that replaces it puts the old one back in a finally block.
 */
using MergeStation.Art;

namespace MergeStation.Tests.Art;

public class ArtCacheTests
{
    private const string Name = "combatplane_7_1";

    /// <summary>
    /// Fails unless the folder holds exactly one .art file, so call it only after a single picture
    /// was made there.
    /// </summary>
    private static string CacheFile(string dir) => Assert.Single(Directory.GetFiles(dir, "*.art"));

    /// <summary>
    /// Each label needs its own case in the switch below. One without a case would leave the file
    /// intact, and the test would fail for want of a message.
    /// </summary>
    public static TheoryData<string> Damages() => new() { "flip-pixel", "truncate", "garbage", "empty", "other-name" };

    [Fact]
    public void WarmUpLeavesACurrentCacheFileForEveryPictureAndSound()
    {
        using var dir = new ArtCacheDirectory();
        // One file is there before the warm-up, so WarmUp meets a picture that is already cached
        // as well as missing ones.
        ArtLibrary.Create(dir.Path).GetSprite(Name);
        var library = ArtLibrary.Create(dir.Path);
        library.WarmUp();
        // A separate cache object looks at the folder itself, so the answers don't come from what
        // the library holds in memory.
        var disk = new ArtDiskCache(dir.Path, _ => { }, ArtCatalogue.Shared.StampOf);
        Assert.DoesNotContain(library.SpriteNames, name => !disk.HasCurrentImage(name));
        Assert.DoesNotContain(library.SoundNames, name => !disk.HasCurrentSound(name));
        Assert.False(disk.HasCurrentImage("no such picture"));
        // A picture's file is not a sound's, nor the other way round.
        Assert.False(disk.HasCurrentSound(Name));
        Assert.False(disk.HasCurrentImage(library.SoundNames.First()));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void DamagedCacheFileIsReportedAndRegenerated(string damage)
    {
        using var dir = new ArtCacheDirectory();
        var original = ArtLibrary.Create(dir.Path).GetSprite(Name);
        string file = CacheFile(dir.Path);
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            // XOR with a value other than zero changes the byte whatever it was, and the file
            // keeps its length.
            case "flip-pixel": bytes[bytes.Length * 3 / 4] ^= 0x5A; break;
            case "truncate": bytes = bytes[..(bytes.Length / 2)]; break;
            case "garbage": Random.Shared.NextBytes(bytes); break;
            case "empty": bytes = []; break;
            case "other-name":
                ArtLibrary.Create(dir.Path).GetSprite("combatplane_8_1");
                // The file put in place is intact but belongs to another picture, so it can only
                // be refused by noticing whose it is.
                bytes = File.ReadAllBytes(Directory.GetFiles(dir.Path, "*.art").Single(f => f != file));
                break;
        }
        File.WriteAllBytes(file, bytes);

        var messages = new List<string>();
        var log = ArtLibrary.Log;
        // The lock keeps the list whole should messages arrive from more than one thread.
        ArtLibrary.Log = m => { lock (messages) messages.Add(m); };
        try
        {
            var again = ArtLibrary.Create(dir.Path).GetSprite(Name);
            // The damage must not reach the caller: the picture has the same bytes as before.
            Assert.Equal(original.Rgba, again.Rgba);
        }
        finally { ArtLibrary.Log = log; }
        Assert.Contains(messages, m => m.Contains(Name));
        // The file was rewritten whole: a third library reads it without complaint.
        messages.Clear();
        ArtLibrary.Log = m => messages.Add(m);
        try { Assert.Equal(original.Rgba, ArtLibrary.Create(dir.Path).GetSprite(Name).Rgba); }
        finally { ArtLibrary.Log = log; }
        Assert.Empty(messages);
    }

    [Fact]
    public void CacheWrittenByOtherArtCodeIsRegeneratedQuietly()
    {
        using var dir = new ArtCacheDirectory();
        // The changed painter value makes this file out of date for the ordinary library below,
        // although both paint the same pixels. Being out of date is normal and must not be logged,
        // unlike damage.
        var old = ArtLibrary.Create(dir.Path, painterChange: 0x5eed).GetSprite(Name);
        var stamp = File.GetLastWriteTimeUtc(CacheFile(dir.Path));
        // Without the pause a rewrite could fall within the clock's resolution and leave the same
        // write time.
        Thread.Sleep(20);
        var log = ArtLibrary.Log;
        var messages = new List<string>();
        ArtLibrary.Log = m => messages.Add(m);
        try { Assert.Equal(old.Rgba, ArtLibrary.Create(dir.Path).GetSprite(Name).Rgba); }
        finally { ArtLibrary.Log = log; }
        Assert.NotEqual(stamp, File.GetLastWriteTimeUtc(CacheFile(dir.Path)));
        Assert.Empty(messages);
    }

    [Fact]
    public void SizesComeFromTheRecipeAndReleasedPixelsComeBackFromTheDisk()
    {
        using var dir = new ArtCacheDirectory();
        var library = ArtLibrary.Create(dir.Path);
        var described = library.Describe(Name);
        // The folder may not exist yet, as nothing has been written. This check must come before
        // GetSprite, which creates the file.
        Assert.Empty(Directory.Exists(dir.Path) ? Directory.GetFiles(dir.Path) : []);   // nothing painted for a size
        var first = library.GetSprite(Name);
        Assert.Equal((first.Width, first.Height, first.Slice), described);
        Assert.Null(library.Describe("no such picture"));

        library.Release(Name);
        var again = library.GetSprite(Name);
        // A new object shows that Release really dropped the one in memory.
        Assert.NotSame(first, again);
        Assert.Equal(first.Rgba, again.Rgba);
    }

    [Fact]
    public void ReleasedSamplesComeBackFromTheDisk()
    {
        using var dir = new ArtCacheDirectory();
        var library = ArtLibrary.Create(dir.Path);
        var first = library.GetSound("BaseButtonSound");
        // Until it is released, a sound is handed out as one shared object.
        Assert.Same(first, library.GetSound("BaseButtonSound"));
        library.ReleaseSound("BaseButtonSound");
        var again = library.GetSound("BaseButtonSound");
        Assert.NotSame(first, again);
        Assert.Equal(first.Samples, again.Samples);
        Assert.Equal((first.SampleRate, first.Channels, first.Loop), (again.SampleRate, again.Channels, again.Loop));
    }

    [Fact]
    public void WarmCacheIsReadInsteadOfPainted()
    {
        using var dir = new ArtCacheDirectory();
        ArtLibrary.Create(dir.Path).GetSprite(Name);
        var stamp = File.GetLastWriteTimeUtc(CacheFile(dir.Path));
        // The pause makes the equal write times below mean something: a second write would show as
        // a later time.
        Thread.Sleep(20);
        ArtLibrary.Create(dir.Path).GetSprite(Name);
        Assert.Equal(stamp, File.GetLastWriteTimeUtc(CacheFile(dir.Path)));
    }

    [Fact]
    public void UnwritableCacheFolderStillServesPictures()
    {
        using var dir = new ArtCacheDirectory();
        // The parent folder must exist before a plain file can be put at the cache path, where it
        // blocks the creation of the folder.
        Directory.CreateDirectory(Path.GetDirectoryName(dir.Path)!);
        File.WriteAllText(dir.Path, "a file where the folder should be");
        var log = ArtLibrary.Log;
        var messages = new List<string>();
        ArtLibrary.Log = m => messages.Add(m);
        try
        {
            var image = ArtLibrary.Create(dir.Path).GetSprite(Name);
            Assert.True(image.Width > 0);
        }
        finally
        {
            ArtLibrary.Log = log;
            // Runs before the directory object is disposed, which deletes a folder and not a file.
            // With the path gone, Dispose meets the exception it ignores.
            File.Delete(dir.Path);
        }
        Assert.Contains(messages, m => m.Contains("memory only"));
    }

    [Fact]
    public void ConcurrentRequestsShareOneGeneration()
    {
        using var dir = new ArtCacheDirectory();
        var library = ArtLibrary.Create(dir.Path);
        var images = new ArtImage[16];
        // Each iteration writes its own slot, so the array needs no lock.
        Parallel.For(0, images.Length, i => images[i] = library.GetSprite(Name));
        Assert.All(images, image => Assert.Same(images[0], image));
    }
}
