/*
 * Decides which create-grade rows of the ability shop are open and writes their state on them.
 * Init calls SetCreateGradeItem after it has built the rows, and each row then goes through
 * SetCreateGrade, which sets its lock and passes the same result on for the text. Paint writes
 * text and colour together.
 */
using System.Globalization;

namespace MergeStation;

public sealed partial class UpgradeAbilityManager
{
    public const string CREATE_GRADE_OPEN_KO = "등급 우주선 제작 확률 증가";
    public const string CREATE_GRADE_LOCKED_KO = "오픈 조건 : ";
    public const string CREATE_GRADE_LOCKED_KO_END = "등급 우주선 획득 시 오픈";
    public const string CREATE_GRADE_LOCKED_EN = "Opened when acquiring spaceship level";
    private static readonly Color LockedColour = new(1f, 0f, 0f, 1f);

    /// <summary>Opens each create-grade row once the best grade owned reaches 10, 15, 20 or 25; locks it before.</summary>
    public void SetCreateGradeItem()
    {
        // With a best grade of 17, the rows for grades 2 and 3 open (10 and 15 reached) and those
        // for 4 and 5 stay locked.
        int best = UserData.Get().bestCombatGrade;
        SetCreateGrade(createGradeItem_2, 2, 10, best);
        SetCreateGrade(createGradeItem_3, 3, 15, best);
        SetCreateGrade(createGradeItem_4, 4, 20, best);
        SetCreateGrade(createGradeItem_5, 5, 25, best);
    }

    private void SetCreateGrade(Comp_UpgradeItem? row, int grade, int openLv, int best)
    {
        // The row fields are null after ClearRows until Init fills them again.
        if (row == null) return;
        bool open = best >= openLv;
        row.SetLocked(!open);
        SetOepnCreateGradeInfo(open, grade, openLv, row);
    }

    /// <summary>The texts of an open or locked create-grade row: Korean uses the explanation line, English the title.</summary>
    public void SetOepnCreateGradeInfo(bool isOpen, int creageGrade, int openLv, Comp_UpgradeItem item)
    {
        var info = item.uiItemInfo;
        bool english = LanguageData.mLanguageType == LanguageData.LANGUAGE.ENGLISH;
        string grade = creageGrade.ToString(CultureInfo.InvariantCulture);
        string lv = openLv.ToString(CultureInfo.InvariantCulture);
        if (isOpen)
        {
            // Every language but English takes the Korean branch. Only one label is painted, and
            // the other keeps its text.
            if (!english) Paint(info.explain, grade + CREATE_GRADE_OPEN_KO, Color.white);
            else Paint(info.title, LanguageData.Text(LanguageData.LOCALIZATION.CreateCombatGrade).Replace("@", grade), Color.white);
        }
        else
        {
            // The red stays on the label until the open branch paints it white again.
            if (!english) Paint(info.explain, CREATE_GRADE_LOCKED_KO + lv + CREATE_GRADE_LOCKED_KO_END, LockedColour);
            else Paint(info.title, CREATE_GRADE_LOCKED_EN + lv, LockedColour);
        }
    }

    private static void Paint(UILabel? label, string text, Color colour)
    {
        if (label == null) return;
        label.text = text;
        label.color = colour;
    }
}
