namespace MergeStation;

/// <summary>
/// The intro: the cut scene on the very first start, then the title flying in and wobbling until it is
/// tapped, then a tip page (for the first 20 starts) and the station.
/// </summary>
public sealed partial class IntrolManager : Component
{
    public const int TIP_COUNT = TipPageRules.TIP_COUNT;
    public const int TIP_SHOW_MAX = TipPageRules.TIP_SHOW_MAX;

    public Prefab introTextTemplate = null!;
    public GameObject IntroTitle = null!;
    public GameObject IntroCutScene = null!;
    public UISprite TipPage = null!;
    public Transform transIntroUI = null!;
    public float[] textPosY = { 281f, 49f, -181f };
    public List<GameObject> listIntroText = new();
    public Transform sprTitleLayer = null!;
    public UISprite sprTitle = null!;
    public UISprite sprTitleSub = null!;
    public LayoutTween cutScene_1 = null!;
    public LayoutTween cutScene_2 = null!;
    public LayoutTween cutSceneBG = null!;

    public bool isRot;
    public int tipPageIndex = 1;
    public int dir = 1;

    protected internal override void Awake()
    {
        MainUIManager.instance?.SetEnableTopUI(false);
        TipPage.gameObject.SetActive(false);
        cutScene_1.gameObject.SetActive(false);
        cutScene_2.gameObject.SetActive(false);

        UiKit.OnClick(TipPage.gameObject, OnTipPageClick);
        UiKit.OnClick(sprTitleSub.gameObject, OnTitleSubClick);
        cutScene_1.onFinished = OnCutSceneFinished_1;
        cutScene_2.onFinished = OnCutSceneFinished_2;
        cutSceneBG.onFinished = OnCutSceneFinished_BG;

        cutScene_2.ResetToBeginning();
        sprTitle.transform.localPosition = LanguageData.Korean ? new Vector3(700, 0, 0) : new Vector3(700, 15, 0);
        sprTitleLayer.localPosition = new Vector3(-778, 220, 0);
    }

    protected internal override void Start()
    {
        var user = UserData.Get();
        if (user.AppPlayCount <= 0)
        {
            IntroCutScene.SetActive(true);
            IntroTitle.SetActive(false);
            cutScene_1.gameObject.SetActive(true);
        }
        else
        {
            ShowTitle();
            IntroCutScene.SetActive(false);
            IntroTitle.SetActive(true);
        }
        user.AppPlayCount += 1;
        var store = World.Current.Store;
        store.SetInt(GLOBALCONST.PlayerPrefsName.USER_APP_PLAYCOUNT, user.AppPlayCount);
        store.Flush();
    }

    public void EnterScene() { }

    public void ExitScene() => MainMenuManager.IsTransitionScene = true;

    /// <summary>A tap during the first start's cut scene goes straight to the title.</summary>
    public void SkipCutScene()
    {
        if (IntroCutScene.activeSelf && cutScene_1.gameObject.activeSelf) OnCutSceneFinished_1();
    }

    public void OnCutSceneFinished_1()
    {
        cutScene_1.gameObject.SetActive(false);
        IntroCutScene.SetActive(false);
        IntroTitle.SetActive(true);
        ShowTitle();
    }

    /// <summary>The second cut scene's end brings in its background.</summary>
    public void OnCutSceneFinished_2()
    {
        cutSceneBG.gameObject.SetActive(true);
        cutSceneBG.Play();
    }

    /// <summary>The background's end shows the title.</summary>
    public void OnCutSceneFinished_BG()
    {
        IntroCutScene.SetActive(false);
        IntroTitle.SetActive(true);
        ShowTitle();
    }
}
