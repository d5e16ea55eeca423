namespace MergeStation;

public sealed partial class CombatStageManager
{
    /// <summary>The stars lit on the map out of all the stars there are, beside the title.</summary>
    public UILabel? lblStarTotal;

    /// <summary>The fleet's damage per second beside the title, green when it can win the highest unlocked stage.</summary>
    public UILabel? lblFleetFirepower;

    /// <summary>The fleet's figure and every card's need, from the roster as it is now.</summary>
    public void RefreshFirepower()
    {
        double fleet = FleetFirepower.FleetDamagePerSecond();
        foreach (var item in listUIStageItem) item.SetFirepower(fleet);
        if (lblFleetFirepower == null || listUIStageItem.Count == 0) return;
        int current = Math.Min(GameData.Get().BestChallengeStageIndex, listUIStageItem.Count - 1);
        lblFleetFirepower.text = FirepowerTexts.PerSecond(fleet);
        lblFleetFirepower.color = FirepowerTexts.Colour(FleetFirepower.CanWin(fleet, CombatStageTable.Get().StageInfo[current]));
    }

    /// <summary>The highest unlocked stage wears the gold border.</summary>
    private void MarkCurrentStage(int best)
    {
        int current = Math.Min(best, listUIStageItem.Count - 1);
        for (int i = 0; i < listUIStageItem.Count; i++) listUIStageItem[i].SetCurrent(i == current);
    }

    private void RefreshStarTotal()
    {
        if (lblStarTotal == null) return;
        int lit = 0, all = 0;
        foreach (var item in listUIStageItem)
        {
            all += item.srpStar.Length;
            foreach (var star in item.srpStar) if (star.activeSelf) lit++;
        }
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        lblStarTotal.text = lit.ToString(culture) + "/" + all.ToString(culture);
    }
}
