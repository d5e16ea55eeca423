using System.Globalization;

namespace MergeStation;

/// <summary>What a gacha draw is worth for the player's best grade, and the carousel entries it is drawn among.</summary>
public static class GachaPrize
{
    public const string KEY_COMBAT = "Combat_";
    public const string KEY_GOLD = "Gold";
    public const string KEY_JEWEL = "Jewel";
    public const int GOLD_BASE = 100;
    public const int JEWEL_BASE = 5;

    /// <summary>Gold paid: 100 per best grade.</summary>
    public static int GoldAmount(int bestGrade) => GOLD_BASE * bestGrade;

    /// <summary>Jewels paid: 5 for each full five best grades, plus 5.</summary>
    public static int JewelAmount(int bestGrade) => JEWEL_BASE * (bestGrade / 5 + 1);

    public static string CombatKey(int grade) => KEY_COMBAT + grade.ToString(CultureInfo.InvariantCulture);

    /// <summary>The key of the entry a drawn value stands for: 1 gold, 2 jewels, any other a spaceship of that grade.</summary>
    public static string KeyOf(int value) => value switch
    {
        1 => KEY_GOLD,
        2 => KEY_JEWEL,
        _ => CombatKey(value),
    };

    public static GACHA_TYPE TypeOf(int value) => value switch
    {
        1 => GACHA_TYPE.GOLD,
        2 => GACHA_TYPE.JEWEL,
        _ => GACHA_TYPE.COMBAT,
    };

    /// <summary>The carousel's entries: the spaceships from the best grade down to 1, then gold, then jewels.</summary>
    public static OrderedDictionary<string, sGachaItem> Entries(int bestGrade)
    {
        var entries = new OrderedDictionary<string, sGachaItem>();
        for (int g = bestGrade; g >= 1; g--) entries[CombatKey(g)] = Combat(g);
        entries[KEY_GOLD] = new sGachaItem(GACHA_TYPE.GOLD, GOLD_BASE, "shopCube_yellow", LanguageManager.GetLocalGoldText());
        entries[KEY_JEWEL] = new sGachaItem(GACHA_TYPE.JEWEL, JEWEL_BASE, "shopCubic_rad", LanguageManager.GetLocalJewelText());
        return entries;
    }

    /// <summary>The entry of a spaceship grade: its picture and name.</summary>
    public static sGachaItem Combat(int grade)
    {
        var data = GameData.Get().combatPlaneData[grade - 1];
        var picture = GLOBALCONST.SpriteName.ARR_NAME_COMBAT + data.imageNumber.ToString(CultureInfo.InvariantCulture) + "_1";
        return new sGachaItem(GACHA_TYPE.COMBAT, grade, picture, data.name);
    }

    /// <summary>The line under the stopped carousel: gold and jewels with their amounts, a spaceship by its name.</summary>
    public static string PrizeText(sGachaItem prize, int bestGrade)
    {
        var inv = CultureInfo.InvariantCulture;
        return prize.egachaType switch
        {
            GACHA_TYPE.GOLD => prize.itemName + " X" + GoldAmount(bestGrade).ToString(inv),
            GACHA_TYPE.JEWEL => prize.itemName + " X" + JewelAmount(bestGrade).ToString(inv),
            _ => prize.itemName,
        };
    }
}
