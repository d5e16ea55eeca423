using MergeStation.Art;

namespace MergeStation.Desktop.Hosting;

/// <summary>
/// What desktops know the window by: its class / app id, which matches the installed desktop entry
/// (mergestation.desktop, StartupWMClass=mergestation) so the window is grouped under it, and the game's icon.
/// </summary>
internal static class WindowIdentity
{
    public const string WindowClass = "mergestation";

    /// <summary>The icon size handed to the window; the window system scales it for title bars and task bars.</summary>
    public const int IconSize = 128;

    /// <summary>Must run before the window system starts: SDL reads the class when it starts the video system.</summary>
    public static void BeforeWindow()
    {
        Sdl.SetEnvironment("SDL_VIDEO_X11_WMCLASS", WindowClass);
        Sdl.SetEnvironment("SDL_VIDEO_WAYLAND_WMCLASS", WindowClass);
    }

    public static void SetIcon(IntPtr window, ArtLibrary art, ILog log)
    {
        var image = art.GetSprite(AppIcon.SpriteName(IconSize));
        if (!Sdl.SetWindowIcon(window, image.Width, image.Height, IconFiles.StraightRgba(image)))
            log.Warning("the window icon could not be set (SDL call unavailable)");
    }
}
