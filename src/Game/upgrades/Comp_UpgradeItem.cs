using System.Globalization;

namespace MergeStation;

/// <summary>
/// One row of either upgrade shop: picture, title, level, the value now and next, the price with its currency
/// and the buy button. System rows and spaceship rows share it; the spaceship rows add their own set-up.
/// </summary>
public sealed partial class Comp_UpgradeItem : Component
{
    public const string STR_GOLD = "shopCube_yellow";
    public const string STR_JEWEL = "shopCubic_rad";
    public const string STR_GAM_RAD = "shopCubic_rad";
    public const string STR_GAM_BULE = "shopCubic_blue";
    public const string STR_GAM_GREEN = "shopCubic_green";
    public const string STR_LEVEL = "Level ";
    /// <summary>The level caption in Korean ("레벨 3").</summary>
    public const string STR_LEVEL_KO = "레벨 ";
    public const string STR_ARROW = " -> ";
    public const string STR_MAX = "MAX";

    /// <summary>The row's upgrade and its widgets.</summary>
    public sealed class UIItemInfo
    {
        public UPGRADE_TYPE upgradeType;
        public string upgradeName = "";
        public UISprite? thumbImage;
        /// <summary>The currency icon.</summary>
        public UISprite? gamImage;
        /// <summary>The small badge naming what a spaceship row raises.</summary>
        public UISprite? combatImage;
        public UISprite? neon;
        public UISprite? backgournd;
        public UILabel? title;
        public UILabel? explain;
        public UILabel? numerical;
        public UILabel? level;
        public UILabel? price;
    }

    public int index;
    public UIButton? btnPurchhase;
    public string itmeCombatName = "";
    public UIItemInfo uiItemInfo = new();
    public int upgradeMaxLv;
    public readonly int strAttackSpeedLength = UpgradeCombatManager.PREFIX_ATTACKSPEED.Length;
    public readonly int strAttackDamageLength = UpgradeCombatManager.PREFIX_DAMAGE.Length;
    public string upgradeName = "";
    public int upgradeLevel;
    public Comp_UpgradeSppedGuage? compUpgradeGuage;

    /// <summary>The button's face (greyed when the purchase cannot be made) and the lock shown instead of a locked button.</summary>
    public UISprite? sprPurchaseFace;
    public UISprite? sprBoard;
    public GameObject? objLock;

    private GAM _gamType;
    private int _price;

    protected internal override void Start()
    {
        if (btnPurchhase != null) UiKit.OnClick(btnPurchhase.gameObject, () => OnPurchaseClick(btnPurchhase.gameObject));
    }

    public void Init(int index, UpgradeData data)
    {
        var info = uiItemInfo;
        if (data.upgradeType == UPGRADE_TYPE.ABILITY)
            LanguageManager.SetLocalAbilityItemUI(info.title, info.numerical, info.explain);
        this.index = index;
        upgradeName = data.upgradeName;
        upgradeLevel = data.level;
        itmeCombatName = data.title;
        info.upgradeName = data.upgradeName;
        info.upgradeType = data.upgradeType;
        SetText(info.title, data.title);
        if (info.gamImage != null) info.gamImage.spriteName = GetGamName(data.gamType);
        if (data.upgradeType == UPGRADE_TYPE.ABILITY)
        {
            if (info.thumbImage != null) info.thumbImage.spriteName = data.sprite;
            Show(info.neon, false);
            Show(info.backgournd, false);
        }
        else
        {
            InitCombatRow(data);
        }
        SetInfo(data);
    }

    public void SetInfo(UpgradeData data)
    {
        var info = uiItemInfo;
        upgradeLevel = data.level;
        _gamType = data.gamType;
        _price = data.price;
        SetText(info.level, (LanguageData.Korean ? STR_LEVEL_KO : STR_LEVEL) + Num(data.level));
        SetText(info.price, Num(data.price));
        SetText(info.explain, data.explain);
        SetText(info.numerical, data.numerical);
        // The entry is evaluated at the row's own level, so the row never shows another level's figures.
        var entry = UpgradeTableData.Get().SetUpgradeTable(upgradeName, data.level);
        upgradeMaxLv = entry?.maxLv ?? 0;
        if (info.gamImage != null)
            info.gamImage.transform.localScale = data.gamType == GAM.GOLD ? new Vector3(0.7f, 0.8f, 1f) : new Vector3(0.9f, 1f, 1f);

        switch (data.upgradeType)
        {
            case UPGRADE_TYPE.ATTACKSPEED:
                compUpgradeGuage?.SetData();
                break;
            case UPGRADE_TYPE.DAMAGE:
                SetNumericalDamageUI();
                break;
            case UPGRADE_TYPE.ABILITY:
                SetNumericalAbilityUI(entry?.nextResultValue ?? 0);
                break;
        }
        RefreshPurchaseFace();
    }

    /// <summary>The currency icon's picture.</summary>
    public string GetGamName(GAM gam) => gam switch
    {
        GAM.RED => STR_GAM_RAD,
        GAM.GREED => STR_GAM_GREEN,
        GAM.BLUE => STR_GAM_BULE,
        GAM.GOLD => STR_GOLD,
        GAM.JEWEL => STR_JEWEL,
        _ => "",
    };

    /// <summary>A buy request: the shop of the row's kind decides, then the tutorial moves on after a spaceship upgrade.</summary>
    public void OnPurchaseClick(GameObject? sender)
    {
        switch (uiItemInfo.upgradeType)
        {
            case UPGRADE_TYPE.ABILITY:
                GetComponentInParent<UpgradeAbilityManager>()?.OnItemClick(index, upgradeName);
                break;
            case UPGRADE_TYPE.DAMAGE:
            case UPGRADE_TYPE.ATTACKSPEED:
                var shop = GetComponentInParent<UpgradeCombatManager>();
                shop?.OnItemClick(index, upgradeName, this);
                shop?.FinishUpgradeTutorial();
                break;
        }
    }

    /// <summary>Refreshes the highest level from the table entry and tells whether the row has reached it.</summary>
    public bool isMaxUpgrade()
    {
        upgradeMaxLv = Entry()?.maxLv ?? upgradeMaxLv;
        return upgradeLevel >= upgradeMaxLv;
    }

    public GAM CubeType() => Entry()?.cubeType ?? _gamType;

    private UpgradeTableData.UpgradeTable? Entry() => UpgradeTableData.Get().GetUpgradeTable(upgradeName);

    internal static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);

    internal static void SetText(UILabel? label, string text)
    {
        if (label != null) label.text = text;
    }

    internal static void Show(UIWidget? widget, bool show)
    {
        if (widget != null) widget.gameObject.SetActive(show);
    }
}
