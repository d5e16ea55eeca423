using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace MergeStation.Desktop.Hosting;

/// <summary>
/// Whether the window's back buffer still holds the last frame when the next one starts, so that only what changed
/// has to be drawn into it. Asked only of a software rasteriser, where every pixel drawn costs the processor (a
/// graphics card draws a whole frame for next to nothing and often swaps buffers instead of copying them). The
/// driver's buffer age says so where it is offered; where it is not, it is checked rather than assumed: now and
/// then a row of the back buffer is read after a frame is drawn and again before the next one, and only while
/// both agree is the back buffer taken as kept.
/// </summary>
internal sealed class KeptBackBuffer : IDisposable
{
    /// <summary>Frames between two checks of the back buffer by reading it.</summary>
    public const int CheckEvery = 120;
    /// <summary>
    /// In the first frames, until it is first found kept, the back buffer is checked this often: while the new
    /// window is mapped and sized a check can fail, and every frame until the next one would be drawn whole.
    /// </summary>
    public const int EarlyCheckEvery = 10, EarlyFrames = 600;

    private readonly GraphicsDevice _device;
    private readonly Action<string> _log;
    private readonly bool _software;
    private XnaColor[] _left = [], _found = [];
    private XnaRectangle _row;
    private bool _pending, _retry;
    private long _frames;
    private bool? _said;
    private SpriteBatch? _touch;
    private Texture2D? _pixel;

    public KeptBackBuffer(GraphicsDevice device, Action<string> log)
    {
        _device = device;
        _log = log;
        // Only where the way a present treats the back buffer is known: Mesa on Linux, which copies it out.
        _software = OperatingSystem.IsLinux() && IsSoftwareRasteriser(device.Adapter.Description);
    }

    /// <summary>Whether the back buffer keeps the last frame drawn into it (checked now and then).</summary>
    public bool Kept { get; private set; }

    /// <summary>Whether the back buffer holds the last frame now (set before each frame).</summary>
    public bool ThisFrame { get; private set; }

    /// <summary>Mesa's software rasterisers name themselves in the renderer string.</summary>
    public static bool IsSoftwareRasteriser(string? renderer) =>
        renderer != null && (renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
                             || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
                             || renderer.Contains("swrast", StringComparison.OrdinalIgnoreCase));

    /// <summary>Before a frame is drawn into the back buffer: is the last one still there?</summary>
    public void BeforeDraw()
    {
        if (!_software) return;
        // A window resized a moment ago gets a new back buffer at the first drawing, before the game hears of
        // the new size: draw that frame whole.
        TouchWithoutChange();
        var pp = _device.PresentationParameters;
        bool resized = GlxDrawable.Size(out int width, out int height) && (width != pp.BackBufferWidth || height != pp.BackBufferHeight);
        int age = GlxDrawable.BufferAge();
        if (age > 0)
        {
            _pending = false;
            Say(age == 1);
        }
        else if (_pending) Check();
        ThisFrame = Kept && !resized;
    }

    private void Check()
    {
        _pending = false;
        if (_found.Length != _left.Length) _found = new XnaColor[_left.Length];
        _device.GetBackBufferData(_row, _found, 0, _found.Length);
        // A buffer that lost the frame could still be blank: only a row with something drawn in it proves it;
        // a blank one is read again after the next frame.
        if (!Array.Exists(_left, c => c.PackedValue != 0))
        {
            _retry = true;
            return;
        }
        Say(_found.AsSpan().SequenceEqual(_left));
    }

    /// <summary>After a frame is drawn, before it is presented: now and then, note a row of it to check next time.</summary>
    public void AfterDraw()
    {
        int every = _said != true && _frames < EarlyFrames ? EarlyCheckEvery : CheckEvery;
        if (!_software || (_frames++ % every != 0 && !_retry)) return;
        _retry = false;
        var pp = _device.PresentationParameters;
        if (pp.BackBufferWidth <= 0 || pp.BackBufferHeight <= 0) return;
        _row = new XnaRectangle(0, pp.BackBufferHeight / 2, pp.BackBufferWidth, 1);
        if (_left.Length != _row.Width) _left = new XnaColor[_row.Width];
        _device.GetBackBufferData(_row, _left, 0, _left.Length);
        _pending = true;
    }

    /// <summary>
    /// Draws a fully transparent pixel: the driver looks at the window's size at the first drawing after a
    /// present, so a back buffer it replaces for a resized window is replaced now, before it is read or its size
    /// compared, not in the middle of the frame.
    /// </summary>
    private void TouchWithoutChange()
    {
        _touch ??= new SpriteBatch(_device);
        _pixel ??= MakePixel();
        _touch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.PointClamp);
        _touch.Draw(_pixel, new XnaRectangle(0, 0, 1, 1), XnaColor.Transparent);
        _touch.End();
    }

    private Texture2D MakePixel()
    {
        var t = new Texture2D(_device, 1, 1);
        t.SetData([XnaColor.White]);
        return t;
    }

    public void Dispose()
    {
        _touch?.Dispose();
        _pixel?.Dispose();
    }

    private void Say(bool kept)
    {
        Kept = kept;
        if (_said == kept) return;
        _said = kept;
        _log(kept ? "the window keeps its last frame: only what changes is redrawn"
                  : "the window does not keep its last frame: every frame is drawn whole");
    }
}
