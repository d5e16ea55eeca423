namespace MergeStation;

public sealed partial class UpgradeCombatManager
{
    public const string KIND_DAMAGE = "DAMAGE";
    public const string KIND_ATTACKSPEED = "ATTACKSPEED";
    private const float NOTICE_SECONDS = 0.25f;

    /// <summary>The chance in percent that a damage upgrade from <paramref name="level"/> succeeds: 100 at level 1, 2 at level 99.</summary>
    public static int DamageSuccessPercent(int level) => 101 - level;

    /// <summary>
    /// A buy request. Damage: the gold is spent, then a draw decides whether the level rises. Attack speed: the
    /// jewels that finish the gauge now (none when it is full) buy the next level at once.
    /// </summary>
    public void OnItemClick(int scrollIndex, string upgradeName, Comp_UpgradeItem comp_UpgradeItem)
    {
        var parts = upgradeName.Split('_');
        if (parts.Length != 3) return;
        string kind = parts[1];
        if (kind != KIND_DAMAGE && kind != KIND_ATTACKSPEED) return;
        if (!IsPurchase(upgradeName, kind, comp_UpgradeItem))
        {
            Refuse(scrollIndex);
            return;
        }

        if (kind == KIND_DAMAGE)
        {
            int i = GradeIndexOf(upgradeName);
            int level = UserData.Get().airFrameLv.lvDamage[i];
            int draw = World.Current.Random.Range(1, 101);
            if (draw > DamageSuccessPercent(level))
            {
                Notice(InfomationText.INFO_TEXT.UPGRADE_FAIL, InfomationText.INFO_TEXT_TYPE.FAIL);
                SoundManager.instance?.PlayUpgradeFail();
                comp_UpgradeItem.FlashResult(false);
                UpgradePurse.RefreshTopBar();
                SaveLoad.SaveBasicData(UserData.Get().userBasicData);
                return;
            }
            Notice(InfomationText.INFO_TEXT.UPGRADE_SUCCESS, InfomationText.INFO_TEXT_TYPE.SUCCESS);
            comp_UpgradeItem.FlashResult(true);
            SuccessUpgradeDamage(scrollIndex, upgradeName, i);
        }
        else
        {
            SuccessUpgradeSpeed(scrollIndex, upgradeName);
        }
    }

    /// <summary>Refuses at the highest level or when the balance falls short; otherwise takes the price.</summary>
    public bool IsPurchase(string upgradeName, string UPGRADE_KEYWORD, Comp_UpgradeItem comp_UpgradeItem)
    {
        if (!dicItemDatas.TryGetValue(upgradeName, out var data)) return false;
        int price = UPGRADE_KEYWORD == KIND_ATTACKSPEED
            ? comp_UpgradeItem.compUpgradeGuage?.immediatelyCubeCount ?? data.price
            : data.price;
        return TryCharge(data, price);
    }

    public void SuccessUpgradeDamage(int scrollIndex, string upgradeName, int combatGradeIndex)
    {
        var air = UserData.Get().airFrameLv;
        int level = ++air.lvDamage[combatGradeIndex];
        GameData.Get().SetDataUpgradeDamage(combatGradeIndex, level);
        SetItemData(upgradeName, scrollIndex, level);
        Finish();
    }

    public void SuccessUpgradeSpeed(int scrollIndex, string upgradeName)
    {
        int i = GradeIndexOf(upgradeName);
        var air = UserData.Get().airFrameLv;
        int level = ++air.lvAttackSpeed[i];
        GameData.Get().SetDataUpgradeAttackSpeed(i, level);
        SetItemData(upgradeName, scrollIndex, level);
        if (scrollIndex >= 0 && scrollIndex < listScrollItems.Count)
        {
            var row = listScrollItems[scrollIndex];
            row.compUpgradeGuage?.OnCompluteUpgradeAttakSpeed();
            // The emptied gauge shows its new time and price at once, not a frame later.
            row.compUpgradeGuage?.SetData();
            row.RefreshPurchaseFace();
        }
        Finish();
    }

    /// <summary>The effect under the touch, the sound, the records and the top bar after a successful upgrade.</summary>
    private void Finish()
    {
        Burst();
        SoundManager.instance?.PlayUpgradeSuccess();
        UpgradePurse.SaveAfterPurchase(systemUpgrade: false);
        UpgradePurse.RefreshTopBar();
    }

    /// <summary>After any spaceship buy request while the first upgrade is due, the tutorial is over.</summary>
    public void FinishUpgradeTutorial()
    {
        var store = World.Current.Store;
        if (store.GetInt(GLOBALCONST.PlayerPrefsName.FIRST_ACCESS) != 1) return;
        RaiseTutorialStep(3, false);
        store.SetInt(GLOBALCONST.PlayerPrefsName.FIRST_ACCESS, 2);
    }

    private static void Notice(InfomationText.INFO_TEXT text, InfomationText.INFO_TEXT_TYPE type) =>
        InfomationText.m_Instance?.ShowInfo(text, type, NOTICE_SECONDS, false);

    /// <summary>
    /// The grade index of "COMBAT_DAMAGE_n" or "COMBAT_ATTACKSPEED_n": the name without its kind's prefix, minus 1,
    /// kept within the 30 grades so a damaged name cannot reach outside the level lists.
    /// </summary>
    public static int GradeIndexOf(string upgradeName)
    {
        int cut = upgradeName.StartsWith(PREFIX_ATTACKSPEED, StringComparison.Ordinal) ? PREFIX_ATTACKSPEED.Length
            : upgradeName.StartsWith(PREFIX_DAMAGE, StringComparison.Ordinal) ? PREFIX_DAMAGE.Length
            : upgradeName.Length;
        return int.TryParse(upgradeName.AsSpan(cut), System.Globalization.NumberStyles.None,
            System.Globalization.CultureInfo.InvariantCulture, out var grade)
            ? Math.Clamp(grade - 1, 0, SaveLoad.AIRFRAME_GRADE_COUNT - 1)
            : 0;
    }

    public const string PREFIX_DAMAGE = "COMBAT_DAMAGE_";
    public const string PREFIX_ATTACKSPEED = "COMBAT_ATTACKSPEED_";
}
