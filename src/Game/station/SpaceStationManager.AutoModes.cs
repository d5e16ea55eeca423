namespace MergeStation;

public sealed partial class SpaceStationManager
{
    /// <summary>The daily automatic play: consumes today's allowance, and while switched on creates and merges.</summary>
    public void InfntPackAutoPlay()
    {
        var basic = Basic;
        if (basic.infntAutoPackTime >= INFNT_PACK_TIME_MAX)
        {
            SetInfntLabelReset();
            basic.infntAutoPackTime = 0;
            totalInfntAutoCreateTime = 0;
            totalInfntAutoCombineTime = 0;
            basic.stateUseInfntPack = INFNT_PACK_STATE.END_USEING;
            SetFill(spaceStationUI.sprInfntAutoPackPlay, 0);
            basic.onAutoInfint = true;
            ShowMark(spaceStationUI.iconInfntAutoStrikeout, false);
            return;
        }

        basic.infntAutoPackTime += FrameTime;
        float left = Math.Max(0f, INFNT_PACK_TIME_MAX - basic.infntAutoPackTime);
        SetInfntLabelTime((int)left);
        SetFill(spaceStationUI.sprInfntAutoPackPlay, left / INFNT_PACK_TIME_MAX);

        if (!basic.onAutoInfint) return;
        TimedAutoStep(ref totalInfntAutoCreateTime, ref totalInfntAutoCombineTime);
    }

    /// <summary>The video automatic play: runs for its duration, its label changing once a second.</summary>
    public void RewardAdsAutoPlay()
    {
        var reward = RewardManager.Get();
        if (totalAdsAutoDurationTime >= reward.AutoPlayTimeSec)
        {
            RewardAdsAutoPlayFinished();
            return;
        }

        totalAdsAutoDurationTime += FrameTime;
        fTempAdsAutoTime += FrameTime;
        if (fTempAdsAutoTime >= 1f)
        {
            fTempAdsAutoTime -= 1f;
            int left = Math.Max(0, reward.AutoPlayTimeSec - (int)totalAdsAutoDurationTime);
            SetAdsLabel(left);
            SetFill(spaceStationUI.sprAdsAutoPlay, reward.AutoPlayTimeSec > 0
                ? Math.Max(0f, reward.AutoPlayTimeSec - totalAdsAutoDurationTime) / reward.AutoPlayTimeSec
                : 0f);
        }

        TimedAutoStep(ref totalAdsAutoCreateTime, ref totalAdsAutoCombineTime);
    }

    /// <summary>Ends the video automatic play and shows the length of the next one.</summary>
    public void RewardAdsAutoPlayFinished()
    {
        var reward = RewardManager.Get();
        reward.isRewardAuto = false;
        reward.AutoPlayTimeSec = reward.AutoPlayMovieCount * DefValue.ADS_AUTO_PLAY_ADD_TIME + DefValue.ADS_ATUO_PLAY_DURATIOM_TIME;
        SetAdsLabel(reward.AutoPlayTimeSec);
        totalAdsAutoDurationTime = 0;
        totalAdsAutoCreateTime = 0;
        totalAdsAutoCombineTime = 0;
        fTempAdsAutoTime = 0;
        SetFill(spaceStationUI.sprAdsAutoPlay, 1);
    }

    /// <summary>Creation every 2 s (topping the stock up while there is room) and a merge every 3 s.</summary>
    private void TimedAutoStep(ref float createTime, ref float combineTime)
    {
        if (createTime >= DefValue.ADS_AUTO_CREATE_TIME)
        {
            if (User.haveCombatPlane.Count < GameData.Get().havePlaneMax) Basic.makeCombatCount++;
            CreateCombatPlane(CombatPlaneManager.Get().GetCreateCombatGrade(), false);
            createTime = 0;
        }
        else createTime += FrameTime;

        if (combineTime >= DefValue.ADS_ATUO_COMBINE_TIME)
        {
            AutoCombine();
            combineTime = 0;
        }
        else combineTime += FrameTime;
    }

    /// <summary>A new calendar day: today's allowance is whole again.</summary>
    public void ResetInfntPackAutoPlayUI()
    {
        var basic = Basic;
        SetFill(spaceStationUI.sprInfntAutoPackPlay, 1);
        basic.infntAutoPackTime = 0;
        totalInfntAutoCreateTime = 0;
        totalInfntAutoCombineTime = 0;
        SetInfntLabelTime((int)INFNT_PACK_TIME_MAX);
        basic.onAutoInfint = true;
        ShowMark(spaceStationUI.iconInfntAutoStrikeout, false);
        basic.stateUseInfntPack = INFNT_PACK_STATE.NOT_USEING;
    }

    /// <summary>
    /// The time away used up the rest of today's allowance: the button reads the reset text, empty and
    /// without its pause mark, as when the allowance runs out on the station.
    /// </summary>
    public void InfntPackCaughtUp()
    {
        if (Basic.stateUseInfntPack != INFNT_PACK_STATE.END_USEING) return;
        SetInfntLabelReset();
        totalInfntAutoCreateTime = 0;
        totalInfntAutoCombineTime = 0;
        SetFill(spaceStationUI.sprInfntAutoPackPlay, 0);
        ShowMark(spaceStationUI.iconInfntAutoStrikeout, false);
    }

    /// <summary>The two automatic-play labels as the station starts.</summary>
    private void InitAutoPlayLabels()
    {
        SetAdsLabel(RewardManager.Get().AutoPlayTimeSec);
        if (Basic.stateUseInfntPack == INFNT_PACK_STATE.END_USEING)
        {
            SetInfntLabelReset();
            SetFill(spaceStationUI.sprInfntAutoPackPlay, 0);
        }
        else SetInfntLabelTime((int)INFNT_PACK_TIME_MAX);
    }

    private void SetAdsLabel(int seconds)
    {
        var label = spaceStationUI.lblAdsAutoPlayTime;
        if (label == null) return;
        label.text = AdsLabelText(seconds);
    }

    /// <summary>"(mm:ss)" of a number of seconds.</summary>
    public static string AdsLabelText(int seconds) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, GLOBALCONST.StringFormat.MinutesAndSeconds, seconds / 60, seconds % 60);

    private int _infntLabelSeconds = -1;

    /// <summary>Writes the daily label in the font's own spacing; the text is built only when the whole seconds shown change.</summary>
    private void SetInfntLabelTime(int seconds)
    {
        var label = spaceStationUI.lblInfntAutoPackTime;
        if (label == null || seconds == _infntLabelSeconds) return;
        _infntLabelSeconds = seconds;
        label.text = "(" + Lumo_StringMgr.GetHourMinuteSecSToString(seconds) + ")";
        label.spacingX = 0;
    }

    private void SetInfntLabelReset()
    {
        var label = spaceStationUI.lblInfntAutoPackTime;
        if (label == null) return;
        label.text = "(" + LanguageData.Text(LanguageData.LOCALIZATION.InfinitePackReset) + ")";
        label.spacingX = 0;
        _infntLabelSeconds = -1;
    }
}
