namespace MergeStation;

/// <summary>The result window's bonus video: when the video is reported as shown, the won amount is paid again times the drawn multiplier.</summary>
public static class ResultVideo
{
    public static void Show(BOUNS_TYPE bounsType, int takeCubeCount) => AdsManager.Get().ShowVide(bounsType, takeCubeCount);
}
