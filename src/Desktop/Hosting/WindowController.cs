using Microsoft.Xna.Framework;

namespace MergeStation.Desktop.Hosting;

/// <summary>
/// Window size and fullscreen. Size changes reported by the window are applied in the next update (applying
/// them inside the event would re-enter it); F11 switches to borderless fullscreen and back to the last window size.
/// </summary>
public sealed class WindowController
{
    private readonly Game _game;
    private readonly GraphicsDeviceManager _graphics;
    private bool _sizeChanged;
    private bool _fullscreenToggle;
    private (int W, int H) _windowedSize;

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

    /// <summary>Called once the window exists.</summary>
    public void Initialize() => Sdl.SetWindowMinimumSize(_game.Window.Handle, WindowSizing.MinWidth, WindowSizing.MinHeight);

    public void RequestFullscreenToggle() => _fullscreenToggle = true;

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
            }
            else
            {
                var b = _game.Window.ClientBounds;
                _windowedSize = (b.Width, b.Height);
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
