namespace MergeStation;

public sealed partial class UserData
{
    /// <summary>Seconds of the daily automatic-play allowance.</summary>
    public const float INFNT_PACK_DAILY_SECONDS = 10800f;

    /// <summary>
    /// Applies the time since the saved disconnect time, at start-up and at every focus gain: the clock's
    /// reference date and span, the station's production, the daily allowance, then stage cooldowns and
    /// upgrade timers.
    /// </summary>
    public void CatchUpTimeAway(Lumo_TimeManager clock)
    {
        var saved = ParseDisconnectedTime(clock);
        // The day reference never goes back: a day already begun is not begun (and paid) again when a
        // clock set back comes forward.
        if (saved > clock.lastDateTime) clock.lastDateTime = saved;
        clock.SetDisconnectedTime(disconnectedTime);
        // A clock set back (by hand, daylight saving, travel west) is no time away; the saved time stays the
        // reference, so the time before it is not paid again when the clock comes forward.
        if (clock.disconnectSpan < TimeSpan.Zero) clock.disconnectSpan = TimeSpan.Zero;
        var now = clock.GetNowDateTime();
        clock.MarkPaidUntil(saved > now ? saved : now);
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
            double used = d.infntAutoPackTime + AwaySeconds(clock);
            if (used >= INFNT_PACK_DAILY_SECONDS)
            {
                d.infntAutoPackTime = 0f;
                d.onAutoInfint = true;
                d.stateUseInfntPack = INFNT_PACK_STATE.END_USEING;
            }
            else d.infntAutoPackTime = (float)used;
        }
    }

    /// <summary>
    /// Stage cooldowns shrink and acquired grades' upgrade timers grow by the time away. The sums are taken in
    /// double, so a long span does not round away the seconds already run.
    /// </summary>
    public void DisconnetCooldownTime()
    {
        var seconds = AwaySeconds(Lumo_TimeManager.Get());
        foreach (var stage in userStageClear) stage.cooldownTime = (float)(stage.cooldownTime - seconds);
        for (int i = 0; i < userCombatInfo.Count; i++)
        {
            if (!userCombatInfo[i].acquire) continue;
            airFrameLv.upgradeGuageTime[i] = (float)(airFrameLv.upgradeGuageTime.GetValueOrDefault(i) + seconds);
        }
    }

    /// <summary>The time away in seconds; a span that is not forward (a clock set back) counts as none.</summary>
    private static double AwaySeconds(Lumo_TimeManager clock) => Math.Max(0, clock.disconnectSpan.TotalSeconds);

    /// <summary>The saved disconnect time; an unreadable text counts as now (nothing is paid for it).</summary>
    private DateTime ParseDisconnectedTime(Lumo_TimeManager clock)
    {
        if (Lumo_TimeManager.TryParseDateTime(disconnectedTime, out var time)) return time;
        return clock.GetNowDateTime();
    }
}
