using MergeStation.Desktop.Rendering;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace MergeStation.Desktop.Hosting;

/// <summary>
/// Puts the world's 720 x 1280 view in the window each frame, drawn straight into the window's back buffer
/// (scaled to fit with bars when the window is of another size). Where the back buffer still holds the last
/// frame (<see cref="KeptBackBuffer"/>), only the places that changed are drawn again (<see cref="FrameDamage"/>):
/// on a software rasteriser a still station then costs a few small rectangles a frame instead of the whole view.
/// </summary>
internal sealed class ViewPresenter : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly DesktopServices _services;
    private readonly KeptBackBuffer _backBuffer;
    private readonly RedrawCheck? _check;
    private readonly Action<string> _log;
    private long _partialPixels;
    private readonly FrameDamage _damage = new(ViewFit.ViewWidth, ViewFit.ViewHeight);
    private readonly List<XnaRectangle> _regions = new();
    // The window's size when the last frame was drawn.
    private (int Width, int Height) _last;

    public ViewPresenter(GraphicsDevice device, DesktopServices services, Action<string> log, Action<string> warn)
    {
        _log = log;
        _device = device;
        _services = services;
        _backBuffer = new KeptBackBuffer(device, log);
        _check = RedrawCheck.FromEnvironment(log, warn);
        device.DeviceReset += (_, _) => _damage.Forget();
    }

    /// <summary>Frames drawn whole, and frames drawn as changed places only (with how many of them were empty).</summary>
    public long WholeFrames { get; private set; }
    public long PartialFrames { get; private set; }
    public long UnchangedFrames { get; private set; }

    /// <summary>The world's view changes the next frame in a way its draw list does not show: draw it whole.</summary>
    public void Forget() => _damage.Forget();

    public void Draw()
    {
        var pp = _device.PresentationParameters;
        var size = (pp.BackBufferWidth, pp.BackBufferHeight);
        var fit = ViewFit.For(size.BackBufferWidth, size.BackBufferHeight);
        _device.SetRenderTarget(null);
        _backBuffer.BeforeDraw();
        // Only a back buffer that still holds the last frame, at the same size, can be drawn over in places.
        if (!_backBuffer.ThisFrame || size != _last) _damage.Forget();

        var list = _services.BuildView();
        bool partial = _damage.Compare(list.Commands, _services.Bounds, _regions);
        var regions = partial ? _regions : null;
        if (!partial) WholeFrames++;
        else if (_regions.Count == 0) UnchangedFrames++;
        else
        {
            PartialFrames++;
            foreach (var r in _regions) _partialPixels += (long)r.Width * r.Height;
        }

        _services.DrawBuiltView(regions, fit, _damage.Bounds);
        if (regions != null)
            _check?.Compare("window", size.BackBufferWidth, size.BackBufferHeight, ReadWindow, () => _services.DrawBuiltView(null, fit));
        _damage.KeepCompared();
        _last = size;
        _backBuffer.AfterDraw();
    }

    private void ReadWindow(XnaColor[] into) => RedrawCheck.ReadBackBuffer(_device, into);

    public void Dispose()
    {
        double share = PartialFrames == 0 ? 0 : _partialPixels / (double)PartialFrames / (ViewFit.ViewWidth * ViewFit.ViewHeight);
        _log($"frames drawn: {WholeFrames} whole, {PartialFrames} as their changed places " +
             $"({share.ToString("P1", System.Globalization.CultureInfo.InvariantCulture)} of the view each), {UnchangedFrames} unchanged");
        _check?.Summary();
        _backBuffer.Dispose();
    }
}
