namespace MergeStation;

/// <summary>
/// Gacha weights by best grade: weight k is the number of lots out of 100 for reward value k
/// (1 gold, 2 jewels, v of 3 or more a spaceship of grade v).
/// </summary>
public sealed class GachaTable : Singleton<GachaTable>
{
    public const int MIN_BEST_GRADE = 5;
    public const int MAX_BEST_GRADE = 30;

    public readonly Dictionary<int, int[]> GachaProbabilityData = new()
    {
        [5] = new[] { 10, 5, 50, 35 },
        [6] = new[] { 10, 5, 40, 35, 10 },
        [7] = new[] { 10, 5, 35, 35, 10, 5 },
        [8] = new[] { 10, 5, 35, 30, 10, 5, 5 },
        [9] = new[] { 10, 5, 30, 30, 10, 5, 5, 5 },
        [10] = new[] { 10, 5, 30, 25, 10, 5, 5, 5, 5 },
        [11] = new[] { 10, 5, 25, 25, 10, 5, 5, 5, 5, 5 },
        [12] = new[] { 10, 5, 25, 20, 10, 5, 5, 5, 5, 5, 5 },
        [13] = new[] { 10, 5, 0, 30, 20, 5, 5, 5, 5, 5, 5, 5 },
        [14] = new[] { 10, 5, 0, 25, 20, 5, 5, 5, 5, 5, 5, 5, 5 },
        [15] = new[] { 10, 5, 0, 20, 20, 5, 5, 5, 5, 5, 5, 5, 5, 5 },
        [16] = new[] { 10, 5, 0, 20, 15, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5 },
        [17] = new[] { 10, 5, 0, 20, 15, 5, 5, 5, 5, 5, 5, 4, 4, 4, 4, 4 },
        [18] = new[] { 10, 5, 0, 0, 24, 10, 8, 7, 6, 5, 4, 4, 4, 4, 3, 3, 3 },
        [19] = new[] { 10, 5, 0, 0, 21, 10, 8, 7, 6, 5, 4, 4, 4, 4, 3, 3, 3, 3 },
        [20] = new[] { 10, 5, 0, 0, 18, 10, 8, 7, 6, 5, 4, 4, 4, 4, 3, 3, 3, 3, 3 },
        [21] = new[] { 10, 5, 0, 0, 0, 19, 15, 7, 6, 5, 4, 4, 4, 4, 3, 3, 3, 3, 3, 2 },
        [22] = new[] { 10, 5, 0, 0, 0, 0, 22, 10, 9, 8, 5, 4, 4, 4, 3, 3, 3, 3, 3, 2, 2 },
        [23] = new[] { 10, 5, 0, 0, 0, 0, 0, 20, 15, 12, 5, 4, 4, 4, 3, 3, 3, 3, 3, 2, 2, 2 },
        [24] = new[] { 10, 5, 0, 0, 0, 0, 0, 0, 23, 10, 10, 6, 6, 5, 4, 4, 3, 3, 3, 2, 2, 2, 2 },
        [25] = new[] { 10, 5, 0, 0, 0, 0, 0, 0, 0, 23, 18, 6, 6, 5, 4, 4, 3, 3, 3, 2, 2, 2, 2, 2 },
        [26] = new[] { 10, 5, 0, 0, 0, 0, 0, 0, 0, 23, 18, 6, 6, 5, 4, 4, 3, 3, 3, 2, 2, 2, 2, 1, 1 },
        [27] = new[] { 10, 5, 0, 0, 0, 0, 0, 0, 0, 23, 18, 6, 6, 5, 4, 4, 3, 3, 3, 2, 2, 2, 1, 1, 1, 1 },
        [28] = new[] { 10, 5, 0, 0, 0, 0, 0, 0, 0, 0, 23, 15, 12, 7, 4, 4, 3, 3, 3, 2, 2, 2, 1, 1, 1, 1, 1 },
        [29] = new[] { 10, 5, 0, 0, 0, 0, 0, 0, 0, 0, 0, 25, 20, 10, 5, 4, 3, 3, 3, 2, 2, 2, 1, 1, 1, 1, 1, 1 },
        [30] = new[] { 10, 5, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 10, 10, 10, 10, 9, 8, 7, 6, 5, 4, 3, 2, 1 },
    };

    /// <summary>
    /// The 100 lots for a best grade, grouped by value in ascending order. A best grade outside the table
    /// takes its nearest row, so a draw always has 100 lots.
    /// </summary>
    public List<int> GachaProbability(int besetGrade)
    {
        var weights = GachaProbabilityData[Math.Clamp(besetGrade, MIN_BEST_GRADE, MAX_BEST_GRADE)];
        var lots = new List<int>(100);
        for (int k = 1; k <= weights.Length; k++)
            for (int n = 0; n < weights[k - 1]; n++)
                lots.Add(k);
        return lots;
    }
}
