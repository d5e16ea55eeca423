using System.Runtime.InteropServices;

namespace MergeStation.Desktop.Audio;

/// <summary>
/// Keeps libasound's own error printing off the terminal. Without a sound card, OpenAL's probe of the ALSA
/// devices makes the library print a screen of "ALSA lib ..." lines; the game says in one line of its own
/// that it runs silently instead. The handler is installed in the process's one copy of the library, which
/// OpenAL loads as well.
/// </summary>
internal static unsafe partial class AlsaQuiet
{
    private const string Library = "libasound.so.2";

    [LibraryImport(Library)]
    private static partial int snd_lib_error_set_handler(delegate* unmanaged<byte*, int, byte*, int, byte*, void> handler);

    // The library calls it with printf-style arguments after these five; they are never read.
    [UnmanagedCallersOnly]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format) { }

    /// <summary>Installs the silent handler; true when the library was there to take it.</summary>
    public static bool Install()
    {
        try
        {
            return snd_lib_error_set_handler(&Ignore) == 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }
}
