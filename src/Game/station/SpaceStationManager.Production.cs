namespace MergeStation;

public sealed partial class SpaceStationManager
{
    /// <summary>The production loop: stock, one automatic mode, the battle-ship timer. Runs every frame outside the intro.</summary>
    public void MakeCombatPlaneProc()
    {
        var basic = Basic;
        if (basic.makeCombatCount < GameData.Get().makePlaneMax)
        {
            if (totalMakeTime >= GameData.Get().makeTime)
            {
                basic.makeCombatCount++;
                SetDataChanged();
                totalMakeTime = 0;
                SaveLoad.SaveBasicData(basic);
            }
            else
            {
                totalMakeTime += FrameTime;
                SetBuildGauge(GameData.Get().makeTime > 0 ? totalMakeTime / GameData.Get().makeTime : 1f);
            }
        }

        if (basic.stateUseInfntPack == INFNT_PACK_STATE.IN_USEING) InfntPackAutoPlay();
        else if (RewardManager.Get().isRewardAuto) RewardAdsAutoPlay();
        else
        {
            AutoCreateProc();
            AutoCombineProc();
        }

        BattleShipProc();
    }

    private static void SetBuildGauge(float value) => StationShell.SetBuildGauge(value);

    /// <summary>The bought automatic creation: presses the launch button every period.</summary>
    private void AutoCreateProc()
    {
        if (User.abilityLv.lvAutoCreateTime <= 0 || !Basic.onAutoCreate) return;
        if (totalAutoCreateTime >= GameData.Get().autoCreateTime)
        {
            CreateCombatPlane(CombatPlaneManager.Get().GetCreateCombatGrade(), false);
            totalAutoCreateTime = 0;
            SetFill(spaceStationUI.iconAutoCreateTime, 0);
        }
        else
        {
            totalAutoCreateTime += FrameTime;
            SetFill(spaceStationUI.iconAutoCreateTime, Ratio(totalAutoCreateTime, GameData.Get().autoCreateTime));
        }
    }

    /// <summary>The bought automatic merge: one pair every period.</summary>
    private void AutoCombineProc()
    {
        if (User.abilityLv.lvAutoCombineTime <= 0 || !Basic.onAutoCombine) return;
        if (totalAutoCombineTime >= GameData.Get().autoCombineTime)
        {
            AutoCombine();
            totalAutoCombineTime = 0;
            SetFill(spaceStationUI.iconAutoCombineTime, 0);
        }
        else
        {
            totalAutoCombineTime += FrameTime;
            SetFill(spaceStationUI.iconAutoCombineTime, Ratio(totalAutoCombineTime, GameData.Get().autoCombineTime));
        }
    }

    private static float Ratio(float value, float period) => period > 0 ? value / period : 1f;

    /// <summary>
    /// One automatic merge: the group's first unit flies to its second, unless the second is still flying in,
    /// which then stops and flies to the first instead. The unit that moves never keeps a fly-in of its own
    /// (two animations would pull it about), and a partner still flying in is met where it lands, not left
    /// behind on the way up.
    /// </summary>
    public void AutoCombine()
    {
        var group = CombatPlaneManager.Get().AutoCombineCombat();
        if (group == null || group.Count < 2) return;
        var mover = group[0];
        var target = group[1];
        if (target.IsAniSortie) (mover, target) = (target, mover);
        mover.AniCombatSortieKill();
        mover.AniCombineCombat(target.RestingPosition, 1f, target);
    }

    /// <summary>The battle ship's timer: when full, the ship is asked to come in until its cube is collected.</summary>
    private void BattleShipProc()
    {
        if (User.abilityLv.lvBattleShipTime <= 0) return;
        var basic = Basic;
        if (basic.battleShipAmount >= GameData.Get().battleShipTime)
        {
            spaceStationGame.battleShip?.AniBattleShipStart();
        }
        else
        {
            basic.battleShipAmount += FrameTime;
            SetFill(spaceStationUI.iconAutoBattleShip, Ratio(basic.battleShipAmount, GameData.Get().battleShipTime));
        }
    }

    /// <summary>Converts time spent away into ready spaceships; the remainder of a period is dropped.</summary>
    public void DisconnectedTime(double seconds)
    {
        var reward = RewardManager.Get();
        if (reward.isRewardAuto)
        {
            if (totalAdsAutoDurationTime + seconds >= reward.AutoPlayTimeSec) RewardAdsAutoPlayFinished();
            else totalAdsAutoDurationTime += (float)seconds;
        }

        var basic = Basic;
        double periods = GameData.Get().makeTime > 0 ? Math.Floor(seconds / GameData.Get().makeTime) : 0;
        if (double.IsNaN(periods) || periods < 0) periods = 0;
        long n = (long)Math.Min(periods, int.MaxValue);
        if (basic.makeCombatCount + n < GameData.Get().makePlaneMax)
        {
            basic.makeCombatCount += (int)n;
        }
        else
        {
            basic.makeCombatCount = Math.Max(basic.makeCombatCount, GameData.Get().makePlaneMax);
            SetBuildGauge(1f);
            totalMakeTime = 0;
        }
        SaveLoad.SaveBasicData(basic);
        SetDataChanged();
    }
}
