namespace MergeStation;

/// <summary>The firepower figures' words and colours, in the player's language.</summary>
public static class FirepowerTexts
{
    public static readonly Color Enough = new(0.45f, 1f, 0.5f, 1f);
    public static readonly Color TooWeak = new(1f, 0.42f, 0.4f, 1f);

    public static Color Colour(bool canWin) => canWin ? Enough : TooWeak;

    /// <summary>The map's fleet figure caption: "Fleet" / "함대 화력".</summary>
    public static string FleetCaption => LanguageData.Korean ? "함대 화력" : "Fleet";

    /// <summary>A stage card's need: "need 133/s" / "필요 133/s".</summary>
    public static string Need(double perSecond) => (LanguageData.Korean ? "필요 " : "need ") + PerSecond(perSecond);

    public static string PerSecond(double perSecond) => ShortNumber.Of(perSecond) + "/s";

    /// <summary>Before the start: "Firepower 1.5/s  /  needed 133/s".</summary>
    public static string Compare(double fleet, double needed) => LanguageData.Korean
        ? "화력 " + PerSecond(fleet) + "  /  필요 " + PerSecond(needed)
        : "Firepower " + PerSecond(fleet) + "  /  needed " + PerSecond(needed);

    public static string Verdict(bool canWin) => canWin
        ? (LanguageData.Korean ? "이 행성을 지킬 수 있는 화력입니다" : "Strong enough to win this stage")
        : (LanguageData.Korean ? "화력 부족: 우주선을 합치고 강화하세요" : "Too weak: merge and upgrade your spaceships");
}
