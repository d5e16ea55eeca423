namespace MergeStation;

/// <summary>
/// The space station screen: the units and their grid, the production of ready spaceships, launching,
/// the bought and timed automatic modes, the battle ship, tips, the UFO chance and the station's buttons.
/// It sits on the station's UI root, so its own frame step runs exactly while the station is shown;
/// the production loop is driven by the main loop on every screen.
/// </summary>
public sealed partial class SpaceStationManager : Component, IStationTimeAway
{
    /// <summary>Seconds of daily automatic play per calendar day.</summary>
    public const float INFNT_PACK_TIME_MAX = 10800f;
    public const float TIP_SHOW_TIME = 300f;
    public const float UFO_CHANCE_TIME = 120f;
    public const float UFO_RETRY_TIME = 30f;
    /// <summary>Local y the exploration spaceship climbs to when it takes off.</summary>
    public const float EXPLORE_FLY_Y = 720f;

    /// <summary>The settings window (found in the scene when its button is pressed).</summary>
    public GameObject? settingManager;
    public GameObject? gameEixt;
    public GameObject? CrossExit;
    public GameObject? CrossInterstitial;
    public Comp_AdsUFO? adsUFO;

    public SpaceStationUI spaceStationUI = new();
    public SpaceStationGame spaceStationGame = new();

    public float totalMakeTime;
    public float totalAutoCreateTime;
    public float totalAutoCombineTime;
    public float totalAdsAutoDurationTime;
    public float totalAdsAutoCreateTime;
    public float totalAdsAutoCombineTime;
    public float fTempAdsAutoTime;
    public float totalInfntAutoCreateTime;
    public float totalInfntAutoCombineTime;

    public float fTipTime;
    public float ufoShowTime = UFO_RETRY_TIME;

    public readonly Vector3[] buffIconPos = new Vector3[5];
    /// <summary>The landing pads of the grid places, shown up to the station's capacity.</summary>
    public readonly GameObject?[] gridPads = new GameObject?[GRID_PLACES];
    /// <summary>Grid places on the deck: five columns of seven rows.</summary>
    public const int GRID_PLACES = 35;
    public bool btnCreateCombatClick;
    public bool isStartExploreAniCombat;

    private static UserData User => UserData.Get();
    private static UserBasicData Basic => UserData.Get().userBasicData;
    private static float FrameTime => Lumo_TimeManager.Get().deltaTime;

    /// <summary>The station screen is entered: the units return to their grid places.</summary>
    public void EnterScene()
    {
        CombatPlacement();
        SetDataChanged();
    }

    public void ExitScene()
    {
        StationShell.TransitionDone();
    }

    public void SetDataChanged()
    {
        StationShell.RefreshTopBar();
        ShowGridPads();
    }

    private void ShowGridPads()
    {
        int capacity = GameData.Get().havePlaneMax;
        for (int i = 0; i < gridPads.Length; i++) gridPads[i]?.SetActive(i < capacity);
    }

    private static bool OnStationScreen => StationShell.OnStationScreen;

    private static void SetFill(UISprite? sprite, float value)
    {
        if (sprite != null) sprite.fillAmount = value;
    }

    private static void ShowMark(GameObject? mark, bool show) => mark?.SetActive(show);
}
