using Key = MergeStation.SaveLoad.HEADER_ABILITY_DATA;

namespace MergeStation;

/// <summary>
/// The system upgrade shop: 17 rows paid in jewels, each raising one system upgrade by a level. The four rows
/// that raise the chance of creating grade 2 to 5 spaceships open with the best grade owned.
/// </summary>
public sealed partial class UpgradeAbilityManager : UpgradeShopManager
{
    protected override MainPopup Popup => MainPopup.UPGRADE_ABILITY;

    /// <summary>The row template.</summary>
    public Prefab? itemPrefab;
    public Comp_UpgradeItem? createGradeItem_2, createGradeItem_3, createGradeItem_4, createGradeItem_5;

    /// <summary>The rows in shop order: upgrade, picture, the Korean goal text.</summary>
    private static readonly (Key entry, string sprite, string explain)[] Rows =
    {
        (Key.HAVE_PLANE_MAX, "shopThumbnail_19", "우주선 보유 최대치 증가"),
        (Key.MAKE_PLANE_TIME, "shopThumbnail_4", "우주선 제작 속도 감소"),
        (Key.MAKE_PLANE_MAX, "shopThumbnail_18", "우주선 제작 최대치 증가"),
        (Key.UPGRADE_JUMP, "shopThumbnail_23", "합체시 2단계 상승 확률 증가"),
        (Key.TAKE_GOLD_TIME, "shopThumbnail_6_green", "골드 생성 속도 감소"),
        (Key.TAKE_JEWEL_TIME, "shopThumbnail_6_red", "보석 생성 속도 감소"),
        (Key.DISCONNECTED_PER, "shopThumbnail_21", "비접속 보상 획득 증가"),
        (Key.AUTO_CREATE_TIME, "shopThumbnail_1", "쿨타임 마다 우주선 자동 생성"),
        (Key.AUTO_COMBINE_TIME, "shopThumbnail_7", "쿨타임 마다 우주선 자동 합체"),
        (Key.BATTLE_SHIP_TIME, "shopThumbnail_20", "배틀쉽 쿨타임 감소"),
        (Key.EVERY_DAMAGE, "shopThumbnail_8", "모든 우주선 공격력 증가"),
        (Key.EVERY_CRITICAL_PER, "shopThumbnail_10", "모든 우주선 치명타 확률 증가"),
        (Key.EVERY_CRITICAL_DAMAGE, "shopThumbnail_9", "모든 우주선 치명타 데미지 증가"),
        (Key.CREATE_GRADE_2, "shopThumbnail_16_2", "2등급 우주선 제작 확률 증가"),
        (Key.CREATE_GRADE_3, "shopThumbnail_16_3", "3등급 우주선 제작 확률 증가"),
        (Key.CREATE_GRADE_4, "shopThumbnail_16_4", "4등급 우주선 제작 확률 증가"),
        (Key.CREATE_GRADE_5, "shopThumbnail_16_5", "5등급 우주선 제작 확률 증가"),
    };

    public const string NUMERICAL_PLACEHOLDER = "임시";

    /// <summary>Builds the shop's rows from the player's levels; a second call builds them afresh.</summary>
    public void Init()
    {
        ClearRows();
        var table = UpgradeTableData.Get();
        foreach (var (entry, sprite, explain) in Rows)
        {
            string name = entry.ToString();
            int level = GetLevel(entry);
            var t = table.SetUpgradeTable(name, level);
            dicItemDatas.Add(name, new UpgradeData(UPGRADE_TYPE.ABILITY, name, LanguageManager.GetAbilityTitleText((int)entry),
                sprite, level, t?.resultPrice ?? 0, t?.cubeType ?? GAM.JEWEL, explain, NUMERICAL_PLACEHOLDER));
        }

        foreach (var data in dicItemDatas.Values)
        {
            var row = CreateRow(itemPrefab, data);
            if (row == null) continue;
            switch (data.upgradeName)
            {
                case nameof(Key.CREATE_GRADE_2): createGradeItem_2 = row; break;
                case nameof(Key.CREATE_GRADE_3): createGradeItem_3 = row; break;
                case nameof(Key.CREATE_GRADE_4): createGradeItem_4 = row; break;
                case nameof(Key.CREATE_GRADE_5): createGradeItem_5 = row; break;
            }
        }
        SetCreateGradeItem();
        m_grid?.Reposition();
        m_scrollView?.ResetPosition();
    }

    /// <summary>A buy request of row <paramref name="scrollIndex"/>; a refused one changes nothing but shakes its button.</summary>
    public void OnItemClick(int scrollIndex, string upgradeName)
    {
        if (!Enum.TryParse<Key>(upgradeName, false, out var key)) return;
        if (!IsPurchase(upgradeName))
        {
            Refuse(scrollIndex);
            return;
        }
        int level = GetLevel(key) + 1;
        SetLevel(key, level);
        ApplyLevel(key, level);
        SetItemData(upgradeName, scrollIndex, level);
        if (level == 1 && key is Key.AUTO_CREATE_TIME or Key.AUTO_COMBINE_TIME or Key.BATTLE_SHIP_TIME)
            SpaceStationManager.Current?.IsShowBuffIconAndPosition();

        UpgradePurse.SaveAfterPurchase(systemUpgrade: true);
        Burst();
        SoundManager.instance?.PlayUpgradeSuccess();
        UpgradePurse.RefreshTopBar();
        RefreshPurchaseFaces();
    }

    /// <summary>Refuses at the highest level or when the jewels fall short; otherwise takes the price.</summary>
    public bool IsPurchase(string upgradeName) =>
        dicItemDatas.TryGetValue(upgradeName, out var data) && TryCharge(data, data.price);

    protected override void ClearRows()
    {
        base.ClearRows();
        createGradeItem_2 = createGradeItem_3 = createGradeItem_4 = createGradeItem_5 = null;
    }
}
