namespace MergeStation;

public sealed partial class Lumo_TimeManager
{
    private bool _focusLostSinceStart;

    protected internal override void OnApplicationFocus(bool focused)
    {
        if (focused) OnFocusGained();
        else OnFocusLost();
    }

    // A window closed while it has the focus sends no focus loss first, so quitting keeps the stage
    // cooldowns and upgrade timers run since the last save just as going to the background does.
    protected internal override void OnApplicationQuit() => SaveForAbsence();

    private void OnFocusLost()
    {
        _focusLostSinceStart = true;
        pausedTime = RealTimeSinceStart;
        SaveForAbsence();
    }

    /// <summary>The stage and spaceship upgrade records, then the disconnect time with the basic record.</summary>
    private void SaveForAbsence()
    {
        var user = UserData.Get();
        SaveLoad.SaveUserStageClear(user.userStageClear);
        SaveLoad.SaveAirFrame(user.airFrameLv);
        user.SetDisconnectedTimeAndSave(ToDateTimeText(GetDisconnectDateTime()));
    }

    private void OnFocusGained()
    {
        resumedTime = RealTimeSinceStart;
        // Start-up already caught up from the saved disconnect time; a focus gain reported at launch,
        // before any focus loss, would pay the same time away a second time.
        if (!_focusLostSinceStart) return;
        UserData.Get().CatchUpTimeAway(this);
        // The window stayed open behind others: what play pays frame by frame is paid for the span too.
        World.Current.FindObjectOfType<MainGameManager>()?.PayPlayTime(disconnectSpan.TotalSeconds);
    }
}
