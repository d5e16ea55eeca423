namespace MergeStation;

/// <summary>
/// How a mission reward bursts into flying pieces: one large piece per <c>large</c> units, one medium piece per 30
/// of the rest and a small one for each unit left, but never more than <see cref="MAX_PIECES"/> in all. A big reward
/// (a final boss's 34,000 gold) keeps every medium and small piece and as many large ones as the cap leaves, so it
/// shows as a scattered handful instead of hundreds of objects. The pieces only show the reward: the amount paid
/// is always the whole of it.
/// </summary>
public static class RewardBurst
{
    public const int MAX_PIECES = 36;
    public const int MEDIUM = 30;

    public static (int large, int medium, int small) Pieces(int amount, int large)
    {
        if (amount <= 0 || large <= 0) return (0, 0, 0);
        int rest = amount % large;
        int medium = rest / MEDIUM, small = rest % MEDIUM;
        // medium + small is at most 29 + (large - 1) / 30, under the cap for the rewards' piece sizes.
        int room = Math.Max(0, MAX_PIECES - medium - small);
        return (Math.Min(amount / large, room), medium, small);
    }

    /// <summary>The size of every piece, large ones first.</summary>
    public static IEnumerable<float> Sizes(int amount, int large, float largeSize, float mediumSize, float smallSize)
    {
        var (l, m, s) = Pieces(amount, large);
        for (int i = 0; i < l; i++) yield return largeSize;
        for (int i = 0; i < m; i++) yield return mediumSize;
        for (int i = 0; i < s; i++) yield return smallSize;
    }
}
