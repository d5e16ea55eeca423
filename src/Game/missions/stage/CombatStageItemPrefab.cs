/*
 * Builds one card of the stage map and wires its changing parts into Comp_UIStageItem.
 * CombatStageManager instantiates a copy per stage under the grid, then calls Init with the
 * stage's data and SetItem with its lock state and stars, so the texts start empty here. Parts
 * overlap by depth, from the border at 1 up to the lock icon at 9, and a new part needs a depth
 * that fits this order.
 */
namespace MergeStation;

/// <summary>
/// The stage item template: a card with the stage number tab, the planet with its cooldown shade, the name,
/// three stars, the firepower the stage needs, the jewel reward, the cooldown pill and the lock overlay that covers the card.
/// </summary>
public static class CombatStageItemPrefab
{
    /// <summary>
    /// The grid's cells are 172 by 262, which leaves gaps of 8 across and 10 down between cards.
    /// The first row's position and the drag area's size are also worked out from these.
    /// </summary>
    public const int CARD_WIDTH = 164, CARD_HEIGHT = 252;
    public const int STAR_COUNT = 3;
    public const string STAR_ON = "stage_star_on", STAR_OFF = "stage_star_off";

    private static readonly Color RewardColour = new(1f, 0.62f, 0.7f, 1f);
    /// <summary>
    /// The low alpha keeps the planet and name visible through the lock overlay.
    /// </summary>
    private static readonly Color LockShade = new(0.03f, 0.05f, 0.12f, 0.36f);

    public static Prefab Create() => new("UIStageItem", Build);

    private static void Build(GameObject root)
    {
        // Added before the widgets because the planet sprite below takes its size from the
        // component's planetSize.
        var item = root.AddComponent<Comp_UIStageItem>();
        var t = root.transform;

        var border = UiKit.Sliced(t, "Border", Comp_UIStageItem.BORDER_BASIC, Vector2.Zero, CARD_WIDTH, CARD_HEIGHT, 1);
        border.hitBox = true;
        item.sprBorder = border;
        item.btnGoCombatGame = border.gameObject.AddComponent<UIButton>();
        // A press grows the whole card, not only its frame.
        item.btnGoCombatGame.tweenTarget = root;

        var tab = UiKit.Sliced(t, "NumberTab", "stage_number_tab", new Vector2(0, 108), 76, 34, 3);
        item.lblStageNumber = UiKit.Label(tab.transform, "lblStageNumber", "", Vector2.Zero, 24, 4, UiKit.Gold);

        item.sprPlanet = UiKit.Sprite(t, "sprPlanet", "PA1", new Vector2(0, 42), item.planetSize, item.planetSize, 2);
        // Shares the planet's centre one depth above it, so the radial fill shades the planet; it
        // stays inactive until a cooldown needs it.
        var fill = UiKit.Sprite(t, "CooldownFill", "stage_cooldown_disc", new Vector2(0, 42), 76, 76, 3);
        fill.type = UISprite.Type.Filled;
        fill.fillDirection = UISprite.FillDirection.Radial360;
        fill.gameObject.SetActive(false);
        item.sprCooldownFill = fill;

        item.lblPlantName = UiKit.Label(t, "lblPlantName", "", new Vector2(0, -20), 22, 4, UiKit.Pale);
        item.lblPlantName.overflowMethod = UILabel.Overflow.ShrinkContent;
        item.lblPlantName.width = CARD_WIDTH - 16;
        item.lblPlantName.height = 28;

        item.srpStar = new GameObject[STAR_COUNT];
        for (int k = 0; k < STAR_COUNT; k++)
        {
            // For k = 0, 1, 2 this gives x -34, 0, 34 and y -48, -44, -48: a row centred on the
            // card with the middle star 4 higher.
            var at = new Vector2((k - 1) * 34, k == 1 ? -44 : -48);
            UiKit.Sprite(t, "StarSlot" + (k + 1), STAR_OFF, at, 30, 30, 4);
            // Only the lit stars are kept in srpStar. Switching one off uncovers the dark slot
            // beneath it, and the manager's star total counts the active ones.
            item.srpStar[k] = UiKit.Sprite(t, "Star" + (k + 1), STAR_ON, at, 32, 32, 5).gameObject;
        }

        // What the stage needs, green when the fleet has it, on the planet's lower edge.
        var need = UiKit.Sliced(t, "FirepowerChip", "ui_panel", new Vector2(0, 4), 132, 26, 6);
        need.color = new Color(1f, 1f, 1f, 0.9f);
        item.lblFirepower = UiKit.Label(need.transform, "lblFirepower", "", Vector2.Zero, 17, 7);
        item.lblFirepower.overflowMethod = UILabel.Overflow.ShrinkContent;
        item.lblFirepower.width = 124;
        item.lblFirepower.height = 22;

        UiKit.Sprite(t, "iconJewel", "icon_jewel", new Vector2(-30, -76), 26, 26, 4);
        item.lblCubeCount = UiKit.Label(t, "lblCubeCount", "", new Vector2(12, -76), 22, 4, RewardColour);

        var pill = UiKit.Sliced(t, "CooldownPill", Comp_UIStageItem.PILL_COOLING, new Vector2(0, -104), 132, 36, 4);
        item.sprCooldownPill = pill;
        item.lblCooldownTime = UiKit.Label(pill.transform, "lblCooldownTime", "", new Vector2(0, 1), 22, 5);

        // Same sprite and size as the border, so the shade follows the card's outline. Depth 8
        // puts it and its hit box over the border's button and over the firepower label at 7.
        var lockGo = UiKit.Sliced(t, "btnLock", Comp_UIStageItem.BORDER_BASIC, Vector2.Zero, CARD_WIDTH, CARD_HEIGHT, 8);
        lockGo.color = LockShade;
        lockGo.hitBox = true;
        item.btnLock = lockGo.gameObject.AddComponent<UIButton>();
        item.btnLock.tweenTarget = root;
        UiKit.Sprite(lockGo.transform, "iconLock", "icon_lock", new Vector2(0, 42), 60, 60, 9);
    }
}
