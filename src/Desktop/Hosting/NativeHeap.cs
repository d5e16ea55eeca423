using System.Runtime.InteropServices;

namespace MergeStation.Desktop.Hosting;

/// <summary>
/// Settings and a clean-up for the C library's allocator on Linux (glibc). With software OpenGL (Mesa's llvmpipe)
/// every texture lives in the process's own malloc heap, and the allocator keeps what is freed: large blocks
/// stay in the heap it grew for them, and each of the many threads (the rasteriser's, the runtime's) may get an
/// arena of its own that holds its freed memory apart. Elsewhere, or where the calls are missing, nothing happens.
/// </summary>
internal static partial class NativeHeap
{
    private const int M_TRIM_THRESHOLD = -1, M_MMAP_THRESHOLD = -3, M_ARENA_MAX = -8;

    /// <summary>Arenas shared by all threads: the window's threads rarely allocate at the same moment.</summary>
    public const int Arenas = 2;

    /// <summary>
    /// Blocks from this size up (a texture of 256 x 256 pixels) get their own mapping, given back to the system
    /// as soon as they are freed. Setting it also stops glibc from raising the limit after each such free, which
    /// would put the next textures in the heap again.
    /// </summary>
    public const int OwnMappingFrom = 256 * 1024;

    /// <summary>
    /// Free memory the heap keeps at its top before a free gives it back. Fixing the mapping size above also fixes
    /// this at glibc's 128 KB, and the renderer's frame-to-frame blocks then shrank and regrew the heap every frame
    /// (a system call and fresh zeroed pages each time, a fifth of the drawing thread's time); the heap is given
    /// back by <see cref="Trim"/> instead. 4 MB holds those blocks: at 16 MB a battle kept up to 16 MB of free
    /// pages between trims, about 5 MB more resident, for no less processor time.
    /// </summary>
    public const int KeptAtTop = 4 * 1024 * 1024;

    [LibraryImport(Glibc.Library, EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);

    [LibraryImport(Glibc.Library, EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    /// <summary>
    /// Applies the settings; called first thing in Main, before the window and its threads start. True when
    /// they were taken.
    /// </summary>
    public static bool Configure() =>
        Glibc.TryCall(() => MallOpt(M_ARENA_MAX, Arenas) == 1 && MallOpt(M_MMAP_THRESHOLD, OwnMappingFrom) == 1
                   && MallOpt(M_TRIM_THRESHOLD, KeptAtTop) == 1);

    /// <summary>Gives the free pages of every arena back to the system (after textures are let go); true when called.</summary>
    public static bool Trim() => Glibc.TryCall(() =>
    {
        MallocTrim(0);
        return true;
    });
}
