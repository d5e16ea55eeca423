/*
 * Builds tweens by handing DOTween.Make a getter and setter for one property, the end value, the
 * duration and the matching lerp function. The component is passed as the target, and the lambdas
 * capture it.
 */
namespace MergeStation.Platform;

/// <summary>Alpha and colour tweens on widgets, panels and sprites; their target is the component.</summary>
public static class UITweenExtensions
{
    public static Tweener DOFade(this UIWidget w, float endAlpha, float duration) =>
        DOTween.Make(w, () => w.alpha, v => w.alpha = v, endAlpha, duration, TweenMath.LerpFloat, null);

    /// <summary>
    /// Leaves the widgets' own colours alone: with the panel at 0.5, a widget of alpha 0.8 under
    /// that enabled panel alone has finalAlpha 0.4.
    /// </summary>
    public static Tweener DOFade(this UIPanel p, float endAlpha, float duration) =>
        DOTween.Make(p, () => p.alpha, v => p.alpha = v, endAlpha, duration, TweenMath.LerpFloat, null);

    public static Tweener DOFade(this SpriteRenderer s, float endAlpha, float duration) =>
        DOTween.Make(s, () => s.alpha, v => s.alpha = v, endAlpha, duration, TweenMath.LerpFloat, null);

    /// <summary>
    /// Assigns the whole colour, alpha included, so it competes with a DOFade running on the same
    /// widget.
    /// </summary>
    public static Tweener DOColor(this UIWidget w, Color endValue, float duration) =>
        DOTween.Make(w, () => w.color, v => w.color = v, endValue, duration, TweenMath.LerpColor, null);

    public static Tweener DOColor(this SpriteRenderer s, Color endValue, float duration) =>
        DOTween.Make(s, () => s.color, v => s.color = v, endValue, duration, TweenMath.LerpColor, null);

    /// <summary>Tweens the fill amount of a filled sprite.</summary>
    public static Tweener DOFillAmount(this UISprite s, float endValue, float duration) =>
        DOTween.Make(s, () => s.fillAmount, v => s.fillAmount = v, endValue, duration, TweenMath.LerpFloat, null);
}
