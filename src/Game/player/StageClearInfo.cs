namespace MergeStation;

/// <summary>The player's result on one planet stage.</summary>
public sealed class StageClearInfo
{
    public bool isClear;
    /// <summary>0..3.</summary>
    public int starCount;
    /// <summary>Seconds until the stage can be played again; zero or below means ready.</summary>
    public float cooldownTime;
}
