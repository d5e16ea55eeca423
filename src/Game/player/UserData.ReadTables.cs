namespace MergeStation;

public sealed partial class UserData
{
    /// <summary>Highest star count of a stage.</summary>
    public const int MAX_STAR_COUNT = 3;

    /// <summary>
    /// The stage list, always <see cref="STAGE_COUNT"/> entries taken by position (missing rows get the
    /// defaults; rows past the last stage mark the record damaged and are dropped). Returns one past the
    /// last cleared stage.
    /// </summary>
    internal static int ReadStages(List<RecordMap> rows, List<StageClearInfo> stages)
    {
        stages.Clear();
        ReportLongTable(rows, STAGE_COUNT);
        int bestChallenge = 0;
        for (int i = 0; i < STAGE_COUNT; i++)
        {
            var stage = new StageClearInfo();
            if (i < rows.Count)
            {
                var row = rows[i];
                stage.isClear = LoadDataCheck(row, SaveLoad.userStageClear[1], false);
                stage.starCount = LoadDataCheck(row, SaveLoad.userStageClear[2], 0, 0, MAX_STAR_COUNT);
                stage.cooldownTime = LoadDataCheck(row, SaveLoad.userStageClear[3], 0f);
                if (stage.isClear) bestChallenge = i + 1;
            }
            stages.Add(stage);
        }
        return bestChallenge;
    }

    /// <summary>
    /// Copies the stored grade book rows into the <paramref name="gradeCount"/> entries in order and
    /// returns the highest acquired grade (1 when none is). A row without a readable grade, or with one
    /// outside the table, keeps its position's grade and marks the record damaged; rows past the last grade
    /// mark it damaged too and are dropped.
    /// </summary>
    internal static int ReadGradeBook(List<RecordMap> rows, List<UserCombatInfo> book, int gradeCount)
    {
        BuildGradeBook(book, gradeCount);
        ReportLongTable(rows, gradeCount);
        int best = 1;
        for (int i = 0; i < rows.Count && i < book.Count; i++)
        {
            var row = rows[i];
            var entry = book[i];
            if (row.TryGetValue(SaveLoad.userCombatInfoHeader[0], out var gradeText) && ValueText.TryInt(gradeText, out var grade)
                && grade >= 1 && grade <= gradeCount)
                entry.grade = grade;
            else
                SaveLoad.ReportDamaged(row.RecordKey, $"row {i + 1} has no grade");
            entry.acquire = LoadDataCheck(row, SaveLoad.userCombatInfoHeader[1], false);
            entry.isCombine = LoadDataCheck(row, SaveLoad.userCombatInfoHeader[2], true);
            if (entry.acquire) best = i + 1;
        }
        return best;
    }

    internal static void BuildGradeBook(List<UserCombatInfo> book, int gradeCount)
    {
        book.Clear();
        for (int i = 0; i < gradeCount; i++) book.Add(new UserCombatInfo { grade = i + 1, acquire = false, isCombine = true });
    }

    /// <summary>
    /// One fresh copy of the grade's template per stored row, with the stored cooldown (whole seconds).
    /// A row whose grade is missing or outside the table cannot become a spaceship: it is skipped and
    /// the record marked damaged. The station holds at most <paramref name="maxCount"/> spaceships: from a
    /// longer record the highest grades are kept and the record is marked damaged (its copy keeps every row).
    /// </summary>
    internal static void ReadOwnedPlanes(List<RecordMap> rows, List<CombatPlaneData> planes, int gradeCount,
        Func<int, CombatPlaneData> template, int maxCount = int.MaxValue)
    {
        planes.Clear();
        var kept = new List<(int grade, RecordMap row)>();
        foreach (var row in rows)
        {
            if (!row.TryGetValue(SaveLoad.havePlaneHeader[1], out var gradeText) || !ValueText.TryInt(gradeText, out var grade)
                || grade < 1 || grade > gradeCount)
            {
                SaveLoad.ReportDamaged(row.RecordKey, "a spaceship row has no valid grade");
                continue;
            }
            kept.Add((grade, row));
        }
        if (kept.Count > maxCount)
        {
            SaveLoad.ReportDamaged(kept[0].row.RecordKey, $"{kept.Count} spaceships for a station of {maxCount}");
            // A stable sort: among equal grades the earlier rows stay.
            kept = kept.OrderByDescending(k => k.grade).Take(maxCount).ToList();
        }
        foreach (var (grade, row) in kept)
        {
            var data = template(grade);
            data.cooldwonTime = LoadDataCheck(row, SaveLoad.havePlaneHeader[3], (int)data.cooldwonTime);
            planes.Add(data);
        }
    }

    /// <summary>A table record with more rows than its table has entries is damaged; the extra rows are dropped.</summary>
    private static void ReportLongTable(List<RecordMap> rows, int entries)
    {
        if (rows.Count > entries)
            SaveLoad.ReportDamaged(rows[0].RecordKey, $"{rows.Count} rows for a table of {entries}");
    }

    /// <summary>Highest grade first; equal grades in no particular order.</summary>
    internal static void SortByGradeDescending(List<CombatPlaneData> planes) =>
        planes.Sort((a, b) => b.grade.CompareTo(a.grade));
}
