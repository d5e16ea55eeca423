/*
 * Builds the hidden game-over overlay and the templates for the reward cube, reward label, earth
 * blast and critical hit. Build, in the same class, hands the templates to the manager's scene and
 * view, and calls BuildGameOver last of the screen's pieces. UI pieces are layered by depth from
 * one base, while the critical hit uses world sprites ordered relative to the planet.
 */
namespace MergeStation;

public static partial class CombatGameLayout
{
    /// <summary>
    /// Base of the overlay's stack: tint 40, earth blast 41, lettering 42, reward cube 45, reward
    /// label 46. Raising it moves them all together and keeps their order.
    /// </summary>
    public const int GAME_OVER_DEPTH = 40;

    /// <summary>A red tint over the screen and the game-over lettering, each with its fade.</summary>
    private static void BuildGameOver(Transform ui, CombatGameUI view)
    {
        var overlay = UiKit.Child(ui, "GameOver", Vector2.Zero);
        var bg = UiKit.Sprite(overlay.transform, "sprGameOverBG", "ui_white", Vector2.Zero, Screen.width + 40, Screen.height + 40, GAME_OVER_DEPTH);
        bg.color = new Color(0.35f, 0f, 0.04f, 1f);
        bg.hitBox = true;
        // The tint stops at 0.6 so the scene stays visible beneath it. It ends at 0.8 s, while the
        // lettering waits 0.4 s and ends at 1.0 s.
        view.tweenGameOverBG = Fade(bg, 0f, 0.6f, 0.8f, 0f);
        var title = UiKit.Sprite(overlay.transform, "sprGameOverTitle", Comp_PopupGameOver.TITLE_GAME_OVER, new Vector2(0, 120), 560, 120, GAME_OVER_DEPTH + 2);
        title.MakePixelPerfect();
        view.tweenGameOverTitle = Fade(title, 0f, 1f, 0.6f, 0.4f);
        view.gameOverParnet = overlay;
        overlay.SetActive(false);
    }

    private static TweenAlpha Fade(UIWidget widget, float from, float to, float duration, float delay)
    {
        var fade = widget.gameObject.AddComponent<TweenAlpha>();
        fade.Bind(widget);
        fade.from = from;
        fade.to = to;
        fade.duration = duration;
        fade.delay = delay;
        // Puts the widget at its starting alpha at once, so it does not show at full strength
        // before the fade runs.
        widget.alpha = from;
        return fade;
    }

    /// <summary>One flying red cube of the reward.</summary>
    private static Prefab RewardCubeTemplate() => new("RedCube", go =>
    {
        var cube = go.AddComponent<UISprite>();
        cube.spriteName = "shopCubic_rad";
        cube.width = 56;
        cube.height = 56;
        cube.depth = GAME_OVER_DEPTH + 5;
        go.AddComponent<Comp_AniCube>();
    });

    /// <summary>The "+n" label over the destroyed planet; it fades and removes itself.</summary>
    private static Prefab RewardTextTemplate() => new("CubeText", go =>
    {
        var label = UiKit.Lettering(go.AddComponent<UILabel>(), 56, GAME_OVER_DEPTH + 6, new Color(1f, 0.45f, 0.5f, 1f),
            new Color(0.2f, 0f, 0.05f, 1f), 3);
        // The fade ends at 1.2 + 0.6 = 1.8 s, the same moment as the DelayTime below; change both
        // together, or the label is cut off mid-fade or lingers invisible.
        DOTween.To(() => label.alpha, a => label.alpha = a, 0f, 0.6f).SetDelay(1.2f).SetTarget(label);
        go.AddComponent<Comp_DestroyDelay>().DelayTime = 1.8f;
    });

    /// <summary>One blast on the earth: it plays once when shown and removes itself.</summary>
    private static Prefab EarthExplosionTemplate() => new("EarthExplosion", go =>
    {
        var blast = go.AddComponent<UISprite>();
        blast.width = 240;
        blast.height = 240;
        blast.depth = GAME_OVER_DEPTH + 1;
        go.AddComponent<SpriteAnimator>();
        go.AddComponent<Comp_PlayOnce>().clip = PlanetType.EXPLOSION_CLIP;
    });

    /// <summary>A burst and the "CRITICAL!" lettering over a critical hit; it lasts 0.6 s.</summary>
    private static Prefab CriticalHitTemplate() => new("CriticalHit", go =>
    {
        var burst = GameObject.Create("Burst", go.transform).AddComponent<SpriteRenderer>();
        burst.sprite = "efct_critical";
        burst.size = new Vector2(110, 110);
        burst.sortingOrder = PlanetPrefab.SORTING_ORDER + 10;
        var text = GameObject.Create("Text", go.transform).AddComponent<SpriteRenderer>();
        text.sprite = "critical_text";
        text.size = new Vector2(180, 48);
        // One above the burst, so the lettering is drawn over it.
        text.sortingOrder = PlanetPrefab.SORTING_ORDER + 11;
        go.AddComponent<Comp_DestroyDelay>().DelayTime = CombatGameManager.CRITICAL_HIT_TIME;
    });
}
