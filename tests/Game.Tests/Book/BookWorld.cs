using MergeStation.Tests.Station;

namespace MergeStation.Tests.Book;

/// <summary>The station with the grades of <paramref name="owned"/> in the grade book, best grade the highest of them.</summary>
internal static class BookWorld
{
    public static StationWorld Open(params int[] owned) => new StationWorld().Open(s =>
    {
        foreach (var g in owned) s.User.userCombatInfo[g - 1].acquire = true;
        s.User.bestCombatGrade = owned.Length == 0 ? 1 : owned.Max();
        s.Data.makeTime = 100000;
    });

    public static CombatBookManager Book => MainGameManager.g_sceneManager.combatBookMgr;

    public static Comp_CombatBookItem Item(int grade) => Book.listCompBookItem[grade - 1];

    /// <summary>Where the list's clip region is centred, in the scroll view's own space.</summary>
    public static float ClipCentre
    {
        get
        {
            var panel = Book.m_scrollView.panel!;
            return panel.baseClipRegion.X + panel.clipOffset.X;
        }
    }

    public static float ItemX(int grade) => Item(grade).transform.localPosition.X + Book.m_grid.transform.localPosition.X;
}
