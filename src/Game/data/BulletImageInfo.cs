namespace MergeStation;

/// <summary>Picture and collider of one grade's missile.</summary>
public readonly struct BulletImageInfo
{
    /// <summary>Name of the missile's sprite animation.</summary>
    public readonly string fileName;
    public readonly float scale;
    public readonly Vector3 collSize;
    public readonly Vector2 collOffset;
    /// <summary>The sprite is flipped vertically.</summary>
    public readonly bool isRot180;
    /// <summary>The missile turns along its path while it flies.</summary>
    public readonly bool isRotMove;

    public BulletImageInfo(string fileName, float scale, Vector3 collSize, Vector2 collOffset, bool isRotMove, bool isRot180)
    {
        this.fileName = fileName;
        this.scale = scale;
        this.collSize = collSize;
        this.collOffset = collOffset;
        this.isRot180 = isRot180;
        this.isRotMove = isRotMove;
    }
}
