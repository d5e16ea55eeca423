namespace MergeStation;

/// <summary>
/// Rewards that do not come from play itself: offline gold, the bonus multiplier of a mission reward,
/// the payments of rewarded videos (automatic play, a multiplied bonus, a gacha draw) and the gacha item.
/// </summary>
public sealed class RewardManager : Singleton<RewardManager>
{
    /// <summary>Most minutes away that the offline reward pays for (24 hours).</summary>
    public const double DISCONNECT_REWARD_MINUTES_MAX = 1440;
    /// <summary>Gold per minute away before the upgrade bonus.</summary>
    private const double GOLD_PER_MINUTE = 0.5 * 50;
    private const int AUTO_PLAY_MOVIE_COUNT_MAX = 24;

    public readonly List<int> listMultiplyProbability = new();
    public int bouns_Mutiply;
    public bool isRewardAuto;
    public int AutoPlayMovieCount;
    public int AutoPlayTimeSec;

    public void Init()
    {
        listMultiplyProbability.Clear();
        for (int multiplier = 2; multiplier <= 5; multiplier++)
            for (int i = 0; i < 30; i++) listMultiplyProbability.Add(multiplier);
        var store = World.Current.Store;
        AutoPlayMovieCount = store.HasKey(GLOBALCONST.PlayerPrefsName.AUTO_PLAY_MOVIE_COUNT)
            ? store.GetInt(GLOBALCONST.PlayerPrefsName.AUTO_PLAY_MOVIE_COUNT)
            : 0;
        AutoPlayTimeSec = NextAutoPlayTime();
    }

    /// <summary>Length of the next video automatic play: 60 s plus 10 s per video already watched.</summary>
    private int NextAutoPlayTime() => AutoPlayMovieCount * DefValue.ADS_AUTO_PLAY_ADD_TIME + DefValue.ADS_ATUO_PLAY_DURATIOM_TIME;

    public bool IsDisconnectedReward() => UserData.Get().startDisconnetMinutes >= DefValue.DISCONNECT_REWARD_TIME;

    /// <summary>25 gold per minute away (at most 24 hours), plus the upgrade's percentage.</summary>
    public int GetDisconnectedReward()
    {
        double minutes = Math.Min(UserData.Get().startDisconnetMinutes, DISCONNECT_REWARD_MINUTES_MAX);
        if (minutes < 0) minutes = 0;
        double reward = minutes * GOLD_PER_MINUTE;
        double bonus = reward * GameData.Get().disConnectedPer / 100.0;
        return (int)(reward + bonus);
    }

    /// <summary>Draws the multiplier of a mission's bonus reward; only the first 100 entries can come up.</summary>
    public int GetBounsMultiply()
    {
        int index = World.Current.Random.Range(0, 100);
        bouns_Mutiply = listMultiplyProbability.Count == 0 ? 0 : listMultiplyProbability[Math.Min(index, listMultiplyProbability.Count - 1)];
        return bouns_Mutiply;
    }

    /// <summary>51 chances in 100 that a mission's result window offers the video bonus.</summary>
    public bool IsContentRewardPopup() => World.Current.Random.Range(1, 101) >= 50;

    /// <summary>A watched automatic-play video: starts the video automatic play for its duration.</summary>
    public void RewardAutoPlay()
    {
        AutoPlayTimeSec = NextAutoPlayTime();
        AutoPlayMovieCount++;
        if (AutoPlayMovieCount <= AUTO_PLAY_MOVIE_COUNT_MAX)
            World.Current.Store.SetInt(GLOBALCONST.PlayerPrefsName.AUTO_PLAY_MOVIE_COUNT, AutoPlayMovieCount);
        else
            AutoPlayMovieCount = AUTO_PLAY_MOVIE_COUNT_MAX;
        isRewardAuto = true;
    }

    /// <summary>Pays a multiplied bonus in gold or jewels; the multiplier is used once.</summary>
    public void RewardBouns(int bounsType, int takeCubeCount)
    {
        var basic = UserData.Get().userBasicData;
        long pay = (long)takeCubeCount * bouns_Mutiply;
        int amount = (int)Math.Clamp(pay, 0, int.MaxValue);
        if (bounsType == (int)BOUNS_TYPE.JEWEL) basic.nJewel = SafeAdd(basic.nJewel, amount);
        else if (bounsType == (int)BOUNS_TYPE.GOLD) basic.nGold = SafeAdd(basic.nGold, amount);
        bouns_Mutiply = 0;
        SaveLoad.SaveBasicData(basic);
        StationShell.RefreshTopBar();
    }

    /// <summary>A watched gacha video: opens the gacha window over the station.</summary>
    public void RewardGachaItem()
    {
        var station = SpaceStationManager.Current;
        if (station == null) return;
        StationShell.GachaPopup(station.transform);
        // The video's dimmed card goes as the window comes: the window takes over at once instead of fading
        // in, so the undimmed station never shows between the two.
        station.gameObject.GetComponentsInChildren<Comp_GachaItem>().LastOrDefault()?.ShowAtOnce();
    }

    /// <summary>The gacha item for the player's best grade, drawn from its 100-entry list.</summary>
    public int RewardGachaItemIndex(int bestGrade)
    {
        var list = GachaTable.Get().GachaProbability(bestGrade);
        int index = World.Current.Random.Range(0, 100);
        if (list == null || list.Count == 0) return 0;
        return list[Math.Min(index, list.Count - 1)];
    }

    internal static int SafeAdd(int a, int b)
    {
        long sum = (long)a + b;
        return (int)Math.Clamp(sum, int.MinValue, int.MaxValue);
    }
}
