namespace MergeStation;

/// <summary>
/// The planet template: the turning picture with its round trigger and the contact forwarder ("Sprite"), the
/// explosion ("Effect") and the hit-point gauge with its number ("HpUI", "sprHpBar", "lblHpCount").
/// </summary>
public static class PlanetPrefab
{
    /// <summary>
    /// The picture is drawn at a third of the stage's scale: a planet picture is 288 px with a body of radius 80,
    /// so at the stages' usual scale 3 the body shows at its picture size and the trigger matches the body.
    /// </summary>
    public const float SPRITE_SCALE = 1f / 3f;
    /// <summary>Gap between the planet's body and its gauge below it, in screen units.</summary>
    public const float HP_GAUGE_GAP = 34f;
    /// <summary>Under the screen's own widgets, so the game-over tint and the windows cover the gauge.</summary>
    public const int HP_PANEL_DEPTH = -1;
    /// <summary>Highest centre of the gauge: just under the stage and timer boards (and the top bar above them).</summary>
    public const float HP_GAUGE_TOP_Y = CombatGameLayout.HUD_Y - 42f - 34f;
    public const int GAUGE_WIDTH = 220;
    /// <summary>Drawn above the ships so a planet that has reached them stays in front.</summary>
    public const int SORTING_ORDER = 200;

    public static Prefab Create() => new("Planet", Build);

    private static void Build(GameObject root)
    {
        var sprite = GameObject.Create("Sprite", root.transform);
        sprite.tag = GameTag.TAG_PLNAT;
        sprite.transform.localScale = new Vector3(SPRITE_SCALE, SPRITE_SCALE, 1f);
        var picture = sprite.AddComponent<SpriteRenderer>();
        picture.sortingOrder = SORTING_ORDER;
        var trigger = sprite.AddComponent<CircleCollider2D>();
        trigger.isTrigger = true;
        trigger.radius = 80;
        sprite.AddComponent<Comp_SprPlanetCollision>();

        var effect = GameObject.Create("Effect", root.transform);
        effect.transform.localScale = new Vector3(SPRITE_SCALE, SPRITE_SCALE, 1f);
        var blast = effect.AddComponent<SpriteRenderer>();
        blast.size = new Vector2(900, 900);
        blast.sortingOrder = SORTING_ORDER + 1;
        effect.AddComponent<SpriteAnimator>();
        effect.SetActive(false);

        BuildHpDisplay(root.transform);
    }

    private static void BuildHpDisplay(Transform planet)
    {
        var hp = GameObject.Create("HpUI", planet);
        hp.AddComponent<UIRoot>().scaleToReference = false;
        hp.AddComponent<UIPanel>().depth = HP_PANEL_DEPTH;
        UiKit.Sliced(hp.transform, "HpFrame", "ui_gauge_frame", Vector2.Zero, GAUGE_WIDTH + 12, 40, 0);
        var bar = UiKit.Sprite(hp.transform, "sprHpBar", "ui_gauge_fill_red", Vector2.Zero, GAUGE_WIDTH, 28, 1);
        bar.type = UISprite.Type.Filled;
        bar.fillDirection = UISprite.FillDirection.Horizontal;
        bar.fillAmount = 1f;
        UiKit.Label(hp.transform, "lblHpCount", "", new Vector2(0, 1), 24, 2, Color.white);
    }
}
