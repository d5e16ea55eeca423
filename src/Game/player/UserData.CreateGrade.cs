namespace MergeStation;

public sealed partial class UserData
{
    /// <summary>
    /// Rebuilds the create-grade list from the four percentages: each grade 2..5 appears its percentage
    /// of times, grade 1 fills up to 100. Past 100 entries the list is longer and its tail is never drawn.
    /// </summary>
    public void SetCreateGradeProbability(int createGradePer_2, int createGradePer_3, int createGradePer_4, int createGradePer_5)
    {
        var list = listCreateGradeProbability;
        list.Clear();
        Append(list, 2, createGradePer_2);
        Append(list, 3, createGradePer_3);
        Append(list, 4, createGradePer_4);
        Append(list, 5, createGradePer_5);
        while (list.Count < CREATE_GRADE_LIST_SIZE) list.Add(1);
    }

    private static void Append(List<int> list, int grade, int times)
    {
        for (int i = 0; i < times; i++) list.Add(grade);
    }
}
