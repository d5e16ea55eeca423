/*
 * Lifts gold or jewels over the cap through two kinds of grant and checks that memory and the
 * saved record both hold 9999999.
 */
namespace MergeStation.Tests.Station;

/// <summary>Every save of the basic record holds the currencies as the top bar shows them: at most 9999999.</summary>
public class CurrencyCapTests
{
    public static TheoryData<string> Grants => new() { "gold grant", "jewel grant", "gold bonus", "jewel bonus" };

    [Theory]
    [MemberData(nameof(Grants))]
    public void AGrantAboveTheCapIsSavedAtTheCap(string grant)
    {
        var s = new StationWorld().Open();
        s.HoldIncome();
        // Starts 9,999 below the cap, so each grant overshoots: 9,990,000 + 45,999 = 10,035,999,
        // and the 40,000 bonus does so even before any multiplier.
        s.Basic.nGold = 9_990_000;
        s.Basic.nJewel = 9_990_000;
        var reward = RewardManager.Get();
        reward.bouns_Mutiply = 3;

        // A name without a case would grant nothing, and the final check would fail at 9990000.
        switch (grant)
        {
            case "gold grant": s.User.SetCubeCountAndSave(GAM.GOLD, 45_999); break;
            case "jewel grant": s.User.SetCubeCountAndSave(GAM.JEWEL, 45_999); break;
            case "gold bonus": reward.RewardBouns((int)BOUNS_TYPE.GOLD, 40_000); break;
            case "jewel bonus": reward.RewardBouns((int)BOUNS_TYPE.JEWEL, 40_000); break;
        }

        var (line, held) = grant.StartsWith("gold") ? ("Gold", s.Basic.nGold) : ("Jewel", s.Basic.nJewel);
        Assert.Equal(("9999999", 9999999), (s.SavedBasic(line), held));
    }
}
