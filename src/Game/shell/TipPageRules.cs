namespace MergeStation;

/// <summary>Which tip page the intro and the settings window show.</summary>
public static class TipPageRules
{
    /// <summary>Tip pages in rotation after the first.</summary>
    public const int TIP_COUNT = 3;
    /// <summary>Starts from which on the intro goes straight to the station.</summary>
    public const int TIP_SHOW_MAX = 20;

    /// <summary>The intro's page: 0 until the first spaceship is made, then 0, 2, 3 by launch count.</summary>
    public static int IntroPage(int firstAccess, int appPlayCount)
    {
        if (firstAccess == 0) return 0;
        var r = appPlayCount % TIP_COUNT;
        return r == 0 ? 0 : r + 1;
    }

    /// <summary>The settings window's next page after a tap: 0, 2, 3, then closed (-1).</summary>
    public static int NextSettingsPage(int current)
    {
        var next = current == 0 ? 2 : current + 1;
        return next > 3 ? -1 : next;
    }

    /// <summary>The picture of a page in the player's language.</summary>
    public static string PictureName(int page, bool korean) => korean ? "tip_" + page : "tip_" + page + "_en";
}
