namespace MergeStation;

public sealed partial class Lumo_TimeManager
{
    private bool _focusLostSinceStart;

    protected internal override void OnApplicationFocus(bool focused)
    {
        if (focused) OnFocusGained();
        else OnFocusLost();
    }

    protected internal override void OnApplicationQuit() =>
        UserData.Get().SetDisconnectedTimeAndSave(GetNowDateTimeText());

    private void OnFocusLost()
    {
        _focusLostSinceStart = true;
        pausedTime = RealTimeSinceStart;
        var user = UserData.Get();
        SaveLoad.SaveUserStageClear(user.userStageClear);
        SaveLoad.SaveAirFrame(user.airFrameLv);
        user.SetDisconnectedTimeAndSave(GetNowDateTimeText());
    }

    private void OnFocusGained()
    {
        resumedTime = RealTimeSinceStart;
        // Start-up already caught up from the saved disconnect time; a focus gain reported at launch,
        // before any focus loss, would pay the same time away a second time.
        if (!_focusLostSinceStart) return;
        UserData.Get().CatchUpTimeAway(this);
    }
}
