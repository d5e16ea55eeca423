namespace MergeStation;

/// <summary>The card that announces a spaceship grade owned for the first time.</summary>
public sealed class Comp_PopupNewCombat : PopupCard
{
    public UISprite sprThumbnail = null!;
    public UILabel lblTitle = null!;
    public UILabel lblCombatName = null!;
    /// <summary>The new grade and its damage beside the grade below it.</summary>
    public UILabel? lblCompare;

    public void Init(POPUP_TYPE popType, string combatName, string combatThumbnail)
    {
        this.popType = popType;
        lblTitle.text = LanguageManager.GetLocalNewspaceship();
        lblCombatName.text = combatName;
        sprThumbnail.spriteName = combatThumbnail;
        BeginShow();
    }

    /// <summary>Shows how <paramref name="grade"/> compares with the grade below it (nothing for the first grade).</summary>
    public void ShowCompare(int grade)
    {
        if (lblCompare == null) return;
        lblCompare.text = CompareText(grade);
        lblCompare.gameObject.SetActive(lblCompare.text.Length > 0);
    }

    /// <summary>"Grade 2 → 3" and "Damage 3 → 8", the new values lit; empty for grade 1 or a grade out of the table.</summary>
    public static string CompareText(int grade)
    {
        var damage = GameData.Get().combatDamage;
        if (grade < 2 || grade > damage.Count) return "";
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        string Line(string caption, string before, string after) => caption + "  " + before + "  →  [7dff8a]" + after + "[-]";
        return Line(LanguageManager.GetLocalHangarGradText(), (grade - 1).ToString(inv), grade.ToString(inv)) + "\n"
            + Line(LanguageManager.GetLocalInfoDamageText(), damage[grade - 2].ToString(inv), damage[grade - 1].ToString(inv));
    }
}
