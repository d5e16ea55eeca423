/*
 * Builds the station screen and connects its windows to the managers that open, close or update
 * them. BuildStation creates the station first, then the shops that need it, then the book, and
 * last the settings, quit and promotion windows. Results are shared through the SceneManager,
 * MainMenuManager and BackSequenceManager objects passed in, so the order of the steps matters.
 * The shop windows start hidden.
 */
namespace MergeStation;

public static partial class GameSceneLayout
{
    /// <summary>
    /// The station screen (its contents come from the station's own layout), the tip line, the quest badge,
    /// the shop windows, the spaceship book and the station's windows: settings, quit and the two promotions.
    /// </summary>
    private static SpaceStationManager BuildStation(Transform parent, MainMenuManager menu, SceneManager managers,
        BackSequenceManager back, LanguageManager language, MainUIManager top)
    {
        var (ui, worldRoot) = ScreenPair(parent, "SpaceStationUI", "SpaceStationScene");
        menu.uiScene.SpaceStationIUI = ui;
        menu.gameScene.SpaceStationScene = worldRoot;
        var station = StationLayout.Build(ui.transform, worldRoot.transform);
        // Must be stored before BuildShops runs, which reads it to build both upgrade shops.
        managers.spaceStationMgr = station;

        BuildTipLine(ui.transform);
        // Without a quest button no badge is made and top.spaceStationUI.iconBadge is left
        // unassigned.
        if (station.spaceStationUI.iconQusetBtn is { } questButton)
        {
            var badge = UiKit.Sprite(questButton.transform, "iconBadge", "icon_badge", new Vector2(26, 26), 30, 30, 40);
            // Only the sprite is switched off; its object stays active, so showing the badge means
            // enabling the sprite again.
            badge.enabled = false;
            top.spaceStationUI.iconBadge = badge;
        }

        BuildShops(ui.transform, menu, managers);
        var book = CombatBookLayout.Build(ui.transform, parent, menu, DEPTH_WINDOW);
        managers.combatBookMgr = book;
        // The station raises these events without knowing the book or the quests. Subscription
        // order is call order, so the book is initialised before the quest manager, and
        // gameQuestMgr must already have been set by BuildShops.
        station.CombatBookRequested += book.OpenCombatBook;
        station.GradeAcquired += book.OpenBookCombatItem;
        station.ShopsAndBooksInit += book.Init;
        station.ShopsAndBooksInit += managers.gameQuestMgr.Init;

        // One instance serves the settings and both promotion windows, so they work from the same
        // promoted game.
        var promotion = CrossPromotion.Load();
        var settings = BuildSettings(ui.transform, promotion);
        var quit = BuildQuitWindow(ui.transform);
        var crossExit = BuildCrossExit(ui.transform, promotion);
        var crossInterstitial = BuildCrossInterstitial(ui.transform, promotion);
        // The same four windows are handed out twice: the station gets their objects, while the
        // back-key manager gets their components. A window added here needs both if it is to open
        // from the station and close with the back key.
        station.settingManager = settings.gameObject;
        station.gameEixt = quit.gameObject;
        station.CrossExit = crossExit.gameObject;
        station.CrossInterstitial = crossInterstitial.gameObject;
        back.settingManager = settings;
        back.gameExit = quit;
        back.popupCrossExit = crossExit;
        back.popupCrossInterstitial = crossInterstitial;
        menu.crossInterstitial = crossInterstitial;
        return station;
    }

    /// <summary>The scrolling tip line between the top icons and the deck; it starts off the right edge.</summary>
    private static void BuildTipLine(Transform ui)
    {
        var go = UiKit.Child(ui, "TipText", new Vector2(370, 355));
        var tip = go.AddComponent<TipText>();
        // The label is added straight to the tip's own object, so TipText and its text share one
        // transform. The left pivot makes x 370 the start of the text, which extends further right
        // however long it is.
        tip.lblTip = go.AddComponent<UILabel>();
        tip.lblTip.fontSize = 28;
        tip.lblTip.depth = 25;
        tip.lblTip.pivot = UIWidget.Pivot.Left;
        tip.lblTip.overflowMethod = UILabel.Overflow.ResizeFreely;
        tip.lblTip.color = UiKit.Pale;
        tip.lblTip.effectStyle = UILabel.Effect.Outline;
        tip.lblTip.effectColor = UiKit.OutlineColour;
        tip.lblTip.text = "";
    }

    /// <summary>The three shop windows: framed, titled, closed by their close button or the shop toggles.</summary>
    private static void BuildShops(Transform ui, MainMenuManager menu, SceneManager managers)
    {
        // Each shop follows the same steps: make the hidden window, let its layout fill it and
        // return the manager, then register the root in menu.uiPopup. The close action belongs to
        // the menu.
        var ability = ShopWindow(ui, "UpgradAbilityUI", LanguageData.LOCALIZATION.AbilityUpgrade, menu.OnCloseUpgradeAbilityPopup);
        managers.upgradeAbilityMgr = UpgradeShopLayout.BuildAbility(ability, managers.spaceStationMgr);
        menu.uiPopup.UpgradAbilityUI = ability;

        var combat = ShopWindow(ui, "UpgradeCombatUI", LanguageData.LOCALIZATION.SpaceshipsUpgrade, menu.OnCloseUpgradeCombatPopup);
        managers.upgradeCombatMgr = UpgradeShopLayout.BuildCombat(combat, managers.spaceStationMgr);
        menu.uiPopup.UpgradeCombatUI = combat;

        var quest = ShopWindow(ui, "GameQuestUI", LanguageData.LOCALIZATION.QuestBook, menu.OnCloseGameQuestPoup);
        managers.gameQuestMgr = QuestBookLayout.Build(quest);
        menu.uiPopup.GameQuestUI = quest;
    }

    /// <summary>
    /// Returns the window's root, hidden, for the caller to fill. The title is turned into text
    /// once, in the language set at that moment.
    /// </summary>
    private static GameObject ShopWindow(Transform ui, string name, LanguageData.LOCALIZATION title, Action close)
    {
        var window = PopupWindow.Build(ui, name, DEPTH_SHOP, 660, 940, LanguageData.Text(title));
        // Lowered by 40, the 940 high frame spans y -510 to 430, which keeps it below the top
        // bar's counters, whose lower edge is at 598 - 28 = 570.
        window.root.transform.localPosition = new Vector3(0, -40, 0);
        window.AddCloseButton(close);
        window.root.SetActive(false);
        return window.root;
    }
}
