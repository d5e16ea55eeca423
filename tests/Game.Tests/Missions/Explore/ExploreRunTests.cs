/*
 * Follows an exploration run from the station's button to the result window and back to the
 * station. ExploreWorld does the launching, and RunToEnd lets the remaining gauge time pass until
 * the result opens. Random draws are queued just before the end, in the order the end uses them:
 * the video offer first, then the multiplier. Balances and saved values are compared with readings
 * taken earlier in the same test.
 */
namespace MergeStation.Tests.Missions.Explore;

public class ExploreRunTests
{
    [Fact]
    public void The_gauge_holds_five_seconds_a_grade_waits_for_the_launch_and_then_runs_down_with_the_clock()
    {
        var e = new ExploreWorld(10);
        // The station button is tapped by hand because Launch would return only after the launch
        // flight, and the gauge has to be looked at during it.
        e.Host.TapObject(e.S.Station.spaceStationUI.iconExploration!.gameObject);
        Assert.True(e.Host.RunUntil(() => MainMenuManager.mainScene == MainMenu.EXPLOR_GAME, 5f));
        e.ClearField();
        Assert.Equal("50/50", e.Gauge.lblGuage.text);

        // The launch flight takes 2 s; the gauge does not run meanwhile.
        e.Host.RunSeconds(1.5f, 0.05f);
        Assert.False(e.Gauge.isStart);
        Assert.Equal(50f, e.Gauge.curretGuage);
        Assert.True(e.Host.RunUntil(() => e.Manager.isReadCompleted, 1f));
        Assert.Equal(Vector3.Zero, e.Ship.transform.localPosition);

        e.Host.RunSeconds(10f, 0.05f);
        // Grade 10 gives 10 x 5 = 50 s. After 10 s of flight 40 are left, which fills 40 / 50 =
        // 0.8 of the bar, and the quest's exploration time has grown by the same 10 s.
        Assert.Equal("40/50", e.Gauge.lblGuage.text);
        Assert.Equal(0.8f, e.Gauge.guageBar.fillAmount, 2);
        Assert.InRange(e.Basic.questExploreTime[0], 9.9f, 10.1f);
    }

    /// <summary>Grade 10 with a 20 % upgrade: 230 cubes collected give a bonus of 46 and a result of 276.</summary>
    [Theory]
    [InlineData(20, 23, 0, 46, 276)]
    [InlineData(20, 3, 1, 46, 276)]
    [InlineData(0, 1, 0, 0, 10)]
    [InlineData(50, 0, 1, 100, 300)]
    public void The_end_adds_the_green_cube_bonus_saves_it_and_opens_the_result_with_the_total_in_gold(
        int percent, int small, int big, int bonus, int total)
    {
        var e = new ExploreWorld(10, percent).Launch();
        int before = e.Basic.takeGreenCubeCount;
        // Cubes lie 40 units apart in a straight line, with the big ones after the small. 23 small
        // ones pay 23 x 10 = 230, and so do 3 small and 1 big: 30 + 200.
        for (int i = 0; i < small; i++) e.Place(GameTag.TAG_CUBE_GREEN, 60f + i * 40f);
        for (int i = 0; i < big; i++) e.Place(GameTag.TAG_CUBE_GREEN, 60f + (small + i) * 40f, 3f);
        e.Host.RunSeconds(4f, 0.02f);
        // The bonus is not part of the ship's own count; it is added only when the run ends.
        Assert.Equal(total - bonus, e.Ship.greenCubeCount);

        e.S.Random.Next(60, 40); // the video offer (60 >= 50: offered), then the multiplier's position (40: X 3)
        var popup = e.RunToEnd();

        Assert.Equal(total, e.Manager.totalGreenCubeCount);
        // The cubes were credited on contact, so the end may add only the bonus. Adding the whole
        // result again would count them twice.
        Assert.Equal(before + total, e.Basic.takeGreenCubeCount);
        Assert.Equal((before + total).ToString(), e.S.SavedBasic("cubeGreenCount"));
        Assert.Equal(POPUP_TYPE.GAMEOVER, popup.popupType);
        Assert.Equal(BOUNS_TYPE.GOLD, popup.bounsType);
        Assert.Equal(total.ToString(), popup.lblCount.text);
        Assert.Equal("shopCubic_green", popup.sprCube.spriteName);
        Assert.Equal("Watch x3", popup.lblReward.text);
        Assert.True(popup.transAds.gameObject.activeSelf);
        Assert.Equal("0/50", e.Gauge.lblGuage.text);
        Assert.True(e.Manager.isGameOver);
        Assert.False(e.Manager.isReadCompleted);
        Assert.False(e.Gauge.isStart);
    }

    /// <summary>
    /// The two rows sit on either side of the limit: a draw of 50 offers the video and 49 does not.
    /// One cube must be collected first, since an empty run makes no such draw.
    /// </summary>
    [Theory]
    [InlineData(49, false)]
    [InlineData(50, true)]
    public void The_bonus_video_is_offered_by_the_content_draw_when_cubes_were_collected(int draw, bool offered)
    {
        var e = new ExploreWorld(5).Launch();
        e.Place(GameTag.TAG_CUBE_GREEN, 60f);
        e.Host.RunSeconds(1f, 0.05f);
        e.S.Random.Next(draw);
        var popup = e.RunToEnd();
        Assert.Equal(offered, popup.transAds.gameObject.activeSelf);
    }

    [Fact]
    public void A_run_without_cubes_offers_no_video_shows_zero_and_draws_only_the_multiplier()
    {
        var e = new ExploreWorld(2).Launch();
        e.Host.RunSeconds(5f, 0.05f);
        // Remembers how many draws were made during the flight, so that only those of the ending
        // are looked at.
        int asked = e.S.Random.Asked.Count;
        var popup = e.RunToEnd();
        Assert.Equal("0", popup.lblCount.text);
        Assert.False(popup.transAds.gameObject.activeSelf);
        var drawn = e.S.Random.Asked.Skip(asked).ToList();
        // (0, 100) are the bounds of the multiplier's draw and (1, 101) those of the video offer,
        // which is skipped when nothing was collected.
        Assert.Contains((0, 100), drawn);
        Assert.DoesNotContain((1, 101), drawn);
    }

    [Fact]
    public void Planets_can_drive_the_gauge_below_zero_and_the_run_ends_on_the_next_frame()
    {
        // Grade 1 has only 5 s, less than the 10 s a planet costs, so one contact takes the gauge
        // to about -5. The label still reads 0.
        var e = new ExploreWorld(1).Launch();
        e.Place(GameTag.TAG_PLNAT, 60f, 1f, 40f);
        e.Host.RunSeconds(0.3f, 0.02f);
        Assert.True(e.Manager.isGameOver);
        Assert.NotNull(e.Result);
        Assert.Equal("0/5", e.Gauge.lblGuage.text);
        Assert.Contains("ExplosionPlayer", e.S.Audio.Played);
    }

    [Fact]
    public void A_watched_result_video_pays_the_total_times_the_multiplier_in_gold_and_the_player_is_back_at_the_station()
    {
        // No gold accrues meanwhile, so the payment shows alone.
        var e = new ExploreWorld(4, arrange: s => s.Data.takeGoldTime = 1e9f).Launch();
        // The video counts as watched as soon as it is asked for, so the tap leads straight to the
        // payment.
        e.S.World.Ads = new ShownAtOnceAds();
        e.Place(GameTag.TAG_CUBE_GREEN, 60f, 3f);
        e.Host.RunSeconds(1f, 0.05f);
        e.S.Random.Next(80, 0); // offered; multiplier 2
        var popup = e.RunToEnd();
        // Read with the result already open, so the difference holds the video's payment alone: a
        // big cube at grade 4 is 20 x 4 = 80, times 2 is 160.
        int gold = e.Basic.nGold;
        e.Host.RunSeconds(1f, 0.05f);
        e.Host.TapObject(popup.transAds.gameObject);
        Assert.True(e.Host.RunUntil(() => MainMenuManager.mainScene == MainMenu.STATION, 2f));
        Assert.Equal(80 * 2, e.Basic.nGold - gold);
    }

    [Fact]
    public void The_result_closes_by_itself_and_leaving_resets_the_camera_the_field_and_the_cooldown()
    {
        var e = new ExploreWorld(1).Launch();
        // A cooldown is set by hand so that its reset to 0 can be seen.
        e.Basic.exploreCooldownTime = 12f;
        e.RunToEnd();
        // Nothing is tapped here; the result window has to close on its own within 6 s.
        Assert.True(e.Host.RunUntil(() => MainMenuManager.mainScene == MainMenu.STATION, 6f));

        var cam = World.Current.MainCamera;
        Assert.Equal(1f, cam.orthographicSize);
        Assert.Equal(Vector3.Zero, cam.position);
        Assert.Null(e.Manager.mapCubes);
        Assert.Null(e.Manager.combatExplore);
        Assert.False(ExploreGameManager.isPlaying);
        Assert.Equal(0f, e.Basic.exploreCooldownTime);
        Assert.Equal("0", e.S.SavedBasic("exploreCooldownTime"));
        Assert.True(MainUIManager.m_Instance!.topGold.obj.activeSelf);
        Assert.False(MainUIManager.m_Instance!.topGreenCube.obj.activeSelf);
    }

    [Fact]
    public void The_back_key_returns_at_once_keeping_the_collected_cubes_without_the_bonus_and_a_new_run_starts_afresh()
    {
        var e = new ExploreWorld(10, 50).Launch();
        int before = e.Basic.takeGreenCubeCount;
        e.Place(GameTag.TAG_CUBE_GREEN, 60f);
        e.Host.RunSeconds(0.5f, 0.05f);
        e.Host.Back();
        Assert.True(e.Host.RunUntil(() => MainMenuManager.mainScene == MainMenu.STATION, 2f));
        // The 50 % upgrade would add 5 to the 10 collected. Leaving early keeps the 10 and pays no
        // bonus.
        Assert.Equal(before + 10, e.Basic.takeGreenCubeCount);
        Assert.Equal((before + 10).ToString(), e.S.SavedBasic("cubeGreenCount"));
        Assert.Equal(1f, World.Current.MainCamera.orthographicSize);

        e.Host.RunSeconds(1f, 0.05f);
        e.Launch();
        Assert.Equal(0, e.Ship.greenCubeCount);
        Assert.Equal("50/50", e.Gauge.lblGuage.text);
        var flight = e.Manager.exploreGameScene.transCombatParent;
        // Counts what is alive after a second launch in the same world: one ship and one set of
        // trail dots, so nothing of the first run is left over.
        Assert.Single(flight.gameObject.GetComponentsInChildren<CombatExplore>(), c => !c.isDestroyed);
        Assert.Equal(ExploreTrail.DOTS, flight.children.Count(c => !c.gameObject.isDestroyed && c.name == "TrailDot"));
        Assert.True(ExploreGameManager.isPlaying);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 0)]
    public void The_first_exploration_of_the_day_pays_ten_red_cubes_two_seconds_after_the_screen_first_shows(bool alreadyPaid, int paid)
    {
        // This runs after the flag has been set to true by ExploreWorld's own setup, so the row's
        // value wins.
        var e = new ExploreWorld(10, arrange: s => s.Basic.isTodayExplore = alreadyPaid);
        int jewels = e.Basic.nJewel;
        e.Host.TapObject(e.S.Station.spaceStationUI.iconExploration!.gameObject);
        Assert.True(e.Host.RunUntil(() => MainMenuManager.mainScene == MainMenu.EXPLOR_GAME, 5f));
        e.ClearField();
        // 1.8 s is just short of the payment and the next 0.4 s carries the time past 2 s.
        e.Host.RunSeconds(1.8f, 0.05f);
        Assert.Equal(jewels, e.Basic.nJewel);
        e.Host.RunSeconds(0.4f, 0.05f);
        Assert.Equal(jewels + paid, e.Basic.nJewel);
        Assert.True(e.Basic.isTodayExplore);
        if (paid > 0) e.S.AssertNotice(InfomationText.INFO_TEXT.TODAY_EXPLORE);

        // Once per run of the app: a new day's flag does not pay again before a restart.
        e.Host.Back();
        Assert.True(e.Host.RunUntil(() => MainMenuManager.mainScene == MainMenu.STATION, 2f));
        e.Basic.isTodayExplore = false;
        e.Launch();
        e.Host.RunSeconds(3f, 0.05f);
        // The amount is unchanged in both rows: even when the first run paid nothing, clearing the
        // flag does not bring a payment.
        Assert.Equal(jewels + paid, e.Basic.nJewel);
    }
}
