namespace MergeStation;

/// <summary>One planet stage of the stage map and the planet combat game.</summary>
public readonly struct sStageInfo
{
    public readonly string planetNameEn;
    public readonly string planetNameKo;
    public readonly string spriteName;
    /// <summary>Jewels paid when the stage is cleared.</summary>
    public readonly int takeCubeCount;
    public readonly float cooldownTime;
    public readonly Vector3 scale;
    public readonly double planetHp;
    public readonly int colliderRadius;

    /// <summary>Stores three quarters of the hit points passed; the scale is uniform.</summary>
    public sStageInfo(string planetNameEn, string planetNameKo, string spriteName, int takeCubeCount,
        float cooldownTime, float scale, int colliderRadius, double planetHp)
    {
        this.planetNameEn = planetNameEn;
        this.planetNameKo = planetNameKo;
        this.spriteName = spriteName;
        this.takeCubeCount = takeCubeCount;
        this.cooldownTime = cooldownTime;
        this.scale = new Vector3(scale, scale, scale);
        this.colliderRadius = colliderRadius;
        this.planetHp = 0.75 * planetHp;
    }
}
