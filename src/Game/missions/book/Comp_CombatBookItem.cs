using System.Globalization;

namespace MergeStation;

/// <summary>One grade of the spaceship book: its frame (tap to select), body picture and tinted glow.</summary>
public sealed class Comp_CombatBookItem : Component
{
    public const string BOARD_SELECTED = "battleStage_border_current";
    public const string BOARD_BASIC = "battleStage_border_basic";
    /// <summary>The frame of a grade not owned yet: near black, so the black silhouette still stands out on it.</summary>
    public static readonly Color BoardLocked = new(0.22f, 0.24f, 0.3f, 1f);

    public CombatBookManager combatBookManager = null!;
    public int grade;
    public bool isAacquire;

    public UISprite sprBoard = null!;
    public UISprite sprCombat = null!;
    public UISprite sprNeon = null!;
    /// <summary>The grade number under the picture.</summary>
    public UILabel? lblGrade;
    /// <summary>A lock shown on grades not yet owned.</summary>
    public UISprite? sprLock;

    public string strCombatImageName = "";
    public string strNeonImageName = "";

    public void Init(CombatBookManager manager, int grade, bool isAacquire)
    {
        combatBookManager = manager;
        this.grade = grade;
        this.isAacquire = isAacquire;
        UiKit.OnClick(sprBoard.gameObject, () => OnScrollItemBtnClick(sprBoard.gameObject));
        var number = GameData.Get().combatPlaneData[grade - 1].imageNumber.ToString(CultureInfo.InvariantCulture);
        strCombatImageName = GLOBALCONST.SpriteName.ARR_NAME_COMBAT + number + "_3";
        strNeonImageName = GLOBALCONST.SpriteName.ARR_NAME_COMBAT + number + "_4";
        if (lblGrade != null) lblGrade.text = "Lv" + grade.ToString(CultureInfo.InvariantCulture);
        SetCombatInfoUI();
    }

    /// <summary>The pale rim a grade not owned yet shows around its black body, so it reads as a silhouette.</summary>
    public static readonly Color SilhouetteRim = new(0.6f, 0.72f, 1f, 0.75f);

    /// <summary>The glow behind a book picture: the grade's own colour when owned, else the silhouette's pale rim.</summary>
    public static Color GlowColour(int grade, bool owned) => owned ? GLOBALCONST.GetCombatColor(grade - 1) : SilhouetteRim;

    /// <summary>Owned: the body in its colours with its glow and a white frame; not owned: a black silhouette with a pale rim, a dark frame.</summary>
    public void SetCombatInfoUI()
    {
        sprCombat.spriteName = strCombatImageName;
        sprNeon.spriteName = strNeonImageName;
        sprNeon.color = GlowColour(grade, isAacquire);
        sprCombat.color = isAacquire ? Color.white : Color.black;
        sprNeon.enabled = true;
        sprBoard.color = isAacquire ? Color.white : BoardLocked;
        if (sprLock != null) sprLock.enabled = !isAacquire;
    }

    /// <summary>The selected frame, or the plain one (dark while the grade is not owned).</summary>
    public void SetBoard(bool isSelect)
    {
        if (isSelect)
        {
            sprBoard.spriteName = BOARD_SELECTED;
            sprBoard.color = Color.white;
            return;
        }
        sprBoard.spriteName = BOARD_BASIC;
        if (!isAacquire) sprBoard.color = BoardLocked;
    }

    public void OpenItem()
    {
        isAacquire = true;
        SetCombatInfoUI();
    }

    public void OnScrollItemBtnClick(GameObject? sender) =>
        combatBookManager.SetSelectCombatUI(grade, strCombatImageName, strNeonImageName, isAacquire);
}
