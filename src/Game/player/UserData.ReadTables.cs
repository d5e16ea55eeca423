namespace MergeStation;

public sealed partial class UserData
{
    /// <summary>
    /// The stage list, always <see cref="STAGE_COUNT"/> entries taken by position (missing rows get the
    /// defaults, rows past the last stage are ignored). Returns one past the last cleared stage.
    /// </summary>
    internal static int ReadStages(List<RecordMap> rows, List<StageClearInfo> stages)
    {
        stages.Clear();
        int bestChallenge = 0;
        for (int i = 0; i < STAGE_COUNT; i++)
        {
            var stage = new StageClearInfo();
            if (i < rows.Count)
            {
                var row = rows[i];
                stage.isClear = LoadDataCheck(row, SaveLoad.userStageClear[1], false);
                stage.starCount = LoadDataCheck(row, SaveLoad.userStageClear[2], 0);
                stage.cooldownTime = LoadDataCheck(row, SaveLoad.userStageClear[3], 0f);
                if (stage.isClear) bestChallenge = i + 1;
            }
            stages.Add(stage);
        }
        return bestChallenge;
    }

    /// <summary>
    /// Copies the stored grade book rows into the <paramref name="gradeCount"/> entries in order and
    /// returns the highest acquired grade (1 when none is). A row without a readable grade keeps its
    /// position's grade and marks the record damaged; rows past the last grade are ignored.
    /// </summary>
    internal static int ReadGradeBook(List<RecordMap> rows, List<UserCombatInfo> book, int gradeCount)
    {
        BuildGradeBook(book, gradeCount);
        int best = 1;
        for (int i = 0; i < rows.Count && i < book.Count; i++)
        {
            var row = rows[i];
            var entry = book[i];
            if (row.TryGetValue(SaveLoad.userCombatInfoHeader[0], out var gradeText) && ValueText.TryInt(gradeText, out var grade))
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
    /// the record marked damaged.
    /// </summary>
    internal static void ReadOwnedPlanes(List<RecordMap> rows, List<CombatPlaneData> planes, int gradeCount,
        Func<int, CombatPlaneData> template)
    {
        planes.Clear();
        foreach (var row in rows)
        {
            if (!row.TryGetValue(SaveLoad.havePlaneHeader[1], out var gradeText) || !ValueText.TryInt(gradeText, out var grade)
                || grade < 1 || grade > gradeCount)
            {
                SaveLoad.ReportDamaged(row.RecordKey, "a spaceship row has no valid grade");
                continue;
            }
            var data = template(grade);
            data.cooldwonTime = LoadDataCheck(row, SaveLoad.havePlaneHeader[3], (int)data.cooldwonTime);
            planes.Add(data);
        }
    }

    /// <summary>Highest grade first; equal grades in no particular order.</summary>
    internal static void SortByGradeDescending(List<CombatPlaneData> planes) =>
        planes.Sort((a, b) => b.grade.CompareTo(a.grade));
}
