using System.Globalization;

namespace MergeStation;

/// <summary>
/// The spaceship book: every grade in a horizontal scroll list, owned grades in colour and the others as black
/// silhouettes; the centre panel shows the selected grade's picture, name, grade, damage and attack speed.
/// Built once when the station starts, opened from the station's book button.
/// </summary>
public sealed class CombatBookManager : Component
{
    /// <summary>Grades up to this one sit at the list's start; later ones are scrolled to the centre.</summary>
    public const int SCROLL_START_GRADE_MAX = 3;
    public const float SCROLL_CENTRE_STRENGTH = 15f;
    public const float SCROLL_START_STRENGTH = 1f;
    private const string UNKNOWN_NAME = "???";
    private const string UNKNOWN_VALUE = " : ?";
    private const string SEPARATOR = " : ";

    public Prefab combatBookItemPrefab = null!;
    public UIGrid m_grid = null!;
    public UIScrollView m_scrollView = null!;
    public BookScrollSpring scrollSpring = null!;

    public UISprite sprCenterCombat = null!;
    public UISprite sprCenterNeon = null!;
    public UILabel lblCombatName = null!;
    public UILabel lblGrade = null!;
    public UILabel lblDamage = null!;
    public UILabel lblSpeed = null!;
    /// <summary>How many grades are owned, out of all (a line under the list).</summary>
    public UILabel? lblCollection;

    public GameObject btnBack = null!;
    /// <summary>The book's window under the station's UI.</summary>
    public GameObject bookUI = null!;
    /// <summary>The book's game-world root (not switched by the navigation).</summary>
    public GameObject bookScene = null!;

    public readonly List<Comp_CombatBookItem> listCompBookItem = new();
    public Comp_CombatBookItem? beforClickCompBookItem;
    private Tween? _pop;

    public bool isShown => bookUI != null && bookUI.activeSelf;

    /// <summary>Builds one item per grade of the grade book and selects the best grade.</summary>
    public void Init()
    {
        UiKit.OnClick(btnBack, CloseCombatBook);
        foreach (var item in listCompBookItem)
            if (!item.isDestroyed) Destroy(item.gameObject);
        listCompBookItem.Clear();
        beforClickCompBookItem = null;

        foreach (var info in UserData.Get().userCombatInfo)
        {
            var go = combatBookItemPrefab.Instantiate(m_grid.transform);
            var item = go.GetComponent<Comp_CombatBookItem>()!;
            item.Init(this, info.grade, info.acquire);
            listCompBookItem.Add(item);
        }
        m_grid.Reposition();
        m_scrollView.ResetPosition();

        var best = ItemOf(UserData.Get().bestCombatGrade);
        if (best != null)
        {
            best.OnScrollItemBtnClick(best.gameObject);
            ScrollToSelect(best.grade);
        }
        RefreshCollection();
    }

    /// <summary>Shows the book over the station and selects the best grade's item; the centre keeps what it showed.</summary>
    public void OpenCombatBook()
    {
        bookUI.SetActive(true);
        bookScene.SetActive(true);
        MainUIManager.m_Instance?.SetEnableTopUI(false);
        beforClickCompBookItem?.SetBoard(false);
        var best = ItemOf(UserData.Get().bestCombatGrade);
        if (best == null) return;
        best.SetBoard(true);
        beforClickCompBookItem = best;
    }

    public void CloseCombatBook()
    {
        SoundManager.instance?.PlayOkButton();
        bookUI.SetActive(false);
        bookScene.SetActive(false);
        MainUIManager.m_Instance?.SetEnableTopUI(true);
    }

    /// <summary>A grade owned for the first time: its item turns to colour, is selected and scrolled to.</summary>
    public void OpenBookCombatItem(int gradeIndex)
    {
        var item = ItemOf(gradeIndex);
        if (item == null) return;
        item.OpenItem();
        item.OnScrollItemBtnClick(item.gameObject);
        ScrollToSelect(gradeIndex);
        RefreshCollection();
    }

    /// <summary>Fills the centre panel for a grade and moves the selected frame to its item.</summary>
    public void SetSelectCombatUI(int grade, string strCombatImageName, string strNeonImageName, bool isAacquire)
    {
        sprCenterCombat.spriteName = strCombatImageName;
        sprCenterNeon.spriteName = strNeonImageName;
        sprCenterNeon.color = Comp_CombatBookItem.GlowColour(grade, isAacquire);
        sprCenterCombat.color = isAacquire ? Color.white : Color.black;
        sprCenterNeon.enabled = true;

        var gradeText = LanguageManager.GetLocalHangarGradText();
        var damageText = LanguageManager.GetLocalHangarAttackDamageText();
        var speedText = LanguageManager.GetLocalHangarAttackSpeedText();
        if (isAacquire)
        {
            var data = GameData.Get();
            var inv = CultureInfo.InvariantCulture;
            lblCombatName.text = data.combatPlaneData[grade - 1].name;
            lblGrade.text = gradeText + SEPARATOR + grade.ToString(inv);
            lblDamage.text = damageText + SEPARATOR + data.combatDamage[grade - 1].ToString(inv);
            lblSpeed.text = speedText + SEPARATOR + data.combatAttackSpeed[grade - 1].ToString("f3", inv);
        }
        else
        {
            lblCombatName.text = UNKNOWN_NAME;
            lblGrade.text = gradeText + UNKNOWN_VALUE;
            lblDamage.text = damageText + UNKNOWN_VALUE;
            lblSpeed.text = speedText + UNKNOWN_VALUE;
        }

        beforClickCompBookItem?.SetBoard(false);
        var item = ItemOf(grade);
        item?.SetBoard(true);
        beforClickCompBookItem = item;
        PopCentre();
    }

    /// <summary>The showcase picture pops in when another grade is shown.</summary>
    private void PopCentre()
    {
        // Only the pop itself is stopped: the same picture also hovers on a loop of its own.
        _pop?.Kill();
        var t = sprCenterCombat.transform;
        t.localScale = new Vector3(0.85f, 0.85f, 1f);
        _pop = t.DOScale(1f, 0.25f).SetEase(Ease.OutBack);
    }


    /// <summary>Springs the list so the grade's item stands in the middle; the first grades spring back to the start.</summary>
    public void ScrollToSelect(int grade)
    {
        var item = ItemOf(grade);
        if (item == null) return;
        if (grade > SCROLL_START_GRADE_MAX)
            scrollSpring.CentreOn(item.transform.localPosition.X + m_grid.transform.localPosition.X, SCROLL_CENTRE_STRENGTH);
        else
            scrollSpring.ToStart(SCROLL_START_STRENGTH);
    }

    private Comp_CombatBookItem? ItemOf(int grade) =>
        grade >= 1 && grade <= listCompBookItem.Count ? listCompBookItem[grade - 1] : null;

    private void RefreshCollection()
    {
        if (lblCollection == null) return;
        int owned = listCompBookItem.Count(i => i.isAacquire);
        var inv = CultureInfo.InvariantCulture;
        lblCollection.text = owned.ToString(inv) + MainUIManager.STR_SLASH + listCompBookItem.Count.ToString(inv);
    }
}
