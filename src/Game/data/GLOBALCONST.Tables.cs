namespace MergeStation;

public static partial class GLOBALCONST
{
    // Static tables, built once in this order before the first use of the class.

    /// <summary>Where the battle game places its n-th spaceship of a game.</summary>
    public static readonly IReadOnlyList<Vector3> SoritePosBattleGame = new[]
    {
        new Vector3(0, -80, 0), new Vector3(-250, -230, 0), new Vector3(250, -230, 0),
        new Vector3(-130, -310, 0), new Vector3(130, -310, 0), new Vector3(0, -270, 0),
        new Vector3(0, -80, 0), new Vector3(0, -80, 0), new Vector3(0, -80, 0),
    };

    /// <summary>Where the planet combat game places its n-th spaceship of a game.</summary>
    public static readonly IReadOnlyList<Vector3> SoritePosCombatGame = new[]
    {
        new Vector3(0, -80, 0), new Vector3(-100, -180, 0), new Vector3(100, -180, 0),
        new Vector3(-200, -270, 0), new Vector3(200, -270, 0), new Vector3(0, -300, 0),
        new Vector3(0, -80, 0), new Vector3(0, -80, 0), new Vector3(0, -80, 0),
    };

    public static readonly IReadOnlyList<Color32> GradeColor = new[]
    {
        new Color32(255, 255, 255, 100),
        new Color32(93, 255, 0, 100),
        new Color32(255, 128, 0, 100),
        new Color32(0, 100, 255, 100),
        new Color32(0, 234, 255, 100),
        new Color32(255, 255, 0, 100),
        new Color32(255, 0, 255, 100),
        new Color32(255, 0, 0, 100),
    };

    /// <summary>1-based index into <see cref="GradeColor"/> per grade (index = grade - 1).</summary>
    public static readonly IReadOnlyList<int> ColorType = new[]
    {
        1, 2, 3, 4, 5, 6, 7, 8,
        1, 2, 3, 4, 5, 6, 7, 8,
        1, 2, 3, 4, 5, 6, 7, 8,
        3, 4, 5, 6, 7, 8,
    };

    /// <summary>Grade offsets of the middle enemies of a wave; list m - 1 serves m middle enemies.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<int>> MiddleEnemyPosGrade = new IReadOnlyList<int>[]
    {
        new[] { 1 },
        new[] { 1, 2 },
        new[] { 1, 2, 1 },
        new[] { 2, 1, 1, 2 },
        new[] { 2, 2 },
    };

    /// <summary>Missile picture per grade (index = grade - 1).</summary>
    public static readonly IReadOnlyList<BulletImageInfo> MissileImageInfo = BuildMissileImageInfo();

    private static BulletImageInfo[] BuildMissileImageInfo()
    {
        var list = new BulletImageInfo[30];
        for (int g = 1; g <= 30; g++)
        {
            float scale = g >= 25 ? 130f : 120f;
            float width = g switch
            {
                <= 16 => 0.5f,
                <= 21 => 0.6f,
                <= 24 => 0.9f,
                _ => 1f,
            };
            list[g - 1] = new BulletImageInfo("bullet_new_" + g, scale, new Vector3(width, 1, 1), Vector2.Zero, false, false);
        }
        return list;
    }
}
