using System.Diagnostics;
using MergeStation.Bench.Scenes;
using MergeStation.Desktop.Rendering;
using MergeStation.Desktop.Text;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace MergeStation.Desktop.Bench;

/// <summary>
/// The busiest battle (the full wave held in place under ring fire, see <see cref="BenchGame.Battle"/>) drawn in
/// a 720 x 1280 window by the game's renderer as fast as it goes (vsync and frame cap off), straight into the
/// window as the game draws a window of that size. Reports the frame rate after a warm-up and can save the last
/// frame as a PNG.
/// </summary>
public sealed class BattleWindowGame : Game
{
    private const float FrameSeconds = 1f / 60f;
    private readonly BenchOptions _options;
    private readonly MemoryLog _log = new();
    private HeadlessHost _host = null!;
    private TextureCache _textures = null!;
    private FontBank? _fonts;
    private SceneRenderer _renderer = null!;
    private int _frame;
    private long _start;

    public BattleWindowGame(BenchOptions options)
    {
        _options = options;
        BenchWindow.Open(this, "Merge Station battle benchmark");
    }

    public double FramesPerSecond { get; private set; }

    protected override void Initialize()
    {
        base.Initialize();
        var art = Art.ArtLibrary.Shared;
        _textures = new TextureCache(GraphicsDevice, art.Sprite, _log.Warning, art.Release);
        _fonts = FontSetup.Open(_log);
        _renderer = new SceneRenderer(GraphicsDevice, _textures, _fonts == null ? null : new TextDrawer(_fonts));
        _host = BenchGame.Battle(_options.BattleFire ?? "ring");
        if (_fonts != null) _host.World.TextMeasurer = new FontStashTextMeasurer(_fonts);
        _host.BuildDrawLists = true;
        Console.WriteLine($"graphics adapter: {GraphicsDevice.Adapter.Description}");
    }

    protected override void Draw(GameTime gameTime)
    {
        if (_frame == _options.WarmUpFrames) _start = Stopwatch.GetTimestamp();
        _fonts?.BeginFrame();
        _host.Frame(FrameSeconds);
        GraphicsDevice.SetRenderTarget(null);
        _renderer.Draw(_host.DrawList, new XnaColor(6, 8, 20));
        base.Draw(gameTime);
        _frame++;
        if (_frame < _options.WarmUpFrames + _options.Frames) return;
        FramesPerSecond = _options.Frames / Stopwatch.GetElapsedTime(_start).TotalSeconds;
        if (_options.ShotPath != null) SaveShot(_options.ShotPath);
        Exit();
    }

    private void SaveShot(string path)
    {
        int w = GraphicsDevice.PresentationParameters.BackBufferWidth, h = GraphicsDevice.PresentationParameters.BackBufferHeight;
        var pixels = new byte[w * h * 4];
        GraphicsDevice.GetBackBufferData(pixels);
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _renderer?.Dispose();
            _textures?.Dispose();
            _fonts?.Dispose();
        }
        base.Dispose(disposing);
    }
}
