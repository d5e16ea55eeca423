using System.Globalization;

namespace MergeStation;

/// <summary>
/// The top bar: owned spaceships, gold, red cubes (jewels), green and blue cubes, and the station's stock.
/// Every change of a shown number asks it to refresh; the refresh also caps the currencies at 9999999.
/// </summary>
public sealed class MainUIManager : ComponentSingleton<MainUIManager>
{
    /// <summary>One counter of the top bar: its root, its icon (also where flying cubes land) and its number.</summary>
    public sealed class TopCounter
    {
        public GameObject obj = null!;
        public UISprite sprIcon = null!;
        public UILabel lblCount = null!;
    }

    /// <summary>The station's stock counter, build gauge and quest badge (the station hands them over).</summary>
    public sealed class SpaceStationUI
    {
        public UILabel? uiMakeCount;
        public UISprite? uiGuageBar;
        public UISprite? iconBadge;
    }

    public const int CUBE_TEXT_LENGTH_MAX = 7;
    public const int CUBE_COUNT_MAX = UserBasicData.CURRENCY_MAX;
    public const string STR_SLASH = " / ";

    public TopCounter topHaveCombat = new();
    public TopCounter topGold = new();
    public TopCounter topGreenCube = new();
    public TopCounter topRedCube = new();
    public TopCounter topBlueCube = new();
    public SpaceStationUI spaceStationUI = new();
    public GameObject infomationText = null!;

    /// <summary>When the top bar starts: the notice line is activated and grants of currency refresh the bar.</summary>
    protected override void Init()
    {
        infomationText?.SetActive(true);
        var user = UserData.Get();
        user.ShownDataChanged += SetDataChanged;
    }

    protected internal override void OnDestroy()
    {
        if (UserData._inst is { } user) user.ShownDataChanged -= SetDataChanged;
    }

    /// <summary>
    /// Rewrites the counters from the data. The currencies are capped even where a label does not exist yet
    /// (a top bar made before its widgets, or a stand-in), and such a label is simply left out.
    /// </summary>
    public void SetDataChanged()
    {
        var user = UserData.Get();
        var basic = user.userBasicData;
        Show(topHaveCombat.lblCount, Num(user.haveCombatPlane.Count) + STR_SLASH + Num(GameData.Get().havePlaneMax));
        Show(topGold.lblCount, Num(CheckCubeCountLengthMax(ref basic.nGold)));
        Show(topGreenCube.lblCount, Num(CheckCubeCountLengthMax(ref basic.takeGreenCubeCount)));
        Show(topRedCube.lblCount, Num(CheckCubeCountLengthMax(ref basic.nJewel)));
        Show(topBlueCube.lblCount, Num(CheckCubeCountLengthMax(ref basic.takeBlueCubeCount)));
        Show(spaceStationUI.uiMakeCount, Num(basic.makeCombatCount) + STR_SLASH + Num(GameData.Get().makePlaneMax));
    }

    private static void Show(UILabel? label, string text)
    {
        if (label != null) label.text = text;
    }

    /// <summary>A number of more than 7 digits is set to 9999999 where it is stored, and shown so.</summary>
    public int CheckCubeCountLengthMax(ref int count)
    {
        // A negative balance is never raised to the cap.
        if (count > 0 && Num(count).Length > CUBE_TEXT_LENGTH_MAX) count = CUBE_COUNT_MAX;
        return count;
    }

    // A counter whose root does not exist (a stand-in top bar) is left alone.
    public void SetEnableHaveCombat(bool enable) => topHaveCombat.obj?.SetActive(enable);
    public void SetEnableGold(bool enable) => topGold.obj?.SetActive(enable);
    public void SetEnableRedCube(bool enable) => topRedCube.obj?.SetActive(enable);
    public void SetEnableGreenCubet(bool enable) => topGreenCube.obj?.SetActive(enable);
    public void SetEnableBlueCube(bool enable) => topBlueCube.obj?.SetActive(enable);

    /// <summary>Shows or hides the spaceship, red-cube and gold counters; green and blue stay hidden.</summary>
    public void SetEnableTopUI(bool enable)
    {
        SetEnableHaveCombat(enable);
        SetEnableRedCube(enable);
        SetEnableGold(enable);
        SetEnableGreenCubet(false);
        SetEnableBlueCube(false);
    }

    /// <summary>Alpha of the counters' pills and of their icons and numbers while the bar lies over a playfield.</summary>
    public const float SEE_THROUGH_PILL = 0.3f, SEE_THROUGH_TEXT = 0.8f;

    /// <summary>
    /// In the shooting missions the bar lies over the top of the playfield, where planets come in and enemies are
    /// shot down: its pills go see-through there so nothing is fought unseen; the numbers stay readable.
    /// </summary>
    public void SetSeeThrough(bool seeThrough)
    {
        foreach (var counter in new[] { topHaveCombat, topGold, topGreenCube, topRedCube, topBlueCube })
        {
            if (counter.obj == null) continue;
            foreach (var widget in counter.obj.GetComponentsInChildren<UIWidget>(true))
            {
                bool text = widget is UILabel || widget == counter.sprIcon;
                widget.alpha = !seeThrough ? 1f : text ? SEE_THROUGH_TEXT : SEE_THROUGH_PILL;
            }
        }
    }

    public void SetQuestBadgeIcon(bool enable)
    {
        if (spaceStationUI.iconBadge != null) spaceStationUI.iconBadge.enabled = enable;
    }

    /// <summary>Where a flying cube of this kind lands: its counter's icon, in a screen root's reference units.</summary>
    public Vector3 CounterArrival(GAM kind)
    {
        var counter = kind switch
        {
            GAM.GOLD => topGold,
            GAM.GREED => topGreenCube,
            GAM.BLUE => topBlueCube,
            _ => topRedCube,
        };
        return counter.sprIcon.transform.position * Screen.UnitsPerWorldUnit;
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
