/*
 * Draws the benchmark scene through the engine so its cost can be set against BareLoop. The
 * constructor builds the objects once; after that Frame steps the world, which lets each Orbit
 * move its sprite, then fills the reused draw list and hands it to the renderer. Each stage adds
 * its time to a running total that Breakdown averages and ResetBreakdown clears. The texture cache
 * and fonts belong to the caller, so Dispose releases the renderer alone.
 */
using System.Diagnostics;
using System.Numerics;
using MergeStation.Desktop.Rendering;
using MergeStation.Desktop.Text;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace MergeStation.Desktop.Bench;

/// <summary>
/// The game's own path: an engine world with one object per sprite and label, stepped each frame, turned into
/// a draw list and drawn by <see cref="SceneRenderer"/>.
/// </summary>
public sealed class EngineLoop : IBenchLoop
{
    private readonly GraphicsDevice _device;
    private readonly World _world;
    private readonly DrawList _list = new();
    private readonly SceneRenderer _renderer;
    private long _stepTicks, _listTicks, _drawTicks;

    public EngineLoop(GraphicsDevice device, BenchScene scene, TextureCache textures, FontBank? fonts)
    {
        _device = device;
        _world = new World { Sprites = new ArtSpriteLibrary(Art.ArtLibrary.Shared) };
        if (fonts != null) _world.TextMeasurer = new FontStashTextMeasurer(fonts);
        _renderer = new SceneRenderer(device, textures, fonts == null ? null : new TextDrawer(fonts));

        var stage = new GameObject(_world, "Stage");
        // Lets the ships below be placed and sized in view pixels, as the scene's formulas give
        // them.
        stage.transform.localScale = new Vector3(1f / Screen.UnitsPerWorldUnit);
        for (int i = 0; i < scene.SpriteCount; i++)
        {
            var go = new GameObject(_world, "Ship");
            go.transform.SetParent(stage.transform, false);
            var sprite = go.AddComponent<SpriteRenderer>();
            sprite.sprite = scene.PictureOf(i);
            sprite.size = new Vector2(BenchScene.SpriteSize, BenchScene.SpriteSize);
            go.AddComponent<Orbit>().Index = i;
        }

        var ui = new GameObject(_world, "UI");
        ui.AddComponent<UIRoot>();
        ui.AddComponent<UIPanel>();
        for (int i = 0; i < BenchScene.LabelCount; i++)
        {
            var go = new GameObject(_world, "Label");
            go.transform.SetParent(ui.transform, false);
            var at = BenchScene.LabelPosition(i);
            // The scene counts from the top left with y down, while the UI counts from the centre
            // of 720 x 1280 with y up: label 0 at (40, 60) lands at (-320, 580).
            go.transform.localPosition = new Vector3(at.X - 360, 640 - at.Y, 0);
            var label = go.AddComponent<UILabel>();
            label.pivot = UIWidget.Pivot.TopLeft;
            label.alignment = UILabel.Alignment.Left;
            label.overflowMethod = UILabel.Overflow.ResizeFreely;
            label.fontSize = BenchScene.LabelSize;
            label.text = BenchScene.LabelText(i);
        }
    }

    public void Frame(float seconds)
    {
        _world.MakeCurrent();
        long start = Stopwatch.GetTimestamp();
        _world.Step(seconds);
        long stepped = Stopwatch.GetTimestamp();
        _world.BuildDrawList(_list);
        long listed = Stopwatch.GetTimestamp();
        _renderer.Draw(_list, XnaColor.Black);
        long drawn = Stopwatch.GetTimestamp();
        _stepTicks += stepped - start;
        _listTicks += listed - stepped;
        _drawTicks += drawn - listed;
    }

    public string Breakdown(int frames)
    {
        // The frames argument must be the number drawn since the reset. At 10,000,000 ticks a
        // second, 4,000,000 ticks over 200 frames are 400 ms in all, so 2.00 ms each.
        double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency / frames;
        return $"world step {Ms(_stepTicks):F2} ms, draw list {Ms(_listTicks):F2} ms, renderer {Ms(_drawTicks):F2} ms";
    }

    public void ResetBreakdown() => _stepTicks = _listTicks = _drawTicks = 0;

    public void Dispose() => _renderer.Dispose();

    /// <summary>Moves its object along the sprite's ring (reference units under the stage root).</summary>
    private sealed class Orbit : Component
    {
        public int Index;

        protected override void Update()
        {
            // Takes the time from the world clock and the place from the formula the bare loop
            // uses; x and y are then re-centred as for the labels.
            var p = BenchScene.PositionOf(Index, (float)world.Clock.time);
            transform.localPosition = new Vector3(p.X - 360, 640 - p.Y, 0);
        }
    }
}
