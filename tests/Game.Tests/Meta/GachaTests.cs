/*
 * Drives the gacha window from a scripted draw to the payout. Open prepares a station with a
 * chosen best grade, Draw queues one random index and lets RewardManager open the window, and
 * UntilStopped runs frames until the carousel rests. A tap on the backdrop then starts the fade,
 * and the gold, jewels or ship arrive only when that fade has ended. The last two tests reach the
 * window through the saucer and its video instead, and check the hand-over from one to the other.
 */
using MergeStation.Tests.Station;

namespace MergeStation.Tests.Meta;

public class GachaTests
{
    /// <summary>The station of a player whose best grade is <paramref name="best"/> (every grade up to it owned).</summary>
    private static StationWorld Open(int best, int stock = 3) => new StationWorld().Open(s =>
    {
        s.HoldIncome();
        s.User.bestCombatGrade = best;
        // Grades count from 1 and the array from 0, so a best grade of 5 marks entries 0 to 4.
        for (int g = 1; g <= best; g++) s.User.userCombatInfo[g - 1].acquire = true;
        s.Basic.makeCombatCount = stock;
    });

    /// <summary>Opens the gacha window with the draw's index into the best grade's 100 lots scripted.</summary>
    private static Comp_GachaItem Draw(StationWorld s, int lot)
    {
        // The index has to be queued before RewardGachaItem, which asks for it while opening.
        // Single then fails unless exactly one window hangs under the station.
        s.Random.Next(lot);
        RewardManager.Get().RewardGachaItem();
        return StationWorld.Under<Comp_GachaItem>(s.Station.transform).Single();
    }

    /// <summary>Plays until the carousel has stopped (fade-in, 1 s wait, 5 s of spinning).</summary>
    private static void UntilStopped(StationWorld s, Comp_GachaItem popup)
    {
        // The 10 s limit makes a carousel that never stops fail here instead of looping on. The
        // extra frame gives the window one more update before callers read its label and slots.
        Assert.True(s.Host.RunUntil(() => popup.isStopped, 10f));
        s.Host.Frame();
    }

    [Fact]
    public void The_carousel_lists_the_best_grade_down_to_one_then_gold_then_jewels()
    {
        var s = Open(5);
        var popup = Draw(s, 0);
        Assert.Equal(new[] { "Combat_5", "Combat_4", "Combat_3", "Combat_2", "Combat_1", "Gold", "Jewel" }, popup.dicGachaItem.Keys);
        var data = GameData.Get().combatPlaneData;
        // Entry 4 is grade 5, the first item of the carousel. The label starts on that ship
        // although lot 0 is a gold prize, so the opening does not give the result away.
        Assert.Equal(data[4].name, popup.lblCombatName.text);
        Assert.Equal("Get random item", popup.lblTitle.text);
        // Three slots filled with the first three entries, each spaceship with its grade.
        Assert.Equal(new[] { "Lv5", "Lv4", "Lv3" }, popup.lblGrade.Select(l => l.text));
        Assert.Equal("combatplane_" + data[4].imageNumber + "_1", popup.sprThumbnail[0].spriteName);
        Assert.Contains("PopupSound", s.Audio.Played);
    }

    /// <summary>
    /// The rows probe where the prize changes: at best grade 5, lots 0 and 9 are gold, 10 is jewels
    /// and 15 is a ship. Amounts depend on the best grade, 500 gold at 5 against 1200 at 12. Lot 99
    /// gives a ship one grade below the best, 4 for 5 and 29 for 30.
    /// </summary>
    public static TheoryData<int, int, string, int, int, int> Prizes => new()
    {
        // best grade, lot drawn, line under the carousel, gold paid, jewels paid, spaceship grade paid (0 none)
        { 5, 0, "Gold X500", 500, 0, 0 },
        { 5, 9, "Gold X500", 500, 0, 0 },
        { 5, 10, "Jewel X10", 0, 10, 0 },
        { 12, 0, "Gold X1200", 1200, 0, 0 },
        { 12, 14, "Jewel X15", 0, 15, 0 },
        { 5, 15, "", 0, 0, 3 },
        { 5, 99, "", 0, 0, 4 },
        { 30, 99, "", 0, 0, 29 },
    };

    [Theory]
    [MemberData(nameof(Prizes))]
    public void The_drawn_lot_is_shown_when_the_carousel_stops_and_paid_when_the_window_has_faded(
        int best, int lot, string line, int gold, int jewels, int shipGrade)
    {
        var s = Open(best);
        // Starting values are read before the draw, so the payout can be checked as a difference.
        int gold0 = s.Basic.nGold, jewels0 = s.Basic.nJewel, roster0 = s.Roster.Count;
        var popup = Draw(s, lot);
        // The lots in the table only mean what the rows say if the draw asks with the bounds 0 and
        // 100.
        Assert.Contains((0, 100), s.Random.Asked);

        UntilStopped(s, popup);
        // Ship rows leave the line empty; their text is the ship's name, found at grade minus one,
        // so grade 3 reads entry 2.
        var expectedLine = shipGrade > 0 ? GameData.Get().combatPlaneData[shipGrade - 1].name : line;
        Assert.Equal(expectedLine, popup.lblCombatName.text);
        Assert.True(popup.sprEffect.enabled);
        // The prize stands in the centre slot, the other two to its right.
        var centre = popup.sprThumbnail.Single(t => t.transform.localPosition.X == 0);
        // Ties the picture in the centre to the prize that will be paid, since rewardItemKey is
        // the carousel key of the drawn lot.
        Assert.Equal(popup.dicGachaItem[popup.rewardItemKey].thumbnailImage, centre.spriteName);
        Assert.Equal(new[] { 0f, 200f, 400f }, popup.sprThumbnail.Select(t => t.transform.localPosition.X).Order());

        s.Host.TapObject(popup.blackBG);
        // The tap only begins the fade: isHide is set while gold, jewels and roster still have
        // their starting values.
        Assert.True(popup.isHide);
        Assert.Equal(gold0, s.Basic.nGold);
        Assert.Equal(jewels0, s.Basic.nJewel);
        Assert.Equal(roster0, s.Roster.Count);

        // Long enough for the fade to end, which destroys the window and pays the prize.
        s.Seconds(0.7f);
        Assert.True(popup.isDestroyed);
        Assert.Equal(gold0 + gold, s.Basic.nGold);
        Assert.Equal(jewels0 + jewels, s.Basic.nJewel);
        Assert.Equal(roster0 + (shipGrade > 0 ? 1 : 0), s.Roster.Count);
        // The store returns text, so the numbers are formatted independently of the machine's
        // culture.
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        if (shipGrade > 0) Assert.Equal(shipGrade, s.Roster[^1].Data.grade);
        if (gold > 0) Assert.Equal(s.Basic.nGold.ToString(inv), s.SavedBasic("Gold"));
        if (jewels > 0) Assert.Equal(s.Basic.nJewel.ToString(inv), s.SavedBasic("Jewel"));
    }

    [Fact]
    public void Backdrop_taps_before_the_carousel_has_stopped_do_nothing_and_a_second_tap_pays_nothing_more()
    {
        var s = Open(5);
        int gold0 = s.Basic.nGold;
        var popup = Draw(s, 0);

        // Fading in, waiting to spin, spinning.
        foreach (var wait in new[] { 0.3f, 1.2f, 4f })
        {
            // The waits add up, so the taps come at roughly 0.3, 1.5 and 5.5 s after the opening,
            // one in each phase.
            s.Seconds(wait);
            s.Host.TapObject(popup.blackBG);
            Assert.False(popup.isHide);
        }
        UntilStopped(s, popup);
        s.Host.TapObject(popup.blackBG);
        // This tap meets a window that is already fading, so the gold must rise by 500 once and
        // not by 1000.
        s.Host.TapObject(popup.blackBG);
        s.Seconds(1f);
        Assert.Equal(gold0 + 500, s.Basic.nGold);
        Assert.Contains("BaseButtonSound", s.Audio.Played);
    }

    [Fact]
    public void A_spaceship_prize_arrives_even_with_an_empty_stock_and_lets_the_saucer_fly_again()
    {
        // An empty stock must not block a prize: lot 15 still adds a grade 3 ship, and the count
        // stays at 0 instead of going below it.
        var s = Open(6, stock: 0);
        // Set by hand so that the payout can be seen to clear it.
        s.Station.adsUFO!.isShow = true;
        var popup = Draw(s, 15);
        UntilStopped(s, popup);
        s.Host.TapObject(popup.blackBG);
        s.Seconds(0.7f);

        Assert.Equal(3, s.Roster[^1].Data.grade);
        Assert.Equal(0, s.Basic.makeCombatCount);
        Assert.False(s.Station.adsUFO!.isShow);
    }

    [Fact]
    public void A_watched_saucer_video_opens_the_window_over_the_station()
    {
        var s = Open(5);
        s.World.Ads = new ShownAtOnceAds();
        var ufo = s.Station.adsUFO!;
        ufo.ShowUFO();
        s.Seconds(4.7f);
        // Queued before the tap because the tap leads straight to the draw. Index 10 is a jewel
        // lot at best grade 5.
        s.Random.Next(10);
        s.Host.Tap(s.ScreenOf(ufo));

        var popup = StationWorld.Under<Comp_GachaItem>(s.Station.transform).Single();
        Assert.Equal("Jewel", popup.rewardItemKey);
        Assert.Equal(GACHA_TYPE.JEWEL, popup.gachaType);
    }
    /// <summary>From the saucer's break to the gacha window, every frame has the station dimmed by one or the other.</summary>
    [Fact]
    public void The_station_never_shows_undimmed_between_the_sponsored_break_and_the_gacha_window()
    {
        var s = Open(5);
        s.World.Ads = new SponsoredBreakAds();
        var ufo = s.Station.adsUFO!;
        ufo.ShowUFO();
        s.Seconds(4.7f);
        s.Host.Tap(s.ScreenOf(ufo));
        Assert.NotNull(s.World.FindObjectOfType<SponsoredBreakCard>());

        Comp_GachaItem? popup = null;
        // Steps at 60 frames a second for at most 400 frames, about 6.7 s, and ends at the first
        // frame that has a window.
        for (int frame = 0; frame < 400 && popup == null; frame++)
        {
            s.Host.Frame(1f / 60f);
            popup = StationWorld.Under<Comp_GachaItem>(s.Station.transform).SingleOrDefault();
            bool breakShown = s.World.Find("SponsoredBreak") is { isDestroyed: false };
            // A missing window counts as alpha 0, so the break card has to cover that frame. Once
            // the card is gone the window must already stand above 0.95; a fade-in from 0 would
            // let the bright station through.
            float windowAlpha = popup?.tweenAlpah.value ?? 0f;
            Assert.True(breakShown || windowAlpha > 0.95f, $"frame {frame}: no break card and the window at {windowAlpha}");
        }
        // Without this the loop could run out with the break card still up and the test would
        // pass.
        Assert.NotNull(popup);
    }
}
