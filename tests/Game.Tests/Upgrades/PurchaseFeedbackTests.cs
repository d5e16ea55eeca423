/*
 * Checks the feedback of the shop's buy buttons by tapping them in a simulated station and
 * stepping its frames. ShopWorld supplies the station, the rows and the Buy helper; the tests then
 * read button positions, played sounds, balances and levels.
 */
using MergeStation.Tests.Station;
using static MergeStation.Tests.Upgrades.ShopWorld;

namespace MergeStation.Tests.Upgrades;

/// <summary>What a tap on a buy button answers: a burst and a fanfare when it buys, a shake and a refusal when it cannot.</summary>
public class PurchaseFeedbackTests
{
    public static TheoryData<string, int, int, bool> Refusals => new()
    {
        // row, jewels, gold, at its highest level
        { "UPGRADE_JUMP", 49, 0, false },
        { "HAVE_PLANE_MAX", 5000, 0, true },
        { "COMBAT_DAMAGE_1", 0, 0, false },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_purchase_shakes_its_button_back_into_place_and_sounds_a_refusal(string name, int jewels, int gold, bool max)
    {
        var s = OpenStation(jewels, gold, w =>
        {
            // Income would change the balances while the seconds below pass, and the test compares
            // them exactly.
            w.NoIncome();
            if (max) w.Levels((a, _) => a.lvHavePlaneMax = 31);
        });
        // The prefix of the row name decides which shop is opened and searched.
        bool system = !name.StartsWith("COMBAT", StringComparison.Ordinal);
        if (system) s.OpenAbilityShop(); else s.OpenCombatShop();
        var row = system ? s.AbilityShop().Row(name) : s.CombatShop().Row(name);
        s.Host.Frame();
        var button = row.btnPurchhase!.transform;
        float home = button.localPosition.X;
        // Drops the sounds made by opening the shop, so that only those of the purchase are
        // compared.
        s.Audio.Played.Clear();

        s.Buy(row);
        // Stops while the shake is still running, when the button must be away from home; the 0.6
        // seconds further down let it finish.
        s.Seconds(0.06f, dt: 1f / 60f);
        Assert.NotEqual(home, button.localPosition.X);
        Assert.Equal(new[] { "RefusedSound" }, s.Audio.Played.Where(p => p != "BaseButtonSound"));
        Assert.Equal((jewels, gold), (s.Basic.nJewel, s.Basic.nGold));

        // A second tap during the shake does not shift its resting place.
        s.Buy(row);
        s.Seconds(0.6f, dt: 1f / 60f);
        Assert.Equal(home, button.localPosition.X);
    }

    [Fact]
    public void A_system_upgrade_bought_bursts_under_the_touch_with_the_upgrade_fanfare()
    {
        var s = OpenStation(jewels: 50, arrange: w => w.NoIncome());
        s.OpenAbilityShop();
        var row = s.AbilityShop().Row("HAVE_PLANE_MAX");
        s.Host.Frame();
        s.Audio.Played.Clear();

        // Taken before the tap, to compare with the place of the burst. The tap goes straight to
        // the host because Buy would scroll the list and move the button.
        var tapAt = s.Host.ReferencePositionOf(row.btnPurchhase!.gameObject);
        s.Host.Tap(tapAt);
        s.Host.Frame();

        Assert.Equal(2, s.User.abilityLv.lvHavePlaneMax);
        Assert.Contains("UpgradeSuccessSound", s.Audio.Played);
        Assert.DoesNotContain("RefusedSound", s.Audio.Played);
        var burst = Assert.Single(StationWorld.Under<EffectUpgrade>(s.AbilityShop().effectPanel!));
        Assert.True(Vector2.Distance(tapAt, s.ScreenOf(burst)) < 0.01f);
    }
}
