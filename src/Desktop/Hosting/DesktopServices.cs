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
    private readonly DesktopApplication _app;
    private static readonly XnaColor Background = new(6, 8, 20);

    public World World { get; }
    public IPointerSink Pointer { get; }

    public DesktopServices(GraphicsDevice device, LaunchOptions options, IKeyValueStore store, MemoryLog log, Action exit)
    {
        _device = device;
        var art = ArtLibrary.Shared;
        ArtLibrary.Log = log.Warning;
        _fonts = FontSetup.Open(log);
        _audio = AudioStartup.Open(art.Sound, log);
        _textures = new TextureCache(device, art.Sprite, log.Warning);
        _renderer = new SceneRenderer(device, _textures, _fonts == null ? null : new TextDrawer(_fonts));

        World = new World { Store = store, Log = log, Audio = _audio, Sprites = new ArtSpriteLibrary(art) };
        Services.LocalServices.Install(World, (store as SqliteKeyValueStore)?.FilePath);
        if (_fonts != null) World.TextMeasurer = new FontStashTextMeasurer(_fonts);
        _app = new DesktopApplication(GameSession.Language(options), exit, () => World, log);
        World.App = _app;
        Pointer = new WorldPointer(() => World);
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
        _fonts?.BeginFrame();
        _app.ReportFailedPages();
        World.Step(seconds);
    }

    /// <summary>Draws the world into the current render target (the 720 x 1280 view).</summary>
    public void DrawView()
    {
        World.BuildDrawList(_drawList);
        _renderer.Draw(_drawList, Background);
        if (!_warmUpStarted)
        {
            // After the first frame is up, paint the rest of the art in the background.
            _warmUpStarted = true;
            _ = ArtLibrary.Shared.WarmUpAsync();
        }
    }

    public void Dispose()
    {
        (_audio as IDisposable)?.Dispose();
        _renderer.Dispose();
        _textures.Dispose();
        _fonts?.Dispose();
    }
}
