namespace MergeStation.Desktop.Hosting;

/// <summary>
/// Keeps the managed heap's young objects to a few megabytes. The collector sizes its first generation from the
/// processor's cache, which on a large chip lets well over 64 MB pile up before the first collection, so a game
/// that allocates a little now and then (a save's text, a label) grows for half an hour on an idle screen. Once
/// <see cref="Bytes"/> were allocated since the last collection, the young objects are collected (well under a
/// millisecond for this game's heap). Checked every <see cref="CheckEvery"/> frames, between them.
/// </summary>
public sealed class YoungHeapCap
{
    public const long Bytes = 4L << 20;
    public const int CheckEvery = 120;

    private readonly Func<long> _allocated;
    private readonly Func<int> _collections;
    private readonly Action _collect;
    private long _mark;
    private int _seenCollections = -1;
    private int _frames;

    public YoungHeapCap() : this(() => GC.GetTotalAllocatedBytes(), () => GC.CollectionCount(0), () => GC.Collect(0))
    {
    }

    /// <param name="allocated">Bytes allocated by the process so far.</param>
    /// <param name="collections">Collections of the young generation so far.</param>
    /// <param name="collect">Collects the young generation.</param>
    public YoungHeapCap(Func<long> allocated, Func<int> collections, Action collect)
    {
        _allocated = allocated;
        _collections = collections;
        _collect = collect;
    }

    /// <summary>Called once a frame; true on the frames it collected.</summary>
    public bool Frame()
    {
        if (++_frames < CheckEvery) return false;
        _frames = 0;
        long allocated = _allocated();
        int collections = _collections();
        if (collections != _seenCollections)
        {
            // A collection came on its own: count from here.
            _seenCollections = collections;
            _mark = allocated;
            return false;
        }
        if (allocated - _mark < Bytes) return false;
        _collect();
        _seenCollections = _collections();
        _mark = _allocated();
        return true;
    }
}
