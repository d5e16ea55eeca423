using Microsoft.Xna.Framework;

namespace MergeStation.Desktop.Hosting;

/// <summary>
/// Window size and fullscreen. Size changes reported by the window are applied in the next update (applying
/// them inside the event would re-enter it); F11 switches to borderless fullscreen and back to the last window size
/// and place. The window's place and fullscreen are remembered across starts (<see cref="WindowPlacement"/>).
/// </summary>
public sealed class WindowController : IWindowMode
{
    private readonly Game _game;
    private readonly GraphicsDeviceManager _graphics;
    private bool _sizeChanged;
    private bool _fullscreenToggle;
    private (int W, int H) _windowedSize;
    private Point _windowedPosition;

    public WindowController(Game game, GraphicsDeviceManager graphics, (int Width, int Height) initialSize)
    {
        _game = game;
        _graphics = graphics;
        _windowedSize = WindowSizing.AtLeastMinimum(initialSize.Width, initialSize.Height);
        graphics.HardwareModeSwitch = false;
        graphics.PreferredBackBufferWidth = _windowedSize.W;
        graphics.PreferredBackBufferHeight = _windowedSize.H;
        game.Window.AllowUserResizing = true;
        game.Window.ClientSizeChanged += (_, _) => _sizeChanged = true;
    }

    public bool IsFullScreen => _graphics.IsFullScreen;

    /// <summary>Called once the window exists: puts it back where it was last time, fullscreen if it was.</summary>
    public void Initialize(WindowPlacement? saved, bool fullScreen)
    {
        Sdl.SetWindowMinimumSize(_game.Window.Handle, WindowSizing.MinWidth, WindowSizing.MinHeight);
        var mode = _game.GraphicsDevice.Adapter.CurrentDisplayMode;
        if (saved is { } place && place.IsOn(mode.Width, mode.Height)) _game.Window.Position = new Point(place.X, place.Y);
        _windowedPosition = _game.Window.Position;
        if (fullScreen) SetFullScreen(true);
    }

    /// <summary>The window's place and size as a window (while fullscreen: those it goes back to).</summary>
    public WindowPlacement Placement
    {
        get
        {
            if (_graphics.IsFullScreen) return new WindowPlacement(_windowedPosition.X, _windowedPosition.Y, _windowedSize.W, _windowedSize.H);
            var b = _game.Window.ClientBounds;
            var p = _game.Window.Position;
            return new WindowPlacement(p.X, p.Y, b.Width, b.Height);
        }
    }

    public void RequestFullscreenToggle() => _fullscreenToggle = !_fullscreenToggle;

    public bool FullScreenWanted => _graphics.IsFullScreen != _fullscreenToggle;

    public void SetFullScreen(bool on)
    {
        if (on != FullScreenWanted) RequestFullscreenToggle();
    }

    /// <summary>Applies what the window events and keys asked for since the last frame.</summary>
    public void Apply()
    {
        if (_fullscreenToggle)
        {
            _fullscreenToggle = false;
            _sizeChanged = false;
            if (_graphics.IsFullScreen)
            {
                _graphics.IsFullScreen = false;
                _graphics.PreferredBackBufferWidth = _windowedSize.W;
                _graphics.PreferredBackBufferHeight = _windowedSize.H;
                _graphics.ApplyChanges();
                _game.Window.Position = _windowedPosition;
                return;
            }
            else
            {
                var b = _game.Window.ClientBounds;
                _windowedSize = (b.Width, b.Height);
                _windowedPosition = _game.Window.Position;
                var mode = _game.GraphicsDevice.Adapter.CurrentDisplayMode;
                _graphics.PreferredBackBufferWidth = mode.Width;
                _graphics.PreferredBackBufferHeight = mode.Height;
                _graphics.IsFullScreen = true;
            }
            _graphics.ApplyChanges();
            return;
        }
        if (!_sizeChanged) return;
        _sizeChanged = false;
        var bounds = _game.Window.ClientBounds;
        if (bounds.Width <= 0 || bounds.Height <= 0) return; // minimised
        var size = _graphics.IsFullScreen ? (bounds.Width, bounds.Height) : WindowSizing.AtLeastMinimum(bounds.Width, bounds.Height);
        if (size.Item1 == _graphics.PreferredBackBufferWidth && size.Item2 == _graphics.PreferredBackBufferHeight
            && size == (bounds.Width, bounds.Height)) return;
        _graphics.PreferredBackBufferWidth = size.Item1;
        _graphics.PreferredBackBufferHeight = size.Item2;
        _graphics.ApplyChanges();
    }
}
