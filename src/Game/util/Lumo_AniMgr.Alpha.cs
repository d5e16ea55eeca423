using System.Collections;

namespace MergeStation;

public static partial class Lumo_AniMgr
{
    /// <summary>A sprite's alpha from its current value to <paramref name="alpha"/>; its colour channels are kept.</summary>
    public static IEnumerator Alpha(SpriteRenderer sprite, float duration, float alpha, Action? callback = null)
    {
        float start = 0f;
        return Interpolate(duration,
            () => start = sprite.color.a,
            t => SetAlpha(sprite, start + (alpha - start) * t),
            () => SetAlpha(sprite, alpha),
            AliveWhile(sprite), callback);
    }

    /// <summary>
    /// Alpha from <paramref name="alphaStart"/> to <paramref name="alphaEnd"/> on a world sprite, a UI sprite
    /// or a UI label; its colour channels are kept.
    /// </summary>
    public static IEnumerator Alpha(Component visual, float duration, float alphaStart, float alphaEnd, Action? callback = null)
    {
        return Interpolate(duration,
            () => { },
            t => SetAlpha(visual, alphaStart + (alphaEnd - alphaStart) * t),
            () => SetAlpha(visual, alphaEnd),
            AliveWhile(visual), callback);
    }

    /// <summary>White, alpha falling from 1 to 0: the sprite vanishes.</summary>
    public static IEnumerator FadeIn(SpriteRenderer sprite, float duration, Action? callback = null) =>
        Fade(sprite, duration, t => 1f - t, callback);

    /// <summary>White, alpha rising from 0 to 1: the sprite becomes visible.</summary>
    public static IEnumerator FadeOut(SpriteRenderer sprite, float duration, Action? callback = null) =>
        Fade(sprite, duration, t => t, callback);

    /// <summary>Fades check the time after each update and call back in the frame that reaches the duration.</summary>
    private static IEnumerator Fade(SpriteRenderer sprite, float duration, Func<float, float> alphaAt, Action? callback)
    {
        float elapsed = 0f;
        while (true)
        {
            elapsed += World.Current.Clock.deltaTime;
            float t = duration > 0f ? Math.Clamp(elapsed / duration, 0f, 1f) : 1f;
            sprite.color = Color.white.WithAlpha(alphaAt(t));
            if (elapsed >= duration)
            {
                callback?.Invoke();
                yield break;
            }
            yield return new WaitForEndOfFrame();
            if (sprite.isDestroyed) yield break;
        }
    }

    private static void SetAlpha(Component visual, float alpha)
    {
        switch (visual)
        {
            case SpriteRenderer sprite:
                sprite.color = sprite.color.WithAlpha(alpha);
                break;
            case UIWidget widget:
                widget.color = widget.color.WithAlpha(alpha);
                break;
        }
    }
}
