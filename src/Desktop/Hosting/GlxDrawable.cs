using System.Runtime.InteropServices;

namespace MergeStation.Desktop.Hosting;

/// <summary>
/// What GLX on X11 says of the window being drawn: how many presented frames ago its back buffer last held the
/// picture it holds now (the buffer age, where the driver offers <c>GLX_EXT_buffer_age</c>; 1 = the previous frame)
/// and its size as the X server has it now (the driver sizes its buffers by that, before the window's events
/// reach the game). Elsewhere (Windows, EGL, Wayland) nothing is known: age 0, no size.
/// </summary>
internal static unsafe class GlxDrawable
{
    private const int BackBufferAgeAttribute = 0x20F4; // GLX_BACK_BUFFER_AGE_EXT

    private static readonly delegate* unmanaged[Cdecl]<IntPtr> GetCurrentDisplayFn;
    private static readonly delegate* unmanaged[Cdecl]<IntPtr> GetCurrentDrawableFn;
    private static readonly delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int, uint*, void> QueryDrawableFn;
    private static readonly delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr> QueryExtensionsStringFn;
    private static readonly delegate* unmanaged[Cdecl]<IntPtr, int> DefaultScreenFn;
    private static readonly delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr*, int*, int*, uint*, uint*, uint*, uint*, int> GetGeometryFn;
    private static IntPtr _checkedDisplay;
    private static bool _offered;

    static GlxDrawable()
    {
        if (!OperatingSystem.IsLinux()) return;
        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl) || !NativeLibrary.TryLoad("libX11.so.6", out var x11)) return;
        if (!NativeLibrary.TryGetExport(gl, "glXGetCurrentDisplay", out var display)
            || !NativeLibrary.TryGetExport(gl, "glXGetCurrentDrawable", out var drawable)
            || !NativeLibrary.TryGetExport(gl, "glXQueryDrawable", out var query)
            || !NativeLibrary.TryGetExport(gl, "glXQueryExtensionsString", out var extensions)
            || !NativeLibrary.TryGetExport(x11, "XDefaultScreen", out var screen)
            || !NativeLibrary.TryGetExport(x11, "XGetGeometry", out var geometry)) return;
        GetCurrentDisplayFn = (delegate* unmanaged[Cdecl]<IntPtr>)display;
        GetCurrentDrawableFn = (delegate* unmanaged[Cdecl]<IntPtr>)drawable;
        QueryDrawableFn = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int, uint*, void>)query;
        QueryExtensionsStringFn = (delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr>)extensions;
        DefaultScreenFn = (delegate* unmanaged[Cdecl]<IntPtr, int>)screen;
        GetGeometryFn = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr*, int*, int*, uint*, uint*, uint*, uint*, int>)geometry;
    }

    /// <summary>The current GLX drawable's size in pixels as the X server has it; false when not known.</summary>
    public static bool Size(out int width, out int height)
    {
        width = height = 0;
        if (GetGeometryFn == null) return false;
        var display = GetCurrentDisplayFn();
        var drawable = GetCurrentDrawableFn();
        if (display == IntPtr.Zero || drawable == IntPtr.Zero) return false;
        IntPtr root;
        int x, y;
        uint w, h, border, depth;
        if (GetGeometryFn(display, drawable, &root, &x, &y, &w, &h, &border, &depth) == 0) return false;
        width = (int)w;
        height = (int)h;
        return true;
    }

    /// <summary>The age of the current GLX drawable's back buffer; 0 when not known. Call on the drawing thread.</summary>
    public static int BufferAge()
    {
        if (QueryDrawableFn == null) return 0;
        var display = GetCurrentDisplayFn();
        var drawable = GetCurrentDrawableFn();
        if (display == IntPtr.Zero || drawable == IntPtr.Zero || !Offered(display)) return 0;
        uint age = 0;
        QueryDrawableFn(display, drawable, BackBufferAgeAttribute, &age);
        return age > int.MaxValue ? 0 : (int)age;
    }

    // Asking for an attribute the driver does not know raises an X error, which ends the process by default:
    // ask only once the extension is listed.
    private static bool Offered(IntPtr display)
    {
        if (display == _checkedDisplay) return _offered;
        _checkedDisplay = display;
        var list = QueryExtensionsStringFn(display, DefaultScreenFn(display));
        var names = list == IntPtr.Zero ? null : Marshal.PtrToStringAnsi(list);
        _offered = names != null && names.Split(' ').Contains("GLX_EXT_buffer_age");
        return _offered;
    }
}
