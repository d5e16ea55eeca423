namespace MergeStation;

public static partial class SaveLoad
{
    /// <summary>Writes owned spaceships; the cooldown is cut to a whole number of seconds.</summary>
    public static void SaveHaveCombatPlanes(IReadOnlyList<CombatPlaneData> planes)
    {
        var w = new CommaTableWriter(havePlaneHeader, "\n");
        for (int i = 0; i < planes.Count; i++)
            w.Cell(i + 1).Cell(planes[i].grade).Cell(planes[i].name).Cell(ValueText.Int((int)planes[i].cooldwonTime)).EndRow();
        Write(GLOBALCONST.PlayerPrefsName.HAVE_COMBATS, w.ToString());
    }

    /// <summary>The first record of a new player: like <see cref="SaveHaveCombatPlanes"/>, the cooldown as a float text of a whole number.</summary>
    internal static void SaveFirstCombatPlanes(IReadOnlyList<CombatPlaneData> planes)
    {
        var w = new CommaTableWriter(havePlaneHeader, "\n");
        for (int i = 0; i < planes.Count; i++)
            w.Cell(i + 1).Cell(planes[i].grade).Cell(planes[i].name).Cell(MathF.Truncate(planes[i].cooldwonTime)).EndRow();
        Write(GLOBALCONST.PlayerPrefsName.HAVE_COMBATS, w.ToString());
    }

    public static List<RecordMap> LoadCombatPlanes() => LoadCommaTable(GLOBALCONST.PlayerPrefsName.HAVE_COMBATS);

    /// <summary>Writes the grade book; an empty line stands between rows.</summary>
    public static void SaveUserCombatInfo(IReadOnlyList<UserCombatInfo> infos)
    {
        var w = new CommaTableWriter(userCombatInfoHeader, "\n\n");
        foreach (var info in infos) w.Cell(info.grade).Cell(info.acquire).Cell(info.isCombine).EndRow();
        Write(GLOBALCONST.PlayerPrefsName.USER_COMBAT_INFO, w.ToString());
    }

    public static List<RecordMap> LoadUserCombatInfo() => LoadCommaTable(GLOBALCONST.PlayerPrefsName.USER_COMBAT_INFO);

    public static void SaveUserStageClear(IReadOnlyList<StageClearInfo> stages)
    {
        var w = new CommaTableWriter(userStageClear, "\n");
        for (int i = 0; i < stages.Count; i++)
            w.Cell(i + 1).Cell(stages[i].isClear).Cell(stages[i].starCount).Cell(stages[i].cooldownTime).EndRow();
        Write(GLOBALCONST.PlayerPrefsName.USER_CLEAR_STAGE, w.ToString());
    }

    public static List<RecordMap> LoadUserStageClear() => LoadCommaTable(GLOBALCONST.PlayerPrefsName.USER_CLEAR_STAGE);
}
