namespace MergeStation;

public sealed partial class UserData
{
    /// <summary>Seconds of the daily automatic-play allowance.</summary>
    public const float INFNT_PACK_DAILY_SECONDS = 10800f;

    /// <summary>
    /// Applies the time since the saved disconnect time: the clock's reference date and span, the
    /// station's production, the daily allowance, then stage cooldowns and upgrade timers.
    /// </summary>
    public void CatchUpTimeAway(Lumo_TimeManager clock)
    {
        clock.lastDateTime = ParseDisconnectedTime(clock);
        clock.SetDisconnectedTime(disconnectedTime);
        var station = World.Current.FindObjectOfType<IStationTimeAway>(includeInactive: true);
        station?.DisconnectedTime(clock.disconnectSpan.TotalSeconds);
        DisconnetInfntPackTime();
        station?.InfntPackCaughtUp();
        DisconnetCooldownTime();
    }

    /// <summary>A later calendar day renews the allowance; otherwise time away counts against an allowance in use.</summary>
    public void DisconnetInfntPackTime()
    {
        var clock = Lumo_TimeManager.Get();
        var d = userBasicData;
        if (clock.GetNowDateTime().Date > clock.lastDateTime.Date)
        {
            d.infntAutoPackTime = 0f;
            d.onAutoInfint = true;
            d.stateUseInfntPack = INFNT_PACK_STATE.NOT_USEING;
        }
        else if (d.stateUseInfntPack == INFNT_PACK_STATE.IN_USEING)
        {
            d.infntAutoPackTime += (float)clock.disconnectSpan.TotalSeconds;
            if (d.infntAutoPackTime >= INFNT_PACK_DAILY_SECONDS)
            {
                d.infntAutoPackTime = 0f;
                d.onAutoInfint = true;
                d.stateUseInfntPack = INFNT_PACK_STATE.END_USEING;
            }
        }
    }

    /// <summary>Stage cooldowns shrink and acquired grades' upgrade timers grow by the time away (a negative span the other way).</summary>
    public void DisconnetCooldownTime()
    {
        var seconds = (float)Lumo_TimeManager.Get().disconnectSpan.TotalSeconds;
        foreach (var stage in userStageClear) stage.cooldownTime -= seconds;
        for (int i = 0; i < userCombatInfo.Count; i++)
        {
            if (!userCombatInfo[i].acquire) continue;
            airFrameLv.upgradeGuageTime[i] = airFrameLv.upgradeGuageTime.GetValueOrDefault(i) + seconds;
        }
    }

    /// <summary>The saved disconnect time; an unreadable text counts as now (nothing is paid for it).</summary>
    private DateTime ParseDisconnectedTime(Lumo_TimeManager clock)
    {
        if (Lumo_TimeManager.TryParseDateTime(disconnectedTime, out var time)) return time;
        return clock.GetNowDateTime();
    }
}
