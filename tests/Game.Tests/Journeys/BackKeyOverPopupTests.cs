/*
 * Checks that the back key is swallowed while a window marked IHoldsBackKey is on top, and works
 * again once that window is gone. The settings window lies underneath as a witness: a press that
 * got through would close it.
 */
using MergeStation.Tests.Station;

namespace MergeStation.Tests.Journeys;

public class BackKeyOverPopupTests
{
    public enum Window { NewSpaceshipCard, AutoPlayQuestion, SponsoredBreak }

    private static void Open(StationWorld s, Window window)
    {
        // The first two windows are created by PopupManager under the station's interface, while
        // the sponsored break opens through its own static Show.
        var parent = PopupManager.instance!.parnetTransfrom.SpaceStationUI;
        switch (window)
        {
            case Window.NewSpaceshipCard: PopupManager.instance.CreatePopup(POPUP_TYPE.NEWCOMBAT, parent, 2); break;
            case Window.AutoPlayQuestion: PopupManager.instance.CreatePopup(POPUP_TYPE.ADS_AUTO, parent, 0); break;
            case Window.SponsoredBreak: SponsoredBreakCard.Show(SponsoredBreakAds.BREAK_SECONDS, () => { }); break;
        }
        s.Host.Frame();
    }

    [Theory]
    [InlineData(Window.NewSpaceshipCard)]
    [InlineData(Window.AutoPlayQuestion)]
    [InlineData(Window.SponsoredBreak)]
    public void The_back_key_does_nothing_while_a_window_it_cannot_close_is_on_top(Window window)
    {
        var s = new StationWorld().Open(w => w.Data.makeTime = 100000);
        var back = s.World.FindObjectOfType<BackSequenceManager>()!;
        back.settingManager.ShowSetting();
        s.Host.Frame();
        Open(s, window);

        s.Host.Back();
        s.Host.Frame();
        Assert.False(back.gameExit.isShown);
        Assert.True(back.settingManager.isShown);
        // The window on top must survive the press as well.
        Assert.NotNull(s.World.FindObjectOfType<IHoldsBackKey>());

        // Once the window is gone the key closes the settings window, then asks to quit.
        foreach (var w in s.World.FindObjectsOfType<IHoldsBackKey>()) s.World.Destroy(((Component)w).gameObject);
        // This frame runs between the removal and the next key press, so the press meets a screen
        // without the window.
        s.Host.Frame();
        s.Host.Back();
        s.Host.Frame();
        Assert.False(back.settingManager.isShown);
        // One press closes one layer: the first closed the settings, and only this one asks to
        // quit.
        s.Host.Back();
        s.Host.Frame();
        Assert.True(back.gameExit.isShown);
    }
}
