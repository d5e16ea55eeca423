namespace MergeStation;

/// <summary>
/// The gacha window's template: a titled board with a slot-machine window of three carousel slots, a gold
/// frame and pointer at its centre, the prize glow behind the prize, the name line and a hint to collect.
/// </summary>
public static class GachaLayout
{
    public const int SLOT_COUNT = 3;
    public const int WINDOW_WIDTH = 600, WINDOW_HEIGHT = 600;
    private const float CAROUSEL_Y = 50f;
    private const int CLIP_WIDTH = 400, CLIP_HEIGHT = 270;

    /// <summary>The hint under the prize once the carousel has stopped.</summary>
    public static string TapToCollect => LanguageData.Korean ? "화면을 터치하여 받기" : "Tap to collect";

    public static Prefab Template(int panelDepth) => new("GachaItemPopup", go => Build(go, panelDepth));

    private static void Build(GameObject go, int panelDepth)
    {
        var window = PopupWindow.Build(go.transform, "Window", panelDepth, WINDOW_WIDTH, WINDOW_HEIGHT, "");
        var popup = go.AddComponent<Comp_GachaItem>();
        popup.blackBG = window.backdrop.gameObject;
        popup.sprPopupBG = window.board;
        popup.lblTitle = window.title!;
        // The window finishes its fade, and pays, even when the station is left meanwhile.
        popup.tweenAlpah = TweenAlpha.WindowFade(window.panel);

        const int d = PopupWindow.CONTENT_DEPTH;
        var c = window.content;
        UiKit.Sliced(c, "CarouselBoard", "ui_panel", new Vector2(0, CAROUSEL_Y), CLIP_WIDTH + 24, CLIP_HEIGHT + 14, d);

        var carousel = UiKit.Child(c, "Carousel", new Vector2(0, CAROUSEL_Y));
        var clip = carousel.AddComponent<UIPanel>();
        clip.depth = panelDepth + 1;
        clip.clipping = UIPanel.Clipping.SoftClip;
        clip.baseClipRegion = new Vector4(0, 0, CLIP_WIDTH, CLIP_HEIGHT);

        // The glow sits over the slot cards and under the prize picture.
        popup.sprEffect = UiKit.Sprite(carousel.transform, "sprEffect", "gacha_glow", new Vector2(0, 6), 300, 300, 2);
        popup.sprEffect.color = new Color(1f, 0.85f, 0.4f, 1f);

        popup.sprThumbnail = new UISprite[SLOT_COUNT];
        popup.lblGrade = new UILabel[SLOT_COUNT];
        for (int i = 0; i < SLOT_COUNT; i++)
        {
            var slot = UiKit.Sprite(carousel.transform, "sprThumbnail" + i, "combatplane_1_1", new Vector2(i * Comp_GachaItem.SLOT_SPACING, 0),
                Comp_GachaItem.COMBAT_THUMB_WIDTH, Comp_GachaItem.COMBAT_THUMB_HEIGHT, 3);
            UiKit.Sliced(slot.transform, "Card", QuestArtNames.GACHA_SLOT, new Vector2(0, 6), 176, 224, 1);
            popup.lblGrade[i] = UiKit.Label(slot.transform, "lblGrade", "", new Vector2(0, -80), 26, 4, UiKit.Pale);
            popup.sprThumbnail[i] = slot;
        }
        popup.sprThumbnailBG = UiKit.Sliced(carousel.transform, "sprThumbnailBG", "ui_frame_gold", new Vector2(0, 6), 196, 244, 8);
        UiKit.Sprite(c, "Pointer", QuestArtNames.GACHA_POINTER, new Vector2(0, CAROUSEL_Y + CLIP_HEIGHT / 2f + 16), 56, 42, d + 2);

        var nameBoard = UiKit.Sliced(c, "NameBoard", "ui_panel_light", new Vector2(0, -145), 440, 76, d);
        popup.lblCombatName = UiKit.Label(nameBoard.transform, "lblCombatName", "", Vector2.Zero, 38, d + 1, UiKit.Gold);
        popup.lblCombatName.overflowMethod = UILabel.Overflow.ShrinkContent;
        popup.lblCombatName.width = 410;
        popup.lblCombatName.height = 52;

        popup.lblHint = UiKit.Label(c, "lblHint", TapToCollect, new Vector2(0, -230), 26, d, UiKit.Pale);
        popup.lblHint.alpha = 0f;
    }
}
