/*
 * Plays a queue of phases, each one loop at one sprite count for one round, and records a Result
 * for each phase it finishes. The constructor fills the queue, and Initialize makes the resources
 * the phases share and starts the first. Draw then does both the drawing and the bookkeeping: it
 * opens the measured span, closes it, and calls NextPhase to swap the loop. An empty queue ends
 * the game, and Program passes Results to Summary after Run returns.
 */
using System.Diagnostics;
using MergeStation.Art;
using MergeStation.Desktop.Rendering;
using MergeStation.Desktop.Text;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace MergeStation.Desktop.Bench;

/// <summary>
/// A window that runs the two loops in turn (engine then bare, bare then engine, ... for each sprite count)
/// with vsync and the fixed time step off, counting frames per second over a fixed number of frames after a
/// warm-up. Each frame is drawn into the 720 x 1280 view and presented 1:1, as the game does.
/// </summary>
public sealed class FrameRateGame : Game
{
    /// <summary>
    /// FramesPerSecond covers the whole frame with its presentation, while LoopMilliseconds counts
    /// just the time inside the loop's Frame call, so the two needn't be each other's inverse.
    /// </summary>
    public sealed record Result(string Loop, int Sprites, int Round, double FramesPerSecond, double LoopMilliseconds, double BytesPerFrame);

    private const float FrameSeconds = 1f / 60f;
    private readonly BenchOptions _options;
    private readonly Queue<(string Loop, int Sprites, int Round)> _plan = new();
    private readonly MemoryLog _log = new();
    private RenderTarget2D _view = null!;
    private SpriteBatch _present = null!;
    private TextureCache _textures = null!;
    private FontBank? _fonts;
    private IBenchLoop? _loop;
    private (string Loop, int Sprites, int Round) _current;
    private int _frameIndex;
    private long _startTicks, _startBytes, _loopTicks;

    public List<Result> Results { get; } = new();

    public FrameRateGame(BenchOptions options)
    {
        _options = options;
        BenchWindow.Open(this, "Merge Station renderer benchmark");
        // With counts 300 and 1000 and 15 rounds this queues 2 x 15 x 2 = 60 phases. Both loops of
        // a round share its number, by which Summary pairs them.
        foreach (int n in options.SpriteCounts)
            for (int r = 0; r < options.Rounds; r++)
            {
                // Alternate which loop goes first so a drift in machine speed hits both alike.
                var order = r % 2 == 0 ? new[] { "engine", "bare" } : new[] { "bare", "engine" };
                foreach (var loop in order) _plan.Enqueue((loop, n, r + 1));
            }
    }

    protected override void Initialize()
    {
        base.Initialize();
        _view = new RenderTarget2D(GraphicsDevice, 720, 1280, false, SurfaceFormat.Color, DepthFormat.None, 0,
            RenderTargetUsage.PreserveContents);
        _present = new SpriteBatch(GraphicsDevice);
        _textures = new TextureCache(GraphicsDevice, ArtLibrary.Shared.Sprite, _log.Warning);
        _fonts = FontSetup.Open(_log);
        Console.WriteLine($"graphics adapter: {GraphicsDevice.Adapter.Description}");
        NextPhase();
    }

    private void NextPhase()
    {
        _loop?.Dispose();
        _loop = null;
        if (!_plan.TryDequeue(out _current))
        {
            Exit();
            return;
        }
        var scene = new BenchScene(_current.Sprites);
        _loop = _current.Loop == "engine"
            ? new EngineLoop(GraphicsDevice, scene, _textures, _fonts)
            : new BareLoop(GraphicsDevice, scene, _textures, _fonts);
        // Clears garbage left by the old loop and by building the new one, so that collecting it
        // doesn't fall within the measured frames.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        _frameIndex = 0;
    }

    protected override void Draw(GameTime gameTime)
    {
        if (_loop == null) return;
        // With a warm-up of 40 and 200 frames, indexes 0 to 39 go unmeasured, the clock starts
        // before 40 is drawn, and the result is taken at 240, before that frame is drawn.
        if (_frameIndex == _options.WarmUpFrames)
        {
            _startTicks = Stopwatch.GetTimestamp();
            _startBytes = GC.GetAllocatedBytesForCurrentThread();
            _loopTicks = 0;
            _loop.ResetBreakdown();
        }
        else if (_frameIndex == _options.WarmUpFrames + _options.Frames)
        {
            double seconds = Stopwatch.GetElapsedTime(_startTicks).TotalSeconds;
            double bytes = (double)(GC.GetAllocatedBytesForCurrentThread() - _startBytes) / _options.Frames;
            double loopMs = _loopTicks * 1000.0 / Stopwatch.Frequency / _options.Frames;
            Results.Add(new Result(_current.Loop, _current.Sprites, _current.Round, _options.Frames / seconds, loopMs, bytes));
            Console.WriteLine($"{_current.Loop,-6} {_current.Sprites,5} sprites  round {_current.Round}: " +
                              $"{_options.Frames / seconds,7:F1} fps, {loopMs,6:F2} ms in the loop's code, {bytes,5:F0} bytes allocated per frame");
            if (_loop.Breakdown(_options.Frames) is { } breakdown) Console.WriteLine("       " + breakdown);
            NextPhase();
            // NextPhase may have ended the run; otherwise this same call goes on to draw the new
            // loop's first frame.
            if (_loop == null) return;
        }
        _frameIndex++;

        GraphicsDevice.SetRenderTarget(_view);
        long before = Stopwatch.GetTimestamp();
        _loop.Frame(FrameSeconds);
        _loopTicks += Stopwatch.GetTimestamp() - before;
        // The view has to be unbound before it can be sampled as a texture, and this also sends
        // the next draws to the window.
        GraphicsDevice.SetRenderTarget(null);
        GraphicsDevice.Clear(XnaColor.Black);
        _present.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp);
        _present.Draw(_view, new Rectangle(0, 0, 720, 1280), XnaColor.White);
        _present.End();
        base.Draw(gameTime);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // The loop goes first because it draws with the textures and fonts freed after it. The
            // null checks cover a game disposed before Initialize made them.
            _loop?.Dispose();
            _textures?.Dispose();
            _fonts?.Dispose();
            _view?.Dispose();
            _present?.Dispose();
        }
        base.Dispose(disposing);
    }
}
