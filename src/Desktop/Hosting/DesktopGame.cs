using MergeStation.Desktop.Launch;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace MergeStation.Desktop.Hosting;

/// <summary>
/// The MonoGame window around the game: each frame it applies window changes, turns mouse and keys into
/// the game's touch and back key, steps the world with the real elapsed time, draws the world into the
/// 720 x 1280 view and fits the view into the window with bars.
/// </summary>
public sealed class DesktopGame : Game
{
    private readonly LaunchOptions _options;
    private readonly IKeyValueStore _store;
    private readonly MemoryLog _log;
    private readonly GraphicsDeviceManager _graphics;
    private readonly WindowController _window;
    private readonly FocusState _focus = new();
    private readonly KeyInput _keys = new();
    private readonly FramePacer _pacer = FramePacer.System();
    private readonly PointerCursor _cursor = new();
    private readonly WindowPlacement? _savedPlace;
    private DesktopServices _services = null!;
    private ViewPresenter _presenter = null!;
    private PointerInput _pointer = null!;
    private volatile bool _quitRequested;
    private bool _firstFrameShown;
    private readonly HeldPointer.Reader _systemPointer;

    public DesktopGame(LaunchOptions options, IKeyValueStore store, MemoryLog log)
    {
        _options = options;
        _store = store;
        _log = log;
        _graphics = new GraphicsDeviceManager(this)
        {
            SynchronizeWithVerticalRetrace = true,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        // The window's back buffer must not be wiped between frames: it may still hold the last frame, of which
        // only the changed places are drawn again (ViewPresenter).
        _graphics.PreparingDeviceSettings += (_, e) =>
            e.GraphicsDeviceInformation.PresentationParameters.RenderTargetUsage = RenderTargetUsage.PreserveContents;
        var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        _savedPlace = WindowPlacement.Load(store);
        var size = options.WindowSize ?? _savedPlace?.SizeWithin(mode.Width, mode.Height) ?? WindowSizing.Default(mode.Width, mode.Height);
        _window = new WindowController(this, _graphics, size);
        // The loop paces itself (FramePacer); MonoGame's fixed step would run extra updates to catch up instead.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        _systemPointer = () => Sdl.TryGetPointerInWindow(Window.Handle, out int x, out int y) ? (x, y) : null;
        Window.Title = "Merge Station";
        Activated += (_, _) => OnFocus(true);
        Deactivated += (_, _) => OnFocus(false);
        Exiting += (_, _) =>
        {
            _services?.World.SignalQuit();
            RememberWindow();
        };
    }

    /// <summary>Raised once, right after the first frame reached the window.</summary>
    public event Action? FirstFrameShown;

    /// <summary>The running world (for tools and tests that drive the window).</summary>
    public World World => _services.World;

    protected override void Initialize()
    {
        base.Initialize();
        _window.Initialize(_savedPlace, DesktopSettings.FullScreenIn(_store));
        WindowIdentity.SetIcon(Window.Handle, Art.ArtLibrary.Shared, _log);
        Window.KeyDown += (_, e) => _keys.KeyDown(e.Key);
        Window.KeyUp += (_, e) => _keys.KeyUp(e.Key);
        _services = new DesktopServices(GraphicsDevice, _options, _store, _log, Exit, _window);
        _presenter = new ViewPresenter(GraphicsDevice, _services, _log.Info, _log.Warning);
        _pointer = new PointerInput(_services.Pointer);
        _services.Start();
    }

    private void OnFocus(bool focused)
    {
        _log.Info(focused ? "window focused" : "window lost focus");
        if (focused) _focus.Activated();
        else
        {
            _focus.Deactivated();
            _pointer?.Cancel();
        }
        _services?.World.SetFocus(focused);
    }

    /// <summary>The window's place and fullscreen, kept for the next start.</summary>
    private void RememberWindow()
    {
        try
        {
            _window.Placement.Save(_store);
            DesktopSettings.SetFullScreenIn(_store, _window.IsFullScreen);
        }
        catch (Exception e) when (e is InvalidOperationException or IOException)
        {
            _log.Warning($"the window's place was not kept: {e.Message}");
        }
    }

    /// <summary>Asks the game to quit at the next frame (safe from any thread, e.g. a signal handler).</summary>
    public void RequestQuit() => _quitRequested = true;

    protected override void Update(GameTime gameTime)
    {
        if (_quitRequested)
        {
            _services.World.SignalQuit();
            Exit();
            return;
        }
        bool minimized = Sdl.IsMinimized(Window.Handle);
        _pacer.WaitForFrame(FramePacer.IntervalFor(_focus.Focused, minimized));
        if (!_pacer.ShouldDraw(_focus.Focused, minimized)) SuppressDraw();
        _window.Apply();
        var mouse = HeldPointer.Apply(Mouse.GetState(), _systemPointer);
        bool accept = _focus.AcceptInputThisFrame(mouse.LeftButton == ButtonState.Pressed);
        _keys.Update(accept, _services.BackKey, _window.RequestFullscreenToggle);
        _pointer.Update(mouse, CurrentFit(), accept, Sdl.HasMouseOver(Window.Handle));
        _services.Step((float)gameTime.ElapsedGameTime.TotalSeconds);
        _cursor.Update(_services.World.Input.hoverIsClickable);
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        _presenter.Draw();
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (_firstFrameShown) return;
        _firstFrameShown = true;
        var sinceStart = DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime;
        _log.Info($"first frame shown {sinceStart.TotalMilliseconds:F0} ms after the process started");
        FirstFrameShown?.Invoke();
    }

    private ViewFit CurrentFit()
    {
        var pp = GraphicsDevice.PresentationParameters;
        return ViewFit.For(pp.BackBufferWidth, pp.BackBufferHeight);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _presenter?.Dispose();
            _services?.Dispose();
        }
        base.Dispose(disposing);
    }
}
