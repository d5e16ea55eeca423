/*
 * Keeps generated pictures and sounds on disk so that they need not be made again. Reads and
 * writes share one header, checked by CheckHeader, and one compressed, hashed payload format; the
 * lambdas in the image and sound methods add the fields in between. A read that returns null tells
 * the caller to generate the asset. A failed write switches the whole cache off for this instance,
 * reads included.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Text;

namespace MergeStation.Art;

/// <summary>
/// One file per generated asset. A file is trusted only if its format, its recipe's stamp (the recipe's name,
/// size, slice and its painters' versions: a rebuild that changes no recipe keeps every file), its name, its
/// sizes and the hash of its pixels or samples all match; anything else is reported, deleted and generated again.
/// </summary>
internal sealed class ArtDiskCache
{
    /// <summary>
    /// Raise this when the byte layout changes: older files then count as outdated and are deleted
    /// on read without a log line.
    /// </summary>
    private const byte FormatVersion = 2;
    private static readonly byte[] Magic = "MSART"u8.ToArray();
    private const byte KindImage = 1, KindSound = 2;

    private readonly Action<string> _log;
    private readonly Func<string, ulong> _stampOf;
    /// <summary>
    /// Set on a failed write and not cleared again; volatile so that other threads see the change.
    /// </summary>
    private volatile bool _disabled;

    /// <param name="stampOf">The stamp of a name's recipe; a file written under another stamp is outdated.</param>
    public ArtDiskCache(string directory, Action<string> log, Func<string, ulong> stampOf)
    {
        Directory = directory;
        _log = log;
        _stampOf = stampOf;
    }

    public string Directory { get; }

    /// <summary>
    /// Hashing gives a fixed 16-digit file name whatever characters the asset name holds. Two names
    /// could share a hash, which is why the header also stores the name.
    /// </summary>
    public string PathOf(string name) => Path.Combine(Directory, StableHash.Of(name).ToString("x16") + ".art");

    /// <summary>
    /// The fields must be read in the order WriteImage writes them. Sizes from a damaged file that
    /// overflow the checked product throw, and Read treats that as damage.
    /// </summary>
    public ArtImage? ReadImage(string name) => Read(name, KindImage, reader =>
    {
        int w = reader.ReadInt32(), h = reader.ReadInt32();
        ArtSlice? slice = reader.ReadBoolean() ? new ArtSlice(reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32()) : null;
        var bytes = ReadPayload(reader, checked(w * h * 4));
        return new ArtImage(w, h, bytes, slice);
    });

    /// <summary>
    /// Mirrors WriteSound. Two bytes per sample make the payload exactly fill the array, and the
    /// cast takes the bytes in the machine's own order, as they were written.
    /// </summary>
    public ArtSound? ReadSound(string name) => Read(name, KindSound, reader =>
    {
        int rate = reader.ReadInt32(), channels = reader.ReadInt32();
        bool loop = reader.ReadBoolean();
        int count = reader.ReadInt32();
        var bytes = ReadPayload(reader, checked(count * 2));
        var samples = new short[count];
        MemoryMarshal.Cast<byte, short>(bytes).CopyTo(samples);
        return new ArtSound(rate, channels, samples, loop);
    });

    public void WriteImage(string name, ArtImage image) => Write(name, KindImage, writer =>
    {
        writer.Write(image.Width);
        writer.Write(image.Height);
        writer.Write(image.Slice is not null);
        if (image.Slice is { } s) { writer.Write(s.Left); writer.Write(s.Top); writer.Write(s.Right); writer.Write(s.Bottom); }
        WritePayload(writer, image.Rgba);
    });

    public void WriteSound(string name, ArtSound sound) => Write(name, KindSound, writer =>
    {
        writer.Write(sound.SampleRate);
        writer.Write(sound.Channels);
        writer.Write(sound.Loop);
        writer.Write(sound.Samples.Length);
        WritePayload(writer, MemoryMarshal.AsBytes(sound.Samples.AsSpan()).ToArray());
    });

    /// <summary>
    /// Whether a cache file of the current art code exists for this picture. Reads the header only; the
    /// payload is still checked (and a damaged one repainted) when the picture is loaded.
    /// </summary>
    public bool HasCurrentImage(string name) => HasCurrent(name, KindImage);

    /// <summary>Whether a cache file of the current art code exists for this sound (the header only, as above).</summary>
    public bool HasCurrentSound(string name) => HasCurrent(name, KindSound);

    /// <summary>
    /// Unlike Read, this neither logs nor deletes: a stale or unreadable file just counts as
    /// absent.
    /// </summary>
    private bool HasCurrent(string name, byte kind)
    {
        if (_disabled) return false;
        string path = PathOf(name);
        if (!File.Exists(path)) return false;
        try
        {
            using var stream = File.OpenRead(path);
            using var reader = new BinaryReader(stream, Encoding.UTF8);
            return CheckHeader(reader, name, kind) is null;
        }
        catch (Exception e) when (e is IOException or EndOfStreamException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Runs the header check, then the body, and accepts the value only if the body consumed the
    /// file to its end. A disabled cache or a missing file gives null with nothing logged.
    /// </summary>
    private T? Read<T>(string name, byte kind, Func<BinaryReader, T> body) where T : class
    {
        if (_disabled) return null;
        string path = PathOf(name);
        if (!File.Exists(path)) return null;
        string? problem;
        try
        {
            using var stream = File.OpenRead(path);
            using var reader = new BinaryReader(stream, Encoding.UTF8);
            problem = CheckHeader(reader, name, kind);
            if (problem is null)
            {
                var value = body(reader);
                if (stream.Position == stream.Length) return value;
                problem = "trailing bytes";
            }
        }
        catch (Exception e) when (e is IOException or InvalidDataException or EndOfStreamException or OverflowException or ArgumentException or UnauthorizedAccessException)
        {
            problem = e.Message;
        }
        // An outdated file is expected after a version or recipe change, so only real damage is
        // logged.
        if (problem != "outdated") _log($"Cached art \"{name}\" is damaged ({problem}); generating it again.");
        // The stream was closed on leaving the try block, so the file is no longer held open here.
        TryDelete(path);
        return null;
    }

    /// <summary>
    /// Returns null for a good header, otherwise the reason. The reads must follow the order used
    /// in Write, and the format version comes early because later fields may be laid out
    /// differently under another version.
    /// </summary>
    private string? CheckHeader(BinaryReader reader, string name, byte kind)
    {
        // ReadBytes returns a shorter array at the end of the stream, so a tiny file fails this
        // comparison instead of throwing.
        if (!reader.ReadBytes(Magic.Length).AsSpan().SequenceEqual(Magic)) return "not an art cache file";
        if (reader.ReadByte() != FormatVersion) return "outdated";
        ulong stamp = reader.ReadUInt64();
        if (reader.ReadString() != name) return "belongs to another name";
        // Compared only after the name, so that a file of another asset is reported as such and
        // not as outdated.
        if (stamp != _stampOf(name)) return "outdated";
        if (reader.ReadByte() != kind) return "wrong kind";
        return null;
    }

    /// <summary>
    /// Layout: raw length, hash of the raw bytes, packed length, packed bytes. Both lengths are
    /// checked before anything is allocated from them, so a corrupt number cannot ask for a huge
    /// array.
    /// </summary>
    private static byte[] ReadPayload(BinaryReader reader, int expectedLength)
    {
        int rawLength = reader.ReadInt32();
        ulong hash = reader.ReadUInt64();
        int packedLength = reader.ReadInt32();
        if (rawLength != expectedLength) throw new InvalidDataException("size does not match");
        if (packedLength < 0 || packedLength > reader.BaseStream.Length - reader.BaseStream.Position) throw new InvalidDataException("truncated");
        var packed = reader.ReadBytes(packedLength);
        var raw = new byte[rawLength];
        using (var z = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress))
            z.ReadExactly(raw);
        if (StableHash.Of(raw) != hash) throw new InvalidDataException("content hash does not match");
        return raw;
    }

    private static void WritePayload(BinaryWriter writer, byte[] raw)
    {
        var packed = new MemoryStream();
        // The stream must be disposed before the length is read, since that flushes the last
        // compressed bytes; leaveOpen keeps the memory stream usable afterwards.
        using (var z = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
            z.Write(raw);
        writer.Write(raw.Length);
        writer.Write(StableHash.Of(raw));
        writer.Write((int)packed.Length);
        // GetBuffer avoids a copy but can be longer than the data, hence the explicit count.
        writer.Write(packed.GetBuffer(), 0, (int)packed.Length);
    }

    private void Write(string name, byte kind, Action<BinaryWriter> body)
    {
        if (_disabled) return;
        string path = PathOf(name);
        // The process and thread ids keep simultaneous writers of one asset from sharing a
        // temporary file.
        string temp = path + "." + Environment.ProcessId + "." + Environment.CurrentManagedThreadId + ".tmp";
        try
        {
            // Written in full because the Directory property hides the class name here.
            System.IO.Directory.CreateDirectory(Directory);
            // The inner block closes the file before the move; moving it while open could fail or
            // leave buffered bytes unwritten.
            using (var stream = File.Create(temp))
            using (var writer = new BinaryWriter(stream, Encoding.UTF8))
            {
                writer.Write(Magic);
                writer.Write(FormatVersion);
                writer.Write(_stampOf(name));
                writer.Write(name);
                writer.Write(kind);
                body(writer);
            }
            // The file gets its final name only once complete, so an interrupted write leaves no
            // partial file under that name.
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _disabled = true;
            _log($"Cannot write the art cache in {Directory} ({e.Message}); pictures are kept in memory only.");
            TryDelete(temp);
        }
    }

    /// <summary>
    /// Best effort: a file that cannot be deleted stays, and the next read checks it afresh.
    /// </summary>
    private static void TryDelete(string path)
    {
        try { File.Delete(path); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
