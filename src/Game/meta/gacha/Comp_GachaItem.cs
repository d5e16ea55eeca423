namespace MergeStation;

/// <summary>
/// The gacha window: a carousel of the possible prizes spins for 5 s and stops on the prize drawn when the
/// window opened; a tap on the backdrop after that fades the window out, and the prize is paid when it is gone.
/// </summary>
public sealed partial class Comp_GachaItem : Component, IPopupGachaItem, IHoldsBackKey
{
    private enum ANI_STATE { NONE = 0, READY = 1, START = 2 }

    /// <summary>Seconds before the carousel starts.</summary>
    public const float START_DELAY = 1f;

    public GameObject blackBG = null!;
    public UISprite sprPopupBG = null!;
    public UISprite sprThumbnailBG = null!;
    /// <summary>The carousel slots, moved across the window.</summary>
    public UISprite[] sprThumbnail = Array.Empty<UISprite>();
    /// <summary>The grade label of each slot.</summary>
    public UILabel[] lblGrade = Array.Empty<UILabel>();
    public UILabel lblTitle = null!;
    public UILabel lblCombatName = null!;
    /// <summary>The glow shown behind the prize once the carousel stops.</summary>
    public UISprite sprEffect = null!;
    /// <summary>"Tap to collect", shown once the prize is known.</summary>
    public UILabel? lblHint;

    public TweenAlpha tweenAlpah = null!;
    public bool isShow;
    public bool isHide;
    public POPUP_TYPE popType;

    public OrderedDictionary<string, sGachaItem> dicGachaItem = new();
    public int gachaItemIndex;
    public int itemIndex;
    public int scrollIndex = 1;
    public float aniTime = 5f;
    public float aniTotalTime;
    private ANI_STATE isShowgachaAni = ANI_STATE.READY;
    public GACHA_TYPE gachaType;
    public string rewardItemKey = "";
    /// <summary>The best grade the prize was drawn and is paid for.</summary>
    public int bestGrade;
    /// <summary>The prize has been paid (once, when the window has faded out).</summary>
    public bool isPaid;

    public bool isSpinning => isShowgachaAni == ANI_STATE.START;
    public bool isStopped => isShowgachaAni == ANI_STATE.NONE;

    public void Init(POPUP_TYPE popType)
    {
        this.popType = popType;
        bestGrade = Math.Max(1, UserData.Get().bestCombatGrade);
        lblTitle.text = LanguageManager.GetLocalGachItemTitleText();
        UiKit.OnClick(blackBG, () => OnBlackBgClick(blackBG));
        tweenAlpah.onFinished = () =>
        {
            isShow = true;
            tweenAlpah.onFinished = OnHidden;
        };
        tweenAlpah.Play(0f, 1f, 0.5f, 0.1f);
        sprEffect.enabled = false;
        sprEffect.alpha = 0f;

        dicGachaItem = GachaPrize.Entries(bestGrade);
        for (int i = 0; i < sprThumbnail.Length; i++) NextGachaItem();
        lblCombatName.text = dicGachaItem.GetAt(0).Value.itemName;

        int value = RewardManager.Get().RewardGachaItemIndex(bestGrade);
        gachaType = GachaPrize.TypeOf(value);
        rewardItemKey = GachaPrize.KeyOf(value);
        // A spaceship above the listed grades (a best grade under the table's rows) still has its own entry.
        if (!dicGachaItem.ContainsKey(rewardItemKey) && gachaType == GACHA_TYPE.COMBAT)
            dicGachaItem[rewardItemKey] = GachaPrize.Combat(Math.Clamp(value, 1, GameData.Get().combatPlaneData.Count));

        DOVirtual.DelayedCall(START_DELAY, () => isShowgachaAni = ANI_STATE.START).SetTarget(this);
    }

    /// <summary>Shows the window fully now, without its fade-in (it follows another dimmed window).</summary>
    public void ShowAtOnce() => tweenAlpah.Play(1f, 1f, 0.01f, 0f);

    /// <summary>A backdrop tap closes the window once the carousel has stopped and the window is fully shown.</summary>
    public void OnBlackBgClick(GameObject? sender)
    {
        if (isShowgachaAni != ANI_STATE.NONE || !isShow || isHide) return;
        isHide = true;
        tweenAlpah.Play(1f, 0f, 0.5f, 0f);
        PopupManager.instance?.OnClick(CLICK_TYPE.BG, popType);
    }

    /// <summary>The window has faded out: it goes, and the prize is paid.</summary>
    private void OnHidden()
    {
        if (lblHint != null) DOTween.Kill(lblHint);
        DOTween.Kill(sprEffect);
        DOTween.Kill(sprEffect.transform);
        tweenAlpah.Stop();
        Destroy(gameObject);
        PayPrize();
    }
}
