namespace MergeStation;

/// <summary>
/// Creates the game's transient windows from templates: each is a fresh copy that fades in and
/// destroys itself when it is closed or times out. Several may be open at once.
/// </summary>
public sealed partial class PopupManager : Component
{
    public Prefab WidePopup = null!;
    public Prefab NewCombatPopup = null!;
    public Prefab CombatInfoPopup = null!;
    /// <summary>The gacha window's template, set by the gacha reward's layout.</summary>
    public Prefab? GachaItemPopup;
    /// <summary>The mission result window's template, set by the result popup's layout.</summary>
    public Prefab? GameOverPopup;
    public ParentTransfrom parnetTransfrom = new();

    /// <summary>The component registered when it was created.</summary>
    public static PopupManager? instance
    {
        get => World.Current.Singletons.TryGetValue(typeof(PopupManager), out var p) ? p as PopupManager : null;
        private set => World.Current.Singletons[typeof(PopupManager)] = value!;
    }

    public static PopupManager? Instance => instance;

    protected internal override void Awake() => instance = this;

    public void CreatePopup(POPUP_TYPE popupType, Transform parent, int grade)
    {
        switch (popupType)
        {
            case POPUP_TYPE.ADS_AUTO: CreateAdsAuto(parent); break;
            case POPUP_TYPE.ADS_UFO: CreateAdsUfo(parent); break;
            case POPUP_TYPE.DISCONNECTED: CreateDisconnected(parent); break;
            case POPUP_TYPE.NEWCOMBAT: CreateNewCombat(parent, grade); break;
            case POPUP_TYPE.COMBATINFO: CreateCombatInfo(parent, grade); break;
        }
    }

    /// <summary>The mission result window; other types make nothing.</summary>
    public GameObject? CreatePopup(POPUP_TYPE popupType, Transform parent, GAM cubeType, int cubeCount, int rewardCount, bool isAds) =>
        popupType switch
        {
            POPUP_TYPE.GAMEOVER => CreateGameOver(parent, cubeType, cubeCount, rewardCount, isAds),
            POPUP_TYPE.GAMECLEAR => CreateGameClear(parent, cubeType, cubeCount, rewardCount, isAds),
            _ => null,
        };

    /// <summary>The common click handler of the windows.</summary>
    public void OnClick(CLICK_TYPE clickType, POPUP_TYPE popupType)
    {
        switch (popupType)
        {
            case POPUP_TYPE.ADS_AUTO:
                if (clickType == CLICK_TYPE.YES) AdsManager.Get().ShowVide(BOUNS_TYPE.AUTO_PLAY, 0);
                break;
            case POPUP_TYPE.ADS_UFO:
                if (clickType == CLICK_TYPE.YES) AdsManager.Get().ShowVide(BOUNS_TYPE.GACH_ITEM, 0);
                break;
            case POPUP_TYPE.DISCONNECTED:
                UserData.Get().SetCubeCountAndSave(GAM.GOLD, RewardManager.Get().GetDisconnectedReward());
                break;
        }
        SoundManager.instance?.PlayOkButton();
    }

    private static GameObject Copy(Prefab template, Transform parent)
    {
        var go = template.Instantiate(parent);
        go.transform.localScale = Vector3.One;
        return go;
    }
}
