using MergeStation.Desktop.Rendering;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace MergeStation.Desktop.Hosting;

/// <summary>
/// Puts the world's 720 x 1280 view in the window each frame. A window of exactly that size is drawn into
/// directly; any other is drawn through the view target, scaled to fit with bars. Where the surface drawn into
/// still holds the last frame (the view target always; the window's back buffer when <see cref="KeptBackBuffer"/>
/// says so), only the places that changed are drawn again (<see cref="FrameDamage"/>): on a software
/// rasteriser a still station then costs a few small rectangles a frame instead of the whole view.
/// </summary>
internal sealed class ViewPresenter : IDisposable
{
    private static readonly RasterizerState Scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private readonly GraphicsDevice _device;
    private readonly DesktopServices _services;
    // Made when the window is first not the view's own size (a window of that size never needs it).
    private RenderTarget2D? _viewTarget;
    private readonly SpriteBatch _present;
    private readonly KeptBackBuffer _backBuffer;
    private readonly RedrawCheck? _check;
    private readonly Action<string> _log;
    private long _partialPixels;
    private readonly FrameDamage _damage = new(ViewFit.ViewWidth, ViewFit.ViewHeight);
    private readonly List<XnaRectangle> _regions = new();
    private readonly List<XnaRectangle> _windowRegions = new();
    // What the surface drawn into last frame was: the window at this size, or the view target.
    private (bool Direct, int Width, int Height) _last;

    public ViewPresenter(GraphicsDevice device, DesktopServices services, Action<string> log, Action<string> warn)
    {
        _log = log;
        _device = device;
        _services = services;
        _present = new SpriteBatch(device);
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
        var fit = ViewFit.For(pp.BackBufferWidth, pp.BackBufferHeight);
        _device.SetRenderTarget(null);
        _backBuffer.BeforeDraw();
        var surface = (fit.IsExact, pp.BackBufferWidth, pp.BackBufferHeight);
        bool windowKept = _backBuffer.ThisFrame && surface == _last;
        // Drawn straight into the window, the last frame must still be there; the view target always keeps it.
        if (surface != _last || (fit.IsExact && !windowKept)) _damage.Forget();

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

        if (fit.IsExact)
        {
            _services.DrawBuiltView(regions);
            if (regions != null)
                _check?.Compare("window", pp.BackBufferWidth, pp.BackBufferHeight, ReadWindow, () => _services.DrawBuiltView(null));
        }
        else
        {
            _device.SetRenderTarget(ViewTarget);
            _services.DrawBuiltView(regions);
            _device.SetRenderTarget(null);
            if (regions != null) _check?.Compare("view", ViewFit.ViewWidth, ViewFit.ViewHeight, ReadView, DrawViewWhole);
            var copied = windowKept ? regions : null;
            CopyToWindow(fit, copied);
            if (copied != null)
                _check?.Compare("window", pp.BackBufferWidth, pp.BackBufferHeight, ReadWindow, () => CopyToWindow(fit, null));
        }
        _damage.Keep(list.Commands);
        _last = surface;
        _backBuffer.AfterDraw();
    }

    private RenderTarget2D ViewTarget => _viewTarget ??= new RenderTarget2D(_device, ViewFit.ViewWidth, ViewFit.ViewHeight, false,
        SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);

    private void ReadWindow(XnaColor[] into) => RedrawCheck.ReadBackBuffer(_device, into);

    private void ReadView(XnaColor[] into) => RedrawCheck.ReadTarget(ViewTarget, into);

    private void DrawViewWhole()
    {
        _device.SetRenderTarget(ViewTarget);
        _services.DrawBuiltView(null);
        _device.SetRenderTarget(null);
    }

    /// <summary>The view scaled into the window: whole with its bars, or only over the changed places.</summary>
    private void CopyToWindow(ViewFit fit, List<XnaRectangle>? regions)
    {
        var (x, y, w, h) = fit.Destination;
        var destination = new XnaRectangle(x, y, w, h);
        if (regions == null)
        {
            _device.Clear(XnaColor.Black);
            _present.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp);
            _present.Draw(ViewTarget, destination, XnaColor.White);
            _present.End();
            return;
        }
        _windowRegions.Clear();
        foreach (var r in regions)
        {
            // Scaling filters across neighbouring view pixels: widen by two window pixels.
            var near = fit.ViewToWindow(r.X, r.Y);
            var far = fit.ViewToWindow(r.Right, r.Bottom);
            var wide = SceneRenderer.Outward(near.X, near.Y, far.X, far.Y, 2);
            FrameDamage.Add(_windowRegions, XnaRectangle.Intersect(wide, destination));
        }
        foreach (var r in _windowRegions)
        {
            _device.ScissorRectangle = r;
            _present.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp, DepthStencilState.None, Scissored);
            _present.Draw(ViewTarget, destination, XnaColor.White);
            _present.End();
        }
    }

    public void Dispose()
    {
        double share = PartialFrames == 0 ? 0 : _partialPixels / (double)PartialFrames / (ViewFit.ViewWidth * ViewFit.ViewHeight);
        _log($"frames drawn: {WholeFrames} whole, {PartialFrames} as their changed places " +
             $"({share.ToString("P1", System.Globalization.CultureInfo.InvariantCulture)} of the view each), {UnchangedFrames} unchanged");
        _check?.Summary();
        _backBuffer.Dispose();
        _viewTarget?.Dispose();
        _present.Dispose();
    }
}
