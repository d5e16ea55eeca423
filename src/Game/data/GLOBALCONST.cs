namespace MergeStation;

/// <summary>Named numbers, resource names, key names and the static tables shared by the whole game.</summary>
public static partial class GLOBALCONST
{
    public const int SCREEN_WIDTH = 720;
    public const int SCREEN_HEIGHT = 1280;
    /// <summary>Moving spaceships and enemies keep x within -320..320.</summary>
    public const int COMBAT_MOVE_SIDE_MAX = 320;
    /// <summary>Top edge that fly-off animations travel to.</summary>
    public const int HEIGHT_MAX = 720;
    /// <summary>Seconds before the next chance of the advertising UFO.</summary>
    public const int UFO_SHOW_TIME = 120;
    /// <summary>Seconds between two tips at the station.</summary>
    public const int TIP_SHOW_TIME = 300;

    /// <summary>Resource path of the spaceship text file.</summary>
    public const string CSV_COMBAT_TABLE_NAME = "CSVData/combat_table_180205";

    /// <summary>Tint of a spaceship outline; takes the zero-based grade index (grade - 1).</summary>
    public static Color32 GetCombatColor(int grade)
    {
        // Indices outside the table fall back to the nearest end instead of failing.
        var index = Math.Clamp(grade, 0, ColorType.Count - 1);
        return GradeColor[ColorType[index] - 1];
    }
}
