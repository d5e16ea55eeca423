namespace MergeStation;

public sealed partial class MainGameManager
{
    private const int GOLD_PER_PAYMENT = 50;
    private const int JEWEL_PER_PAYMENT = 1;

    /// <summary>
    /// The main loop: the station's production and the timers that keep running on every screen but the
    /// intro, then the day-change check and the play time's pay, which run on every screen. It rests while
    /// the game has lost focus: that time is paid as time away when the focus returns, never twice.
    /// </summary>
    protected internal override void Update()
    {
        if (!World.Current.HasFocus) return;
        if (MainMenuManager.mainScene != MainMenu.INTRO)
        {
            var managers = g_sceneManager;
            managers.spaceStationMgr.MakeCombatPlaneProc();
            managers.upgradeCombatMgr.UpgradeSpeedGuageProc();
            managers.gameQuestMgr.QuestUpdateProc();
            managers.combatStageMgr.StageMenuUpdateProc();
        }
        CheckDayChange();
        PayPlayTime(Lumo_TimeManager.Get().deltaTime);
    }

    /// <summary>
    /// What time with the window open pays, for one frame or for a span behind other windows: the play-time
    /// quest counter (off the intro) and the passive income.
    /// </summary>
    public void PayPlayTime(double seconds)
    {
        if (seconds <= 0) return;
        if (MainMenuManager.mainScene != MainMenu.INTRO) UserData.Get().AddQuestConnectTime((float)seconds);
        PayIncome(seconds);
    }

    /// <summary>The passive income: 50 gold and 1 jewel per whole period of their own.</summary>
    private void PayIncome(double seconds)
    {
        var data = GameData.Get();
        long gold = Payments(ref totalTakeGoldTime, seconds, data.takeGoldTime);
        long jewel = Payments(ref totalTakeJewelTime, seconds, data.takeJewelTime);
        if (gold == 0 && jewel == 0) return;
        var basic = UserData.Get().userBasicData;
        basic.nGold = RewardManager.SafeAdd(basic.nGold, (int)Math.Min(int.MaxValue, gold * GOLD_PER_PAYMENT));
        basic.nJewel = RewardManager.SafeAdd(basic.nJewel, (int)Math.Min(int.MaxValue, jewel * JEWEL_PER_PAYMENT));
        MainUIManager.instance?.SetDataChanged();
    }

    /// <summary>
    /// Whole periods in the time counted so far plus <paramref name="seconds"/>. After a payment the count
    /// restarts from zero: the rest of the last period is dropped, as it always was frame by frame.
    /// </summary>
    private static long Payments(ref float counted, double seconds, float period)
    {
        double total = counted + seconds;
        if (total < period)
        {
            counted = (float)total;
            return 0;
        }
        counted = 0f;
        return period > 0 ? (long)Math.Min(int.MaxValue, Math.Floor(total / period)) : 1;
    }

    /// <summary>A later calendar date than the last disconnect or day change starts a new day.</summary>
    private static void CheckDayChange()
    {
        var clock = Lumo_TimeManager.Get();
        var now = clock.GetNowDateTime();
        if (now.Date <= clock.lastDateTime.Date) return;

        World.Current.Log.Info("날짜 변경: " + Lumo_TimeManager.ToDateTimeText(clock.lastDateTime)
            + " -> " + Lumo_TimeManager.ToDateTimeText(now));
        var user = UserData.Get();
        // The new day's state is whole in memory before the one save, so a crash right after it cannot
        // keep yesterday's first-play flags under today's date.
        var basic = user.userBasicData;
        basic.isTodayConnect = false;
        basic.isTodayExplore = false;
        basic.isTodayCombat = false;
        basic.isTodayBattle = false;
        MainGameManager.g_sceneManager.spaceStationMgr.ResetInfntPackAutoPlayUI();
        var text = Lumo_TimeManager.ToDateTimeText(now);
        if (Lumo_TimeManager.TryParseDateTime(text, out var parsed)) clock.lastDateTime = parsed;
        user.SetDisconnectedTimeAndSave(text);
    }
}
