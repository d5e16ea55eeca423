namespace MergeStation;

/// <summary>Random helpers on the world's random source, and a small recursion helper.</summary>
public static class Lumo_Utils
{
    /// <summary>A chance of <paramref name="probability"/> percent: succeeds when it is at least a draw from 1 to 100.</summary>
    public static bool IsRandomSuccess(float probability)
    {
        int draw = World.Current.Random.Range(1, 101);
        return probability >= draw;
    }

    /// <summary>n random swaps of two independently drawn positions (n = the length).</summary>
    public static void ShuffleArray(int[] list) => Shuffle(list);

    /// <summary>n random swaps of two independently drawn positions (n = the count).</summary>
    public static void ShuffleList<T>(IList<T> list) => Shuffle(list);

    private static void Shuffle<T>(IList<T> list)
    {
        var random = World.Current.Random;
        int n = list.Count;
        for (int k = 0; k < n; k++)
        {
            int a = random.Range(0, n);
            int b = random.Range(0, n);
            (list[a], list[b]) = (list[b], list[a]);
        }
    }

    /// <summary>The n-th Fibonacci number, computed recursively; 0 for a negative n.</summary>
    public static int fibonacci(int n)
    {
        if (n <= 0) return 0;
        if (n == 1) return 1;
        return fibonacci(n - 1) + fibonacci(n - 2);
    }
}
