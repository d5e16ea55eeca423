/*
 * Checks the quest book against a simulated station: that its rows match the quest table, fill
 * from the right counters, pay red cubes when claimed and drive the station's quest badge. A test
 * calls Open, whose callback sets the saved counters before the station opens, and then reads rows
 * and badge through static managers, so nothing here works until Open has run. Claims go either
 * straight to a row's click handler or through a simulated tap, which needs the quest window
 * opened first. After a counter is raised from outside, one host frame has to pass before the row
 * shows it.
 */
using MergeStation.Tests.Station;

namespace MergeStation.Tests.Meta;

public class QuestBookTests
{
    // Rows of the quest table used below: tier 1 of playing time, merges and enemies destroyed.
    private const int CONNECT_1 = 0, COMBINE_1 = 3, COMBINE_2 = 4, DESTROY_1 = 6;

    /// <summary>
    /// makeTime is set before arrange runs, so a test can still replace it in its own callback.
    /// </summary>
    private static StationWorld Open(Action<StationWorld>? arrange = null) => new StationWorld().Open(s =>
    {
        s.Data.makeTime = 100000;
        arrange?.Invoke(s);
    });

    /// <summary>
    /// Looked up through the scene manager on each use and not kept in a field, so a test gets the
    /// manager of the station it has just opened.
    /// </summary>
    private static GameQuestManager Quests => MainGameManager.g_sceneManager.gameQuestMgr;
    private static Comp_QuestItem Row(int index) => Quests.listCompQuestItem[index];
    private static bool Badge => MainUIManager.m_Instance!.spaceStationUI.iconBadge!.enabled;

    /// <summary>
    /// A flying cube is a Comp_AniCube somewhere below the parent of the top bar's counter, so that
    /// parent is searched and not the counter itself.
    /// </summary>
    private static int LiveCubes() =>
        StationWorld.Under<Comp_AniCube>(MainUIManager.m_Instance!.topRedCube.obj.transform.parent!).Count;

    /// <summary>
    /// Row order has to equal table order, because the other tests address rows by fixed index.
    /// </summary>
    [Fact]
    public void The_book_lists_every_quest_of_the_table_in_order_with_its_tier_and_reward()
    {
        Open();
        var table = QuestTable.Get().GetQuestInfo();
        Assert.Equal(table.Count, Quests.listCompQuestItem.Count);
        for (int i = 0; i < table.Count; i++)
        {
            var row = Row(i);
            Assert.Equal(table[i].title, row.lblTitle.text);
            Assert.Equal(table[i].explain, row.lblExplain.text);
            // The invariant culture keeps the expected digits independent of the machine's
            // regional settings.
            Assert.Equal(table[i].rewardCubeCount.ToString(System.Globalization.CultureInfo.InvariantCulture), row.lblRewardCubeCount.text);
            Assert.Equal("Claim", row.lblClaim.text);
            // Exactly one of the three tier pictures may be active: a quest of tier 2 shows
            // thumb_Lv[1] and hides the other two.
            for (int t = 1; t <= 3; t++) Assert.Equal(t == table[i].questLv, row.thumb_Lv[t - 1].gameObject.activeSelf);
        }
        // The loop only proves that rows agree with the table, so fixed English strings check the
        // wording itself.
        Assert.Equal("Access time 10 minutes", Row(CONNECT_1).lblExplain.text);
        var language = LanguageManager.m_Instance!;
        Assert.Equal("Quest book", language.questTitle!.text);
        Assert.Equal(2, language.questTitle.spacingX);
        Assert.Equal("Claim All", language.questClaimAll!.text);
    }

    [Theory]
    [InlineData(QUEST_TYPE.CONNECT_TIME)]
    [InlineData(QUEST_TYPE.COMBAT_COMBINE)]
    [InlineData(QUEST_TYPE.ENEMY_DESTROY)]
    [InlineData(QUEST_TYPE.EXPLORE_TIME)]
    [InlineData(QUEST_TYPE.PROTECT_PLANET)]
    public void Each_kind_of_quest_fills_from_its_own_counter(QUEST_TYPE type)
    {
        var s = Open(w =>
        {
            // Every tier of one kind at the top tier's goal: exactly that kind's three rows are complete.
            var b = w.Basic;
            switch (type)
            {
                case QUEST_TYPE.CONNECT_TIME: Array.Fill(b.questConnectTime, 9600f); break;
                case QUEST_TYPE.COMBAT_COMBINE: Array.Fill(b.questCombineCount, 800); break;
                case QUEST_TYPE.ENEMY_DESTROY: Array.Fill(b.questEnemyDestroyCount, 3200); break;
                case QUEST_TYPE.EXPLORE_TIME: Array.Fill(b.questExploreTime, 7200f); break;
                case QUEST_TYPE.PROTECT_PLANET: Array.Fill(b.questProtectPlanetCount, 20); break;
            }
        });
        // Checked in both directions: a row reading another kind's counter would either stay
        // incomplete or complete when it should not.
        foreach (var row in Quests.listCompQuestItem)
            Assert.Equal(row.questType == type, row.isComplate);
        // Without this count the loop would also pass for a kind that has no rows in the table.
        Assert.Equal(3, Quests.listCompQuestItem.Count(r => r.isComplate));
    }

    [Fact]
    public void A_claim_pays_once_and_keeps_what_lies_above_the_goal()
    {
        // The goal of the first merge tier is 50, so 130 allows two claims: 130 to 80, then 80 to
        // 30, each paying 5 red cubes.
        var s = Open(w => Array.Fill(w.Basic.questCombineCount, 130));
        var row = Row(COMBINE_1);
        int jewels = s.Basic.nJewel;
        Assert.True(row.isComplate);
        Assert.False(row.sprDisable.gameObject.activeSelf);
        Assert.True(row.sprClaimGlow!.enabled);

        row.OnRewardBtnClick(row.btnReward);
        Assert.Equal(jewels + 5, s.Basic.nJewel);
        Assert.Equal(80, s.Basic.questCombineCount[0]);
        // No frame runs between the claim and these checks, so the click handler itself has to
        // refresh the row.
        Assert.True(row.isComplate);
        Assert.Contains("GetJewel", s.Audio.Played);

        row.OnRewardBtnClick(row.btnReward);
        Assert.Equal(30, s.Basic.questCombineCount[0]);
        Assert.Equal(jewels + 10, s.Basic.nJewel);
        Assert.False(row.isComplate);
        Assert.True(row.sprDisable.gameObject.activeSelf);
        Assert.False(row.sprClaimGlow.enabled);
        Assert.Equal("30 / 50", row.lblNumerical.text);
        // 30 of 50 merges fill 0.6 of the bar, compared to three decimals.
        Assert.Equal(0.6f, row.sprProgress.fillAmount, 3);
        // The other tiers of merges count on untouched.
        Assert.Equal(130, s.Basic.questCombineCount[1]);

        // A claim of a row that cannot be claimed does nothing.
        row.OnRewardBtnClick(row.btnReward);
        Assert.Equal(jewels + 10, s.Basic.nJewel);
        Assert.Equal(30, s.Basic.questCombineCount[0]);

        // The claims are in the saved record.
        Assert.Equal("30", s.SavedBasic("questCombineCount_1"));
        // Saved keys count tiers from 1, so questCombineCount_1 above holds element 0 of the
        // array.
        Assert.Equal((jewels + 10).ToString(System.Globalization.CultureInfo.InvariantCulture), s.SavedBasic("Jewel"));

        // 30 + 19 = 49 is one short of the goal; one more merge makes 50, which shows that
        // reaching the goal exactly is enough.
        s.User.AddQuestCombineCount(19);
        s.Host.Frame();
        Assert.False(row.isComplate);
        s.User.AddQuestCombineCount(1);
        s.Host.Frame();
        Assert.True(row.isComplate);
    }

    [Fact]
    public void The_claim_button_and_the_shop_window_pay_through_a_tap_and_send_a_red_cube_to_the_top_bar()
    {
        var s = Open(w => w.Basic.questCombineCount[0] = 50);
        // The row's button can only be tapped once this icon has opened the quest window.
        s.Host.TapObject(s.Station.spaceStationUI.iconQusetBtn!.gameObject);
        Assert.Equal(MainPopup.GAME_QUEST, MainMenuManager.mainPopup);
        int jewels = s.Basic.nJewel;

        s.Host.TapObject(Row(COMBINE_1).btnReward);
        // Balance and counter text already include the 5 cubes while the picture is still flying,
        // so the payment does not wait for the animation.
        Assert.Equal(jewels + 5, s.Basic.nJewel);
        Assert.Equal(1, LiveCubes());
        Assert.Equal((jewels + 5).ToString(System.Globalization.CultureInfo.InvariantCulture), MainUIManager.m_Instance!.topRedCube.lblCount.text);

        // The cube grows, flies to its counter and is gone after about a second.
        s.Seconds(1.2f);
        Assert.Equal(0, LiveCubes());
    }

    [Fact]
    public void A_drag_anywhere_on_the_rows_scrolls_the_list_to_the_last_quests()
    {
        var s = Open();
        s.Host.TapObject(s.Station.spaceStationUI.iconQusetBtn!.gameObject);
        var panel = Quests.m_scrollView.panel!;
        // The pointer moves up by 600 units, which shifts the visible window down the list and
        // makes clipOffset.Y negative; the second that follows lets the movement settle before it
        // is measured.
        s.Host.Drag(new Vector2(-60, -300), new Vector2(-60, 300), 20);
        s.Seconds(1f);
        Assert.True(panel.clipOffset.Y < -400, "the list did not scroll: " + panel.clipOffset.Y);
    }

    [Fact]
    public void Claim_all_pays_every_claimable_row_once_per_press()
    {
        var s = Open(w =>
        {
            // Merge tier 1 can be claimed twice over; tier 2 of merges and tier 1 of enemies once.
            for (int t = 0; t < 3; t++) w.Basic.questCombineCount[t] = 200;
            w.Basic.questEnemyDestroyCount[0] = 300;
        });
        int jewels = s.Basic.nJewel;

        Quests.OnGetAllQuestRewardBtnClick(Quests.btnAllTake);
        // One press pays 5 for merge tier 1, 15 for merge tier 2 and 5 for enemies tier 1. Merge
        // tier 1 drops only from 200 to 150, so it stays claimable, while tier 3 is below its goal
        // and keeps its 200.
        Assert.Equal(jewels + 5 + 15 + 5, s.Basic.nJewel);
        Assert.Equal(150, s.Basic.questCombineCount[0]);
        Assert.Equal(0, s.Basic.questCombineCount[1]);
        Assert.Equal(200, s.Basic.questCombineCount[2]);
        Assert.Equal(0, s.Basic.questEnemyDestroyCount[0]);
        // One cube flies for each row paid, whatever the size of its reward.
        Assert.Equal(3, LiveCubes());
        Assert.True(Row(COMBINE_1).isComplate);
        Assert.False(Row(COMBINE_2).isComplate);

        s.Host.TapObject(s.Station.spaceStationUI.iconQusetBtn!.gameObject);
        s.Host.TapObject(Quests.btnAllTake);
        // Only merge tier 1 is left to pay, so the second press adds 5 and takes 150 down to 100.
        Assert.Equal(jewels + 5 + 15 + 5 + 5, s.Basic.nJewel);
        Assert.Equal(100, s.Basic.questCombineCount[0]);
    }

    [Fact]
    public void The_playing_time_quest_shows_whole_seconds_and_fills_on_every_screen_but_the_intro()
    {
        var s = Open(w => w.Basic.questConnectTime[0] = 599.3f);
        var row = Row(CONNECT_1);
        s.Host.Frame(0.05f);
        // 599.3 plus a frame of 0.05 is still below 600, and the fraction is cut off in the label.
        Assert.Equal("599 / 600", row.lblNumerical.text);
        Assert.False(row.isComplate);

        // The playing time keeps counting while a mission screen is shown.
        MainMenuManager.m_Instance!.SceneTransition(MainMenu.BATTLE_GAME);
        s.Seconds(1f);
        Assert.True(row.isComplate);
        // The time has passed 600 by now, so the fill has to be capped at 1.
        Assert.Equal(1f, row.sprProgress.fillAmount);
        // Only the first two digits are compared, since the exact second depends on how much time
        // the frames added.
        Assert.StartsWith("60", row.lblNumerical.text);
    }

    [Fact]
    public void The_quest_badge_shows_while_any_row_can_be_claimed()
    {
        var s = Open(w =>
        {
            // Two rows of different kinds are claimable, so the badge has to survive the first
            // claim and go out with the second.
            w.Basic.questCombineCount[0] = 50;
            w.Basic.questProtectPlanetCount[0] = 5;
        });
        Assert.True(Badge);

        // The handler is given no button, so it must not rely on its argument.
        Row(COMBINE_1).OnRewardBtnClick(null);
        Assert.True(Badge);
        // Row 12 is the first tier of the planet quests; its claim leaves nothing else to collect.
        Row(12).OnRewardBtnClick(null);
        Assert.False(Badge);

        s.User.AddQuestProtectPlanetCount(5);
        s.Host.Frame();
        Assert.True(Badge);
    }

    [Fact]
    public void A_korean_player_gets_the_korean_rows()
    {
        // Open has no language setting, so this test starts a ShellWorld in Korean and reads its
        // rows through the same static managers.
        new MergeStation.Tests.Shell.ShellWorld("ko").OpenStation();
        Assert.Equal("접속 시간 1단계", Row(CONNECT_1).lblTitle.text);
        Assert.Equal("접속시간 10분 달성", Row(CONNECT_1).lblExplain.text);
        Assert.Equal("보상 받기", Row(CONNECT_1).lblClaim.text);
    }
}
