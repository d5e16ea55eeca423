namespace MergeStation;

public sealed partial class MainGameManager
{
    private const int GOLD_PER_PAYMENT = 50;
    private const int JEWEL_PER_PAYMENT = 1;

    /// <summary>
    /// The main loop: the station's production and the timers that keep running on every screen but the
    /// intro, then the day-change check and the passive income, which run on every screen. It rests while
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
            UserData.Get().AddQuestConnectTime(Lumo_TimeManager.Get().deltaTime);
        }
        CheckDayChange();
        TakeIncome();
    }

    /// <summary>
    /// One payment per kind at most per frame; the time beyond the threshold is dropped, not carried over.
    /// </summary>
    private void TakeIncome()
    {
        var dt = World.Current.Clock.deltaTime;
        var basic = UserData.Get().userBasicData;

        totalTakeGoldTime += dt;
        if (totalTakeGoldTime >= GameData.Get().takeGoldTime)
        {
            totalTakeGoldTime = 0f;
            basic.nGold += GOLD_PER_PAYMENT;
            MainUIManager.instance?.SetDataChanged();
        }

        totalTakeJewelTime += dt;
        if (totalTakeJewelTime >= GameData.Get().takeJewelTime)
        {
            totalTakeJewelTime = 0f;
            basic.nJewel += JEWEL_PER_PAYMENT;
            MainUIManager.instance?.SetDataChanged();
        }
    }

    /// <summary>A later calendar date than the last disconnect or day change starts a new day.</summary>
    private static void CheckDayChange()
    {
        var clock = Lumo_TimeManager.Get();
        var now = clock.GetNowDateTime();
        if (now.Date <= clock.lastDateTime.Date) return;

        World.Current.Log.Info("날짜 변경: " + Lumo_TimeManager.ToDateTimeText(clock.lastDateTime)
            + " -> " + Lumo_TimeManager.ToDateTimeText(now));
        MainGameManager.g_sceneManager.spaceStationMgr.ResetInfntPackAutoPlayUI();
        var user = UserData.Get();
        var text = Lumo_TimeManager.ToDateTimeText(now);
        user.SetDisconnectedTimeAndSave(text);
        if (Lumo_TimeManager.TryParseDateTime(text, out var parsed)) clock.lastDateTime = parsed;

        var basic = user.userBasicData;
        basic.isTodayConnect = false;
        basic.isTodayExplore = false;
        basic.isTodayCombat = false;
        basic.isTodayBattle = false;
    }
}
