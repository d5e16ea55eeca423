using System.Runtime.InteropServices;

namespace MergeStation.Desktop.Hosting;

/// <summary>
/// Reads the pointer's position straight from the X server. SDL caches the global pointer position and
/// refreshes it only on raw input events, which synthetic input (xdotool, remote desktops) does not always
/// produce, so a held drag could appear frozen at the press point. Unavailable off X11: callers fall back.
/// </summary>
internal static unsafe class X11Pointer
{
    private static readonly IntPtr Display;
    private static readonly IntPtr RootWindow;
    private static readonly delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr*, IntPtr*, int*, int*, int*, int*, uint*, int> QueryPointerFn;

    static X11Pointer()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var lib)) return;
        if (!NativeLibrary.TryGetExport(lib, "XOpenDisplay", out var open)) return;
        if (!NativeLibrary.TryGetExport(lib, "XDefaultRootWindow", out var root)) return;
        if (!NativeLibrary.TryGetExport(lib, "XQueryPointer", out var query)) return;
        Display = ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr>)open)(IntPtr.Zero);
        if (Display == IntPtr.Zero) return;
        RootWindow = ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr>)root)(Display);
        QueryPointerFn = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr*, IntPtr*, int*, int*, int*, int*, uint*, int>)query;
    }

    /// <summary>The pointer's position on the screen (root window coordinates).</summary>
    public static bool TryGetScreenPosition(out int x, out int y)
    {
        x = y = 0;
        if (QueryPointerFn == null) return false;
        IntPtr rootReturn, childReturn;
        int rootX, rootY, winX, winY;
        uint mask;
        if (QueryPointerFn(Display, RootWindow, &rootReturn, &childReturn, &rootX, &rootY, &winX, &winY, &mask) == 0)
            return false;
        x = rootX;
        y = rootY;
        return true;
    }
}
