using MergeStation.Desktop.Rendering;
using MergeStation.Desktop.Text;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace MergeStation.Desktop.Bench;

/// <summary>
/// What a hand-written MonoGame loop would do for the same picture: the textures looked up once into an array,
/// then one SpriteBatch pass drawing every sprite and label straight from the scene's formulas.
/// </summary>
public sealed class BareLoop : IBenchLoop
{
    private readonly GraphicsDevice _device;
    private readonly SpriteBatch _batch;
    private readonly TextureCache.Entry[] _textures;
    private readonly FontStashSharp.DynamicSpriteFont? _font;
    private readonly string[] _labels;
    private float _time;

    public BareLoop(GraphicsDevice device, BenchScene scene, TextureCache textures, FontBank? fonts)
    {
        _device = device;
        _batch = new SpriteBatch(device);
        _textures = new TextureCache.Entry[scene.SpriteCount];
        for (int i = 0; i < _textures.Length; i++) _textures[i] = textures.Get(scene.PictureOf(i));
        _font = fonts?.At(BenchScene.LabelSize);
        _labels = new string[BenchScene.LabelCount];
        for (int i = 0; i < _labels.Length; i++) _labels[i] = BenchScene.LabelText(i);
    }

    public void Frame(float seconds)
    {
        _time += seconds;
        _device.Clear(XnaColor.Black);
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
        const float half = BenchScene.SpriteSize / 2;
        for (int i = 0; i < _textures.Length; i++)
        {
            var t = _textures[i];
            var p = BenchScene.PositionOf(i, _time);
            // The texture may hold only the picture's visible bounds, from its pixel Offset.
            var scale = new XnaVector2(BenchScene.SpriteSize / t.Width, BenchScene.SpriteSize / t.Height);
            _batch.Draw(t.Texture, new XnaVector2(p.X - half + t.Offset.X * scale.X, p.Y - half + t.Offset.Y * scale.Y), null,
                XnaColor.White, 0f, XnaVector2.Zero, scale, SpriteEffects.None, 0f);
        }
        if (_font != null)
            for (int i = 0; i < _labels.Length; i++)
            {
                var at = BenchScene.LabelPosition(i);
                _font.DrawText(_batch, _labels[i], new XnaVector2(at.X, at.Y), XnaColor.White);
            }
        _batch.End();
    }

    public string? Breakdown(int frames) => null;

    public void ResetBreakdown() { }

    public void Dispose() => _batch.Dispose();
}
