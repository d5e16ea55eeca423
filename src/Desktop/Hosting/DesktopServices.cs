using MergeStation.Art;
using MergeStation.Desktop.Audio;
using MergeStation.Desktop.Launch;
using MergeStation.Desktop.Rendering;
using MergeStation.Desktop.Text;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace MergeStation.Desktop.Hosting;

/// <summary>
/// The running world and what the desktop supplies to it: save store, audio, fonts and text metrics, picture
/// sizes and textures, the application. Owns the renderer that turns the world's draw list into the view.
/// </summary>
public sealed class DesktopServices : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly FontBank? _fonts;
    private readonly TextureCache _textures;
    private readonly SceneRenderer _renderer;
    private readonly IAudio _audio;
    private readonly DrawList _drawList = new();
    private bool _warmUpStarted;
    private DesktopApplication _app;
    private static readonly XnaColor Background = new(6, 8, 20);

    private readonly IKeyValueStore _store;
    private readonly MemoryLog _log;
    private readonly Action _exit;
    private readonly IWindowMode? _window;
    private readonly ArtSpriteLibrary _sprites;
    private bool _relaunchRequested;
    private readonly YoungHeapCap _youngHeap = new();
    /// <summary>Frames between two trims of the C allocator's heap (30 s at 60 frames a second).</summary>
    public const int TrimEveryFrames = 1800;
    private int _framesSinceTrim;

    /// <summary>The running world; a relaunch replaces it between two frames.</summary>
    public World World { get; private set; }
    public IPointerSink Pointer { get; }

    public DesktopServices(GraphicsDevice device, LaunchOptions options, IKeyValueStore store, MemoryLog log, Action exit,
        IWindowMode? window = null)
    {
        _store = store;
        _log = log;
        _exit = exit;
        _window = window;
        _device = device;
        var art = ArtLibrary.Shared;
        ArtLibrary.Log = log.Warning;
        _fonts = FontSetup.Open(log);
        _audio = AudioStartup.Open(art.Sound, log, art.ReleaseSound);
        // Software OpenGL keeps textures in the malloc heap: what eviction frees goes back to the system.
        _textures = new TextureCache(device, art.Sprite, log.Warning, art.Release, () => NativeHeap.Trim());
        _renderer = new SceneRenderer(device, _textures, _fonts == null ? null : new TextDrawer(_fonts));

        _sprites = new ArtSpriteLibrary(art);
        (World, _app) = MakeWorld(GameSession.Language(options), options.Language != null);
        Pointer = new WorldPointer(() => World);
    }

    /// <summary>A world with everything the desktop supplies, made current.</summary>
    private (World, DesktopApplication) MakeWorld(string language, bool forced)
    {
        var world = new World { Store = _store, Log = _log, Audio = _audio, Sprites = _sprites };
        Services.LocalServices.Install(world, (_store as SqliteKeyValueStore)?.FilePath);
        if (_fonts != null) world.TextMeasurer = new FontStashTextMeasurer(_fonts);
        var app = new DesktopApplication(language, forced, _exit, () => World, _log, _window, () => _relaunchRequested = true);
        world.App = app;
        return (world, app);
    }

    /// <summary>
    /// The game asked to start again (a new language): the running world quits as on closing the window,
    /// which saves, and a fresh one opens at the station in the language now saved.
    /// </summary>
    private void Relaunch()
    {
        _relaunchRequested = false;
        var old = World;
        old.SignalQuit();
        _log.Info("the game starts again with the new settings");
        (World, _app) = MakeWorld(old.App.SystemLanguage, forced: false);
        GameBootstrap.Register(World);
        GameBootstrap.OpenAtStation(World);
    }

    /// <summary>Registers the game's scenes and opens the first one.</summary>
    public void Start()
    {
        GameBootstrap.Register(World);
        World.LoadSceneNow(GameBootstrap.FirstScene);
    }

    public void BackKey() => World.Input.BackKey();

    public void Step(float seconds)
    {
        if (_relaunchRequested) Relaunch();
        _fonts?.BeginFrame();
        _app.ReportFailedPages();
        World.Step(seconds);
        _youngHeap.Frame();
        // Mesa's software rasteriser allocates and frees as it draws, which leaves free pages scattered in the
        // heap; handing them back now and then keeps an idle screen from growing by a few megabytes an hour.
        if (++_framesSinceTrim >= TrimEveryFrames)
        {
            _framesSinceTrim = 0;
            NativeHeap.Trim();
        }
    }

    /// <summary>Builds this frame's draw list (drawn by <see cref="DrawBuiltView"/>).</summary>
    public DrawList BuildView()
    {
        World.BuildDrawList(_drawList);
        return _drawList;
    }

    /// <summary>
    /// Draws the list last built into the current render target, placed by <paramref name="fit"/>, whole or only the
    /// given regions (view pixels), skipping in each the commands whose <paramref name="bounds"/> miss it.
    /// </summary>
    public void DrawBuiltView(IReadOnlyList<Microsoft.Xna.Framework.Rectangle>? regions, ViewFit fit,
        ReadOnlySpan<Microsoft.Xna.Framework.Rectangle> bounds = default)
    {
        _renderer.Draw(_drawList, Background, regions, fit, bounds);
        if (!_warmUpStarted)
        {
            // After the first frame is up, paint the rest of the art in the background.
            _warmUpStarted = true;
            // Repainting pictures goes through native bitmaps; the heap they grew is given back when it is done.
            _ = ArtLibrary.Shared.WarmUpAsync().ContinueWith(_ => NativeHeap.Trim(), TaskScheduler.Default);
        }
    }

    /// <summary>Where a command of the list can put pixels (for redrawing only what changed).</summary>
    public CommandBounds Bounds => _bounds ??= _renderer.Bounds;
    private CommandBounds? _bounds;

    public void Dispose()
    {
        (_audio as IDisposable)?.Dispose();
        _renderer.Dispose();
        _textures.Dispose();
        _fonts?.Dispose();
    }
}
