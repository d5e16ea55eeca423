namespace MergeStation;

public sealed partial class Comp_GachaItem
{
    /// <summary>
    /// Pays the prize once: a spaceship launched onto the station, or the gold or jewels for the best grade,
    /// saved at once. The saucer may then fly again.
    /// </summary>
    private void PayPrize()
    {
        if (isPaid) return;
        isPaid = true;
        var user = UserData.Get();
        var basic = user.userBasicData;
        var station = SpaceStationManager.Current;
        switch (gachaType)
        {
            case GACHA_TYPE.COMBAT:
                if (station != null && dicGachaItem.TryGetValue(rewardItemKey, out var ship))
                {
                    // The prize ship takes a ready spaceship of the stock; with the stock empty it still arrives.
                    if (basic.makeCombatCount <= 0) basic.makeCombatCount = 1;
                    station.CreateCombatPlane(ship.grade, true);
                }
                break;
            case GACHA_TYPE.JEWEL:
                basic.nJewel = RewardManager.SafeAdd(basic.nJewel, GachaPrize.JewelAmount(bestGrade));
                SaveLoad.SaveBasicData(basic);
                break;
            case GACHA_TYPE.GOLD:
                basic.nGold = RewardManager.SafeAdd(basic.nGold, GachaPrize.GoldAmount(bestGrade));
                SaveLoad.SaveBasicData(basic);
                break;
        }
        MainUIManager.m_Instance?.SetDataChanged();
        if (station?.adsUFO != null) station.adsUFO.isShow = false;
    }
}
