using System.Globalization;

namespace MergeStation.Simulation;

/// <summary>
/// Buying in the two upgrade shops as a person does: open the shop, read the rows' prices and currencies, scroll
/// the cheapest affordable row into view, press its buy button, close the shop.
/// </summary>
public static class ShopRules
{
    private const int MaxScrollSteps = 60;

    /// <summary>A rule that looks into one shop at most every <paramref name="everySeconds"/> of a session and buys up to <paramref name="maxBuys"/> rows.</summary>
    public static PlayerRule Buy(string shopButton, string shopName, double everySeconds, int maxBuys, bool newFirst = false) => new(
        $"buy in the {shopName} shop",
        everySeconds >= 3600 ? "once a session" : $"at the start of a session, then each time {Seconds(everySeconds)} have passed since the last look into this shop",
        $"opens the {shopName} shop, buys the cheapest row it can pay (more room first while the station is full, keeping its jewels for it" +
        (newFirst ? "; saving for the cheapest row never bought before others of its currency" : "") + $"), up to {maxBuys}, closes it", t =>
        {
            var e = t.Eyes;
            if (!e.OnStation || e.WindowInFront || e.Touchable(shopButton) is not { } open) return false;
            if (!t.Memory.TimeToLook(shopButton, t.SessionSeconds, everySeconds)) return false;
            t.Touch(open);
            t.Hands.Wait(0.6);
            for (int i = 0; i < maxBuys; i++)
                if (!BuyCheapest(t, newFirst)) break;
            Close(t);
            return true;
        });

    private static string Seconds(double s) => s >= 60
        ? string.Create(CultureInfo.InvariantCulture, $"{s / 60:0.#} minutes")
        : string.Create(CultureInfo.InvariantCulture, $"{s:0} s");

    private static bool BuyCheapest(PlayerTurn t, bool newFirst)
    {
        var row = CheapestAffordable(t.Eyes, newFirst);
        if (row?.btnPurchhase == null) return false;
        if (!ScrollIntoView(t, row.btnPurchhase.gameObject)) return false;
        int goldBefore = t.Eyes.Gold;
        int levelBefore = row.upgradeLevel;
        t.Touch(row.btnPurchhase.gameObject);
        t.Hands.Wait(0.3);
        if (t.Eyes.Gold < goldBefore) t.Memory.GoldSpent += goldBefore - t.Eyes.Gold;
        bool bought = row.upgradeLevel != levelBefore || t.Eyes.Gold < goldBefore;
        if (bought) t.Memory.Purchases++;
        return bought;
    }

    /// <summary>The row that gives the station more room for spaceships.</summary>
    public const string RoomRow = "HAVE_PLANE_MAX";

    /// <summary>
    /// The open shop's row to buy: while the station is full, more room first and no jewels spent on anything
    /// else; otherwise the cheapest row the player can pay (unlocked, not at its top level).
    /// </summary>
    internal static Comp_UpgradeItem? CheapestAffordable(ScreenEyes e, bool newFirst = false)
    {
        bool full = e.Owned >= e.OwnedCap;
        var rows = e.OpenShopRows().Where(r => r.objLock is not { activeInHierarchy: true } && !r.isMaxUpgrade())
            .Select(r => (Row: r, Price: PriceOf(r), Currency: r.CubeType())).Where(r => r.Price > 0).ToList();
        // A player who tries everything saves for the cheapest row never bought, in that row's currency.
        var saveFor = newFirst ? rows.Where(r => r.Row.upgradeLevel == 0).OrderBy(r => r.Price).FirstOrDefault() : default;
        Comp_UpgradeItem? best = null;
        int bestPrice = int.MaxValue;
        foreach (var (row, price, currency) in rows)
        {
            if (price > e.Purse(currency)) continue;
            if (full && row.upgradeName == RoomRow) return row;
            if (full && currency == GAM.JEWEL) continue;
            if (saveFor.Row != null && saveFor.Row != row && saveFor.Currency == currency) continue;
            if (price >= bestPrice) continue;
            best = row;
            bestPrice = price;
        }
        return best;
    }

    private static int PriceOf(Comp_UpgradeItem row) =>
        int.TryParse(row.uiItemInfo.price?.text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var price) ? price : 0;

    /// <summary>Turns the wheel over the list until the button can be touched; false if it never shows.</summary>
    private static bool ScrollIntoView(PlayerTurn t, GameObject button)
    {
        var e = t.Eyes;
        for (int i = 0; i < MaxScrollSteps && !e.CanTouch(button); i++)
        {
            if (e.ListPoint() is not { } list) return false;
            // The wheel moves the rows from the button's side towards the middle.
            t.Hands.ScrollAt(list, e.PointOf(button).Y < 0 ? -1 : 1);
        }
        t.Hands.Wait(0.3);
        return e.CanTouch(button);
    }

    private static void Close(PlayerTurn t)
    {
        var close = t.Eyes.Buttons("btnClose");
        if (close.Count > 0) t.Touch(close[^1].gameObject);
        else t.Hands.Back();
        t.Hands.Wait(0.6);
    }
}
