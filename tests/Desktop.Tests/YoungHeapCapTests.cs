using MergeStation.Desktop.Hosting;

namespace MergeStation.Desktop.Tests;

/// <summary>The young objects are collected once a few megabytes piled up since the last collection, and only then.</summary>
public class YoungHeapCapTests
{
    private sealed class Heap
    {
        public long Allocated;
        public int Collections;
        public int Forced;
        public YoungHeapCap Cap() => new(() => Allocated, () => Collections, () => { Forced++; Collections++; });
    }

    private static bool CheckOnce(YoungHeapCap cap)
    {
        bool collected = false;
        for (int i = 0; i < YoungHeapCap.CheckEvery; i++) collected |= cap.Frame();
        return collected;
    }

    [Fact]
    public void It_collects_after_the_cap_was_allocated_counting_from_the_last_collection_whoever_made_it()
    {
        var heap = new Heap();
        var cap = heap.Cap();
        Assert.False(CheckOnce(cap));                      // the first check only takes the mark

        heap.Allocated += YoungHeapCap.Bytes - 1;
        Assert.False(CheckOnce(cap));
        heap.Allocated += 1;
        for (int i = 0; i < YoungHeapCap.CheckEvery - 1; i++) Assert.False(cap.Frame());   // only on a check's frame
        Assert.True(cap.Frame());
        Assert.Equal(1, heap.Forced);

        // Counted again from the collection it made.
        heap.Allocated += YoungHeapCap.Bytes / 2;
        Assert.False(CheckOnce(cap));

        // A collection of the runtime's own starts the count again too.
        heap.Collections++;
        heap.Allocated += YoungHeapCap.Bytes;
        Assert.False(CheckOnce(cap));
        heap.Allocated += YoungHeapCap.Bytes / 2;
        Assert.False(CheckOnce(cap));
        Assert.Equal(1, heap.Forced);
    }
}
