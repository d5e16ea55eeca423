namespace MergeStation;

/// <summary>
/// The window every mission ends with: the clear or game-over title, the reward won, an optional bonus
/// video and a 5 s countdown, after which the player is taken back (to the stage map after a planet game,
/// to the station otherwise).
/// </summary>
public sealed class Comp_PopupGameOver : Component, IPopupGameOver
{
    public const float DESTORY_TIME = 5.0f;
    public const string TITLE_CLEAR = "missionClear_text";
    public const string TITLE_GAME_OVER = "gameOver_text";

    public GameObject blackBG = null!;
    public UISprite sprTitle = null!;
    public UISprite sprPopupBG = null!;
    public UISprite sprCube = null!;
    public UILabel lblCount = null!;
    public UILabel lblReward = null!;
    public UILabel lblTime = null!;
    public Transform transTitle = null!;
    public Transform transScoreBoard = null!;
    public Transform transAds = null!;
    public TweenAlpha tweenAlpah = null!;
    public bool isShow;
    public bool isHide;
    public POPUP_TYPE popupType;
    public BOUNS_TYPE bounsType;
    public int takeCubeCount;
    public float destroyTotalTime;

    public void Init(POPUP_TYPE popupType, GAM cubeType, int cubeCount, int rewardCount, bool isAds)
    {
        sprTitle.spriteName = popupType == POPUP_TYPE.GAMECLEAR ? TITLE_CLEAR : TITLE_GAME_OVER;
        sprTitle.MakePixelPerfect();
        this.popupType = popupType;
        lblReward.text = VideoButtonText(rewardCount, LanguageData.Korean);
        takeCubeCount = cubeCount;
        lblCount.text = ValueText.Int(cubeCount);
        RefreshTime();
        (sprCube.spriteName, bounsType) = RewardLook(cubeType);

        transform.localPosition = Vector3.Zero;
        transAds.gameObject.SetActive(isAds);
        transTitle.localPosition = new Vector3(0, isAds ? 390 : 250, 0);
        transScoreBoard.localPosition = new Vector3(0, isAds ? 40 : -220, 0);
        // Below the board with a clear gap, also at the top of its pulse.
        transAds.localPosition = new Vector3(0, -160, 0);
        lblTime.transform.localPosition = new Vector3(0, -470, 0);

        tweenAlpah.onFinished = OnShowFinished;
        UiKit.OnClick(blackBG, OnBlackBgClick);
        UiKit.OnClick(transAds.gameObject, OnAdsClick);
        tweenAlpah.Play(0f, 1f, 0.5f, 0.1f);
    }

    /// <summary>What the video button does: "Watch x4" / "광고 보고 x4".</summary>
    public static string VideoButtonText(int multiplier, bool korean) =>
        (korean ? "광고 보고 x" : "Watch x") + ValueText.Int(multiplier);

    /// <summary>Shows another reward icon than the kind's own (the exploration pays green cubes under the gold kind).</summary>
    public void ShowRewardIcon(GAM look) => sprCube.spriteName = RewardLook(look).icon;

    /// <summary>The reward icon and the bonus a video pays for each kind of reward.</summary>
    public static (string icon, BOUNS_TYPE bouns) RewardLook(GAM cubeType) => cubeType switch
    {
        GAM.RED => ("shopCubic_rad", BOUNS_TYPE.RED_CUBE),
        GAM.GREED => ("shopCubic_green", BOUNS_TYPE.GREED_CUBE),
        GAM.BLUE => ("shopCubic_blue", BOUNS_TYPE.BLUE_CUBE),
        GAM.GOLD => ("shopCube_yellow", BOUNS_TYPE.GOLD),
        _ => ("shopCubic_rad", BOUNS_TYPE.JEWEL),
    };

    protected internal override void Update()
    {
        if (destroyTotalTime < DESTORY_TIME)
        {
            destroyTotalTime += Lumo_TimeManager.Get().deltaTime;
            RefreshTime();
            return;
        }
        if (isHide) return;
        Close();
    }

    public void OnBlackBgClick()
    {
        if (!isShow || isHide) return;
        Close();
    }

    public void OnAdsClick()
    {
        if (isHide) return;
        isHide = true;
        ResultVideo.Show(bounsType, takeCubeCount);
        DestroyPopup();
    }

    /// <summary>Takes the player back (the stage map after a planet game, else the station) and removes the window.</summary>
    public void DestroyPopup()
    {
        var menu = MainMenuManager.m_Instance;
        if (MainMenuManager.mainScene == MainMenu.COMBAT_GAME) menu?.OnCombatStageSceneTransition();
        else menu?.OnSpaceStationSceneTransition();
        Destroy(gameObject);
    }

    private void Close()
    {
        isHide = true;
        DestroyPopup();
        PopupManager.instance?.OnClick(CLICK_TYPE.BG, popupType);
    }

    private void OnShowFinished()
    {
        isShow = true;
        tweenAlpah.onFinished = null;
    }

    private void RefreshTime() => lblTime.text = CountdownText(DESTORY_TIME - destroyTotalTime, LanguageData.Korean);

    /// <summary>"After 3second, will..." / "3초 후..." with the seconds left rounded to a whole number.</summary>
    public static string CountdownText(float secondsLeft, bool korean)
    {
        var n = Math.Max(0f, secondsLeft).ToString("0", System.Globalization.CultureInfo.InvariantCulture);
        var text = LanguageData.Text(LanguageData.LOCALIZATION.AfterMoveSpaceStation);
        return korean ? n + text : "After " + n + text;
    }
}
