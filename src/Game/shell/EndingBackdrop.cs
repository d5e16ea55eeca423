namespace MergeStation;

/// <summary>
/// The ending's sky: two starfield layers drift down at their own speeds over the black picture and show as it
/// fades in, and the ending picture draws slowly closer while it shows, like a camera moving in.
/// </summary>
public sealed class EndingBackdrop : Component
{
    public const float PICTURE_ZOOM_PER_SECOND = 0.012f;
    public const float FAR_SPEED = 14f, NEAR_SPEED = 34f;

    public UISprite black = null!;
    public UISprite picture = null!;
    /// <summary>Each layer is two tiles stacked one above the other, so the drift wraps without a seam.</summary>
    public UISprite[] far = Array.Empty<UISprite>();
    public UISprite[] near = Array.Empty<UISprite>();

    private float _pictureSeconds;

    protected internal override void Update()
    {
        float dt = World.Current.Clock.unscaledDeltaTime;
        Drift(far, FAR_SPEED * dt, 0.55f);
        Drift(near, NEAR_SPEED * dt, 0.9f);
        if (picture.gameObject.activeInHierarchy)
        {
            _pictureSeconds += dt;
            float s = 1.06f + PICTURE_ZOOM_PER_SECOND * _pictureSeconds;
            picture.transform.localScale = new Vector3(s, s, 1f);
        }
        else _pictureSeconds = 0f;
    }

    private void Drift(UISprite[] layer, float by, float brightness)
    {
        foreach (var tile in layer)
        {
            var p = tile.transform.localPosition;
            float y = p.Y - by;
            if (y < -tile.height) y += tile.height * layer.Length;
            tile.transform.localPosition = new Vector3(p.X, y, p.Z);
            tile.alpha = black.alpha * brightness;
        }
    }
}
