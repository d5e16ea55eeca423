/*
 * Draws one named picture in a widget's rectangle as a single sprite command. Emit takes the
 * rectangle and colour from UIWidget, trims rectangle and picture area together for a linear fill,
 * then adds the command and sets the source, radial fill, border and flips on it. Without a sprite
 * name, with no alpha left or with an empty filled sprite, no command is added.
 */
namespace MergeStation.Platform;

/// <summary>
/// A UI picture: simple (stretched to the widget), sliced (9-slice border kept at picture size) or filled
/// (horizontal, vertical or radial by <see cref="fillAmount"/>).
/// </summary>
public class UISprite : UIWidget
{
    public enum Type { Simple, Sliced, Filled }
    public enum FillDirection { Horizontal, Vertical, Radial360 }
    public enum Flip { Nothing, Horizontally, Vertically, Both }

    private float _fillAmount = 1f;

    public string? spriteName { get; set; }
    public Type type { get; set; } = Type.Simple;
    public FillDirection fillDirection { get; set; } = FillDirection.Horizontal;
    /// <summary>Shown fraction 0..1 of a filled sprite.</summary>
    public float fillAmount { get => _fillAmount; set => _fillAmount = Math.Clamp(value, 0f, 1f); }
    /// <summary>Fills from the right (horizontal) or the top (vertical) instead.</summary>
    public bool invert { get; set; }
    public Flip flip { get; set; }

    /// <summary>Sizes the widget to its picture.</summary>
    public override void MakePixelPerfect()
    {
        if (string.IsNullOrEmpty(spriteName)) return;
        var s = world.Sprites.GetSpriteSize(spriteName);
        // MathF.Round takes halves to the even number, so a picture 12.5 wide gives a width of 12.
        width = (int)MathF.Round(s.X);
        height = (int)MathF.Round(s.Y);
    }

    internal override void Emit(DrawListBuilder b, in Matrix3x2 localToPixel, byte layer, int key1, float key2, float alphaFactor, in DrawListBuilder.ClipState clip)
    {
        if (string.IsNullOrEmpty(spriteName)) return;
        var c = color;
        c.a *= alphaFactor;
        if (c.a <= 0) return;
        var r = localRect; // left, bottom, right, top
        var source = new Vector4(0, 0, 1, 1);
        // Stays -1 unless the fill is radial, which keeps the full rectangle and source and passes
        // only the fraction on.
        float radial = -1;
        if (type == Type.Filled)
        {
            if (_fillAmount <= 0) return;
            switch (fillDirection)
            {
                case FillDirection.Horizontal:
                    if (!invert) { r.Z = r.X + (r.Z - r.X) * _fillAmount; source.Z = _fillAmount; }
                    else { r.X = r.Z - (r.Z - r.X) * _fillAmount; source.X = 1 - _fillAmount; }
                    break;
                case FillDirection.Vertical:
                    // Source rows run downward while local y runs upward, so keeping the bottom
                    // edge means raising source.Y. At fill 0.25 a centred sprite 100 high covers y
                    // -50 to -25 and source rows 0.75 to 1.
                    if (!invert) { r.W = r.Y + (r.W - r.Y) * _fillAmount; source.Y = 1 - _fillAmount; }
                    else { r.Y = r.W - (r.W - r.Y) * _fillAmount; source.W = _fillAmount; }
                    break;
                default:
                    radial = _fillAmount;
                    break;
            }
        }
        // Maps the unit square to the trimmed rectangle: (0,0) lands on left-top and (1,1) on
        // right-bottom, hence the negative height.
        var quad = new Matrix3x2(r.Z - r.X, 0, 0, -(r.W - r.Y), r.X, r.W);
        ref var cmd = ref b.AddSprite(spriteName, quad * localToPixel, c, layer, key1, key2, clip);
        cmd.Source = source;
        cmd.RadialFill = radial;
        if (type == Type.Sliced) cmd.Border = world.Sprites.GetSpriteBorder(spriteName);
        // Toggles instead of assigning, so the flip combines with the value the command already
        // has.
        if (flip is Flip.Horizontally or Flip.Both) cmd.FlipX = !cmd.FlipX;
        if (flip is Flip.Vertically or Flip.Both) cmd.FlipY = !cmd.FlipY;
    }
}
