using MergeStation.Desktop.Launch;
using MergeStation.Desktop.Text;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace MergeStation.Desktop.Hosting;

/// <summary>The running world and the desktop services around it (fonts, application), drawn into the view.</summary>
public sealed class DesktopServices : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly SpriteBatch _batch;
    private readonly FontBank? _fonts;

    public World World { get; }

    public DesktopServices(GraphicsDevice device, LaunchOptions options, IKeyValueStore store, MemoryLog log, Action exit)
    {
        _device = device;
        _batch = new SpriteBatch(device);
        World = new World { Store = store, Log = log };
        World.App = new DesktopApplication(GameSession.Language(options), exit, () => World, log);
        _fonts = FontSetup.Open(log);
    }

    public void Start() { }

    public void BackKey() { }

    public void Step(float seconds) => World.Step(seconds);

    public void DrawView()
    {
        _device.Clear(new XnaColor(8, 10, 28));
        if (_fonts == null) return;
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
        _fonts.At(48).DrawText(_batch, "Merge Station\n머지 스테이션", new XnaVector2(60, 560), XnaColor.White);
        _batch.End();
    }

    public void Dispose()
    {
        _fonts?.Dispose();
        _batch.Dispose();
    }
}
