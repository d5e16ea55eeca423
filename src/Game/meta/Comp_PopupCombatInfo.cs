/*
 * Fills the information card of one spaceship grade and lets the player switch merging for it.
 * Init prepares a fresh copy and ends in BeginShow, after which PopupCard runs the fade, the timer
 * and the closing. The switch works on the same UserData entry that Init read, then passes the new
 * state to the plane manager and to the save.
 */
namespace MergeStation;

/// <summary>The information card of a station spaceship, with the switch that prevents merging its grade.</summary>
public sealed class Comp_PopupCombatInfo : PopupCard
{
    public UISprite sprThumbCombat = null!;
    public UISprite sprThumbBG = null!;
    public UISprite sprStrikeout = null!;
    public GameObject sprCombinePrevent = null!;
    public UILabel lblCombatName = null!;
    public UILabel lblGrade = null!;
    public UILabel lblAttack = null!;
    public UILabel lblSpeed = null!;
    public UILabel lblNotCombine = null!;
    public int nGrade;

    public void Init(POPUP_TYPE popType, int nGrade, string strCombatName, string strCombatThumbnail,
        string strGrade, string strDamage, string strSpeed)
    {
        this.popType = popType;
        this.nGrade = nGrade;
        lblCombatName.text = strCombatName;
        lblGrade.text = strGrade;
        lblAttack.text = strDamage;
        lblSpeed.text = strSpeed;
        lblNotCombine.text = LanguageManager.GetLocalNotMergeText();
        sprThumbCombat.spriteName = strCombatThumbnail;
        UiKit.OnClick(sprCombinePrevent, OnCombinePrevent);
        // Grades count from 1 and entries from 0, so grade 3 reads entry 2. The strikeout shows
        // while merging is off.
        sprStrikeout.gameObject.SetActive(!UserData.Get().userCombatInfo[nGrade - 1].isCombine);
        BeginShow();
    }

    /// <summary>Flips merge prevention of the grade; the card stays open and its timer keeps running.</summary>
    public void OnCombinePrevent()
    {
        // The flip comes first because the strikeout and the plane manager both take the new
        // value.
        var info = UserData.Get().userCombatInfo[nGrade - 1];
        info.isCombine = !info.isCombine;
        sprStrikeout.gameObject.SetActive(!info.isCombine);
        CombatPlaneManager.Get().CombatNotCombineUI(UserData.Get().haveCombatPlane, nGrade, info.isCombine);
        SaveLoad.SaveUserCombatInfo(UserData.Get().userCombatInfo);
    }
}
