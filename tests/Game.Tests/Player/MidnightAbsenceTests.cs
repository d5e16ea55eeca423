/*
 * Takes an open station out of focus at 23:50 and back at 00:10, and pins which changes happen on
 * regaining focus and which wait for the next frame.
 */
using MergeStation.Tests.Shell;

namespace MergeStation.Tests.Player;

using Keys = GLOBALCONST.PlayerPrefsName;

public class MidnightAbsenceTests
{
    [Fact]
    public void Backgrounding_across_midnight_renews_the_allowance_then_the_next_frame_starts_the_new_day()
    {
        var game = new ShellWorld(now: new DateTime(2024, 5, 1, 23, 50, 0)).OpenStation();
        // The same object is checked throughout, so the changes have to be made in place.
        var basic = game.Basic;
        basic.stateUseInfntPack = INFNT_PACK_STATE.END_USEING;
        basic.isTodayBattle = true;
        game.Host.SetFocus(false);
        Assert.Equal("2024-05-01T23:50:00", game.Store.GetString(Keys.DISCONNECTED_TIME));

        game.Clock.Now = new DateTime(2024, 5, 2, 0, 10, 0);
        game.Host.SetFocus(true);
        Assert.Equal((INFNT_PACK_STATE.NOT_USEING, true), (basic.stateUseInfntPack, basic.onAutoInfint));
        // Regaining focus must not reset the daily flags yet; that belongs to the frame below,
        // which also stores the new time.
        Assert.True(basic.isTodayBattle);

        game.Host.Frame();
        Assert.False(basic.isTodayBattle);
        Assert.Equal("2024-05-02T00:10:00", game.Store.GetString(Keys.DISCONNECTED_TIME));
        Assert.Equal(new DateTime(2024, 5, 2, 0, 10, 0), Lumo_TimeManager.Get().lastDateTime);
    }
}
