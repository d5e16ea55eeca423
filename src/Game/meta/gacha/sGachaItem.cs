namespace MergeStation;

/// <summary>One entry of the gacha carousel: a spaceship of a grade, gold or jewels.</summary>
public readonly struct sGachaItem
{
    public readonly GACHA_TYPE egachaType;
    /// <summary>The spaceship's grade, or the base amount of gold or jewels.</summary>
    public readonly int grade;
    public readonly string thumbnailImage;
    public readonly string itemName;

    public sGachaItem(GACHA_TYPE egachaType, int grade, string thumbnailImage, string itemName)
    {
        this.egachaType = egachaType;
        this.grade = grade;
        this.thumbnailImage = thumbnailImage;
        this.itemName = itemName;
    }
}
