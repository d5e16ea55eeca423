namespace MergeStation;

/// <summary>
/// The station's two shop buttons, over the bottom console's corners: the system upgrade shop on the left, the
/// spaceship upgrade shop on the right. Each toggles its shop through the navigation, as the quest button does.
/// </summary>
public static class UpgradeShopButtons
{
    public const float BUTTON_X = 286f;
    public const float BUTTON_Y = -398f;
    private const int SIZE = 96;

    public static void Build(Transform uiRoot)
    {
        Button(uiRoot, "BtnUpgradeAbility", "icon_upgrade", -BUTTON_X, LanguageData.LOCALIZATION.AbilityUpgrade,
            () => MainMenuManager.m_Instance?.OnShowUpgradeAbilityPopup());
        Button(uiRoot, "BtnUpgradeCombat", "icon_ship", BUTTON_X, LanguageData.LOCALIZATION.SpaceshipsUpgrade,
            () => MainMenuManager.m_Instance?.OnShowUpgradeCombatPopup());
    }

    private static void Button(Transform parent, string name, string icon, float x, LanguageData.LOCALIZATION title, Action onClick)
    {
        var face = UiKit.Sprite(parent, name, StationArt.ROUND_BUTTON, new Vector2(x, BUTTON_Y), SIZE, SIZE, 30);
        face.gameObject.AddComponent<UIButton>();
        UiKit.OnClick(face.gameObject, onClick);
        UiKit.Sprite(face.transform, "Icon", icon, Vector2.Zero, 64, 64, 31);
        var label = UiKit.Label(face.transform, "Title", LanguageData.Text(title), new Vector2(0, -62), 18, 32);
        label.overflowMethod = UILabel.Overflow.ShrinkContent;
        label.width = 140;
        label.height = 24;
    }
}
