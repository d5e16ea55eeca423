namespace MergeStation;

public sealed partial class Comp_UpgradeItem
{
    public const string DAMAGE_BG = "thumb_upgrade_Damage_bg";
    public const string ATTACKSPEED_BG = "thumb_upgrade_AttackSpeed_bg";
    private const float DAMAGE_NEON_ALPHA = 0.6f;
    private const float ATTACKSPEED_NEON_ALPHA = 0.55f;
    /// <summary>The highest damage level; the damage row's chance and price read "MAX" from there.</summary>
    private const int DAMAGE_MAX_LEVEL = 100;

    /// <summary>The grade index of a spaceship row, from the number at the end of its upgrade name.</summary>
    public int CombatGradeIndex => UpgradeCombatManager.GradeIndexOf(upgradeName);

    /// <summary>A spaceship row: the ship's picture on its kind's background with its tinted glow; the gauge of a speed row.</summary>
    private void InitCombatRow(UpgradeData data)
    {
        var info = uiItemInfo;
        int i = CombatGradeIndex;
        float alpha;
        if (data.upgradeType == UPGRADE_TYPE.ATTACKSPEED)
        {
            compUpgradeGuage = GetComponent<Comp_UpgradeSppedGuage>();
            compUpgradeGuage?.Init(index, data.upgradeName, i, info.price);
            if (info.backgournd != null) info.backgournd.spriteName = ATTACKSPEED_BG;
            alpha = ATTACKSPEED_NEON_ALPHA;
            // The speed row's goal text exists only in Korean; the English row leaves the line out.
            if (!LanguageData.Korean) Show(info.explain, false);
        }
        else
        {
            if (info.backgournd != null) info.backgournd.spriteName = DAMAGE_BG;
            alpha = DAMAGE_NEON_ALPHA;
        }
        var planes = GameData.Get().combatPlaneData;
        int number = i < planes.Count ? planes[i].imageNumber : i + 1;
        if (info.thumbImage != null) info.thumbImage.spriteName = GLOBALCONST.SpriteName.ARR_NAME_COMBAT + number + "_1";
        if (info.neon != null)
        {
            info.neon.spriteName = GLOBALCONST.SpriteName.ARR_NAME_COMBAT + number + "_4";
            Color tint = GLOBALCONST.GetCombatColor(i);
            info.neon.color = new Color(tint.r, tint.g, tint.b, alpha);
        }
    }

    /// <summary>Damage now and after the next level, and the success chance of the next attempt in the title.</summary>
    private void SetNumericalDamageUI()
    {
        var info = uiItemInfo;
        int i = CombatGradeIndex;
        int level = upgradeLevel;
        var damage = GameData.Get().combatDamage;
        int current = i < damage.Count ? damage[i] : 0;
        int next = (int)(UpgradeTableData.Get().GetUpgradeTable(upgradeName)?.nextResultValue ?? 0);
        bool max = level >= DAMAGE_MAX_LEVEL;
        SetText(info.numerical, max ? STR_MAX + " : " + Num(current) : Num(current) + STR_ARROW + Num(next));
        if (max) SetText(info.price, STR_MAX);
        string chance = max ? STR_MAX : Num(UpgradeCombatManager.DamageSuccessPercent(level)) + "%";
        SetText(info.title, itmeCombatName + " [ff0000](" + LanguageManager.GetLocalProbabilityText() + chance + ")[-]");
    }

    /// <summary>A locked row shows a lock where its buy button was.</summary>
    public void SetLocked(bool locked)
    {
        btnPurchhase?.gameObject.SetActive(!locked);
        objLock?.SetActive(locked);
        if (uiItemInfo.thumbImage != null) uiItemInfo.thumbImage.alpha = locked ? LOCKED_ALPHA : 1f;
    }

    private const float LOCKED_ALPHA = 0.45f;
    private static readonly Color SuccessFlash = new(0.55f, 1f, 0.6f, 1f);
    private static readonly Color FailFlash = new(1f, 0.35f, 0.35f, 1f);

    /// <summary>The row's board flashes green after a successful damage upgrade and red after a failed one.</summary>
    public void FlashResult(bool success)
    {
        if (sprBoard == null) return;
        DOTween.Kill(sprBoard);
        sprBoard.color = Color.white;
        sprBoard.DOColor(success ? SuccessFlash : FailFlash, 0.12f).SetLoops(2, LoopType.Yoyo).SetEase(Ease.Linear)
            .OnComplete(() => sprBoard.color = Color.white);
    }

    /// <summary>
    /// The buy button's face: lit when the next purchase can be paid (orange when it is free), grey at the highest
    /// level or when the balance is short. A grey button still takes the tap, which the shop refuses.
    /// </summary>
    public void RefreshPurchaseFace()
    {
        if (sprPurchaseFace == null) return;
        int price = uiItemInfo.upgradeType == UPGRADE_TYPE.ATTACKSPEED && compUpgradeGuage != null
            ? compUpgradeGuage.immediatelyCubeCount
            : _price;
        bool max = upgradeLevel >= upgradeMaxLv;
        string face = max || !UpgradePurse.CanPay(_gamType, price) ? FACE_GREY
            : compUpgradeGuage is { isUpgradeComplate: true } ? FACE_FREE
            : FACE_BUY;
        if (sprPurchaseFace.spriteName != face) sprPurchaseFace.spriteName = face;
    }

    public const string FACE_BUY = "ui_btn_green";
    public const string FACE_FREE = "ui_btn_orange";
    public const string FACE_GREY = "ui_btn_grey";
}
