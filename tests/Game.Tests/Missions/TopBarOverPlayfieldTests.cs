/*
 * Visits a mission screen from the station and back, comparing the opacity of the top bar's gold
 * pill and its text at each stop.
 */
using MergeStation.Tests.Missions.Stage;

namespace MergeStation.Tests.Missions;

public class TopBarOverPlayfieldTests
{
    /// <summary>
    /// Looks the pill up anew at each call, so it reads the current opacity.
    /// </summary>
    private static float PillAlpha() => MainUIManager.m_Instance!.topGold.obj.transform.Find("Pill")!.gameObject.GetComponent<UISprite>()!.alpha;

    /// <summary>Planets and enemies come in under the top bar: its pills go see-through in the shooting missions only.</summary>
    [Theory]
    [InlineData(MainMenu.COMBAT_GAME, true)]
    [InlineData(MainMenu.BATTLE_GAME, true)]
    [InlineData(MainMenu.EXPLOR_GAME, false)]
    [InlineData(MainMenu.COMBAT_STAGE, false)]
    public void The_top_bar_lets_the_playfield_show_through_while_a_shooting_mission_is_on(MainMenu screen, bool seeThrough)
    {
        var game = new StageWorld();
        // Starts from an opaque bar, so a change seen later comes from entering the tested screen.
        game.GoTo(MainMenu.STATION);
        Assert.Equal(1f, PillAlpha());

        game.GoTo(screen);
        Assert.Equal(seeThrough ? MainUIManager.SEE_THROUGH_PILL : 1f, PillAlpha());
        Assert.Equal(seeThrough ? MainUIManager.SEE_THROUGH_TEXT : 1f, MainUIManager.m_Instance!.topGold.lblCount.alpha);

        // Leaving must restore full opacity, or the bar would stay faint over the station.
        game.GoTo(MainMenu.STATION);
        Assert.Equal(1f, PillAlpha());
        Assert.Equal(1f, MainUIManager.m_Instance!.topGold.lblCount.alpha);
    }
}
