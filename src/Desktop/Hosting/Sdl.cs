using System.Runtime.InteropServices;

namespace MergeStation.Desktop.Hosting;

/// <summary>
/// The few SDL calls MonoGame does not expose (minimum window size, screen saver, window icon, hints, pointer,
/// minimized state), bound to the SDL library
/// MonoGame has already loaded. When it cannot be found the calls do nothing and return false.
/// </summary>
internal static unsafe class Sdl
{
    private static readonly delegate* unmanaged[Cdecl]<IntPtr, int, int, void> SetWindowMinimumSizeFn;
    private static readonly delegate* unmanaged[Cdecl]<void> DisableScreenSaverFn;
    private static readonly delegate* unmanaged[Cdecl]<void> EnableScreenSaverFn;
    private static readonly delegate* unmanaged[Cdecl]<int*, int*, uint> GetGlobalMouseStateFn;
    private static readonly delegate* unmanaged[Cdecl]<IntPtr, int*, int*, void> GetWindowPositionFn;
    private static readonly delegate* unmanaged[Cdecl]<byte*, byte*, int, int> SetEnvFn;
    private static readonly delegate* unmanaged[Cdecl]<void*, int, int, int, int, uint, IntPtr> CreateSurfaceFromFn;
    private static readonly delegate* unmanaged[Cdecl]<IntPtr, void> FreeSurfaceFn;
    private static readonly delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void> SetWindowIconFn;
    // SDL_PIXELFORMAT_ABGR8888: bytes R, G, B, A in memory on a little-endian machine.
    private const uint PixelFormatRgbaBytes = 0x16762004;
    private static readonly delegate* unmanaged[Cdecl]<IntPtr, uint> GetWindowFlagsFn;
    private const uint WindowHidden = 0x8, WindowMinimized = 0x40, WindowMouseFocus = 0x400;

    static Sdl()
    {
        foreach (var name in new[] { "libSDL2-2.0.so.0", "SDL2", "libSDL2.so" })
        {
            if (!NativeLibrary.TryLoad(name, typeof(Microsoft.Xna.Framework.Game).Assembly, null, out var lib)) continue;
            SetWindowMinimumSizeFn = (delegate* unmanaged[Cdecl]<IntPtr, int, int, void>)Export(lib, "SDL_SetWindowMinimumSize");
            DisableScreenSaverFn = (delegate* unmanaged[Cdecl]<void>)Export(lib, "SDL_DisableScreenSaver");
            EnableScreenSaverFn = (delegate* unmanaged[Cdecl]<void>)Export(lib, "SDL_EnableScreenSaver");
            GetGlobalMouseStateFn = (delegate* unmanaged[Cdecl]<int*, int*, uint>)Export(lib, "SDL_GetGlobalMouseState");
            GetWindowPositionFn = (delegate* unmanaged[Cdecl]<IntPtr, int*, int*, void>)Export(lib, "SDL_GetWindowPosition");
            SetEnvFn = (delegate* unmanaged[Cdecl]<byte*, byte*, int, int>)Export(lib, "SDL_setenv");
            CreateSurfaceFromFn = (delegate* unmanaged[Cdecl]<void*, int, int, int, int, uint, IntPtr>)Export(lib, "SDL_CreateRGBSurfaceWithFormatFrom");
            FreeSurfaceFn = (delegate* unmanaged[Cdecl]<IntPtr, void>)Export(lib, "SDL_FreeSurface");
            SetWindowIconFn = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void>)Export(lib, "SDL_SetWindowIcon");
            GetWindowFlagsFn = (delegate* unmanaged[Cdecl]<IntPtr, uint>)Export(lib, "SDL_GetWindowFlags");
            return;
        }
    }

    private static IntPtr Export(IntPtr lib, string name) =>
        NativeLibrary.TryGetExport(lib, name, out var fn) ? fn : IntPtr.Zero;

    public static bool SetWindowMinimumSize(IntPtr window, int width, int height)
    {
        if (SetWindowMinimumSizeFn == null || window == IntPtr.Zero) return false;
        SetWindowMinimumSizeFn(window, width, height);
        return true;
    }

    /// <summary>
    /// Sets a variable in the process's native environment, where SDL reads its settings (.NET's own
    /// <see cref="Environment.SetEnvironmentVariable(string, string)"/> does not reach it on Linux).
    /// Settings about the video system take effect only when set before it starts.
    /// </summary>
    public static bool SetEnvironment(string name, string value)
    {
        if (SetEnvFn == null) return false;
        var n = System.Text.Encoding.UTF8.GetBytes(name + "\0");
        var v = System.Text.Encoding.UTF8.GetBytes(value + "\0");
        fixed (byte* pn = n, pv = v) return SetEnvFn(pn, pv, 1) == 0;
    }

    /// <summary>Gives the window an icon from straight-alpha RGBA pixels (SDL copies them).</summary>
    public static bool SetWindowIcon(IntPtr window, int width, int height, byte[] rgba)
    {
        if (CreateSurfaceFromFn == null || FreeSurfaceFn == null || SetWindowIconFn == null || window == IntPtr.Zero) return false;
        if (rgba.Length != width * height * 4) throw new ArgumentException("The icon's pixels do not match its size.", nameof(rgba));
        fixed (byte* pixels = rgba)
        {
            var surface = CreateSurfaceFromFn(pixels, width, height, 32, width * 4, PixelFormatRgbaBytes);
            if (surface == IntPtr.Zero) return false;
            SetWindowIconFn(window, surface);
            FreeSurfaceFn(surface);
        }
        return true;
    }

    public static bool SetScreenSaver(bool enabled)
    {
        var fn = enabled ? EnableScreenSaverFn : DisableScreenSaverFn;
        if (fn == null) return false;
        fn();
        return true;
    }

    /// <summary>Whether the window is minimized or hidden (nothing of it can be seen); false when unknown.</summary>
    public static bool IsMinimized(IntPtr window) =>
        GetWindowFlagsFn != null && window != IntPtr.Zero && (GetWindowFlagsFn(window) & (WindowHidden | WindowMinimized)) != 0;

    /// <summary>True while the mouse is over the window (also when SDL cannot tell).</summary>
    public static bool HasMouseOver(IntPtr window) =>
        GetWindowFlagsFn == null || window == IntPtr.Zero || (GetWindowFlagsFn(window) & WindowMouseFocus) != 0;

    /// <summary>
    /// The pointer's position relative to the window's client area, read from the system pointer rather than
    /// from motion events. While a button is held the window may receive no motion events (a pointer grab by
    /// the window manager or by synthetic input), so a drag reads the position this way.
    /// </summary>
    public static bool TryGetPointerInWindow(IntPtr window, out int x, out int y)
    {
        x = y = 0;
        if (GetGlobalMouseStateFn == null || GetWindowPositionFn == null || window == IntPtr.Zero) return false;
        int gx, gy, wx, wy;
        if (!X11Pointer.TryGetScreenPosition(out gx, out gy)) GetGlobalMouseStateFn(&gx, &gy);
        GetWindowPositionFn(window, &wx, &wy);
        x = gx - wx;
        y = gy - wy;
        return true;
    }
}
