using System.Globalization;

namespace MergeStation;

/// <summary>
/// One row of the quest book: title, goal, progress bar and text, reward and claim button. The row fills from
/// the player's counter; once full it can be claimed, which pays the reward and takes the goal off the counter.
/// </summary>
public sealed class Comp_QuestItem : Component
{
    public const string STR_SLASH = " / ";

    public UILabel lblTitle = null!;
    public UILabel lblExplain = null!;
    public UILabel lblNumerical = null!;
    public UILabel lblRewardCubeCount = null!;
    public UILabel lblClaim = null!;
    /// <summary>Covers the claim button while the row cannot be claimed.</summary>
    public UISprite sprDisable = null!;
    /// <summary>The progress bar, filled from 0 to 1.</summary>
    public UISprite sprProgress = null!;
    public GameObject btnReward = null!;
    /// <summary>The three tier pictures; only the row's own tier shows.</summary>
    public UISprite[] thumb_Lv = new UISprite[3];
    /// <summary>The quest kind's icon on the tier picture.</summary>
    public UISprite? sprTypeIcon;
    /// <summary>A gold rim that pulses round the claim button while the row can be claimed.</summary>
    public UISprite? sprClaimGlow;

    public bool isComplate;
    public int questIndex;
    public int questLv;
    public int quesetNeedCount;
    public int rewardCubeCount;
    public QUEST_TYPE questType;
    public GameQuestManager questManager = null!;
    private long _shownCount = long.MinValue;

    public void Init(GameQuestManager questManager, int questIndex)
    {
        this.questManager = questManager;
        this.questIndex = questIndex;
        UiKit.OnClick(btnReward, () => OnRewardBtnClick(btnReward));
        lblClaim.text = LanguageManager.GetLocalQuestClaimText();

        var info = QuestTable.Get().GetQuestInfo()[questIndex];
        questType = info.questType;
        questLv = info.questLv;
        quesetNeedCount = info.needCount;
        rewardCubeCount = info.rewardCubeCount;
        for (int i = 0; i < thumb_Lv.Length; i++)
            if (thumb_Lv[i] != null) thumb_Lv[i].gameObject.SetActive(i == questLv - 1);
        if (sprTypeIcon != null) sprTypeIcon.spriteName = TypeIcon(questType);
        lblTitle.text = info.title;
        lblExplain.text = info.explain;
        lblRewardCubeCount.text = rewardCubeCount.ToString(CultureInfo.InvariantCulture);
        SetDataChanged();
    }

    /// <summary>Rewrites the progress from the counter; a row that reaches its goal becomes claimable.</summary>
    public void SetDataChanged()
    {
        var count = QuestCounters.Get(UserData.Get().userBasicData, questType, questLv);
        // The time counters show whole seconds, rounded; the text is only rebuilt when the shown number changes.
        long shown = QuestCounters.IsTime(questType) ? (long)Math.Round(count, MidpointRounding.AwayFromZero) : (long)count;
        if (shown != _shownCount)
        {
            _shownCount = shown;
            var inv = CultureInfo.InvariantCulture;
            lblNumerical.text = shown.ToString(inv) + STR_SLASH + quesetNeedCount.ToString(inv);
        }
        sprProgress.fillAmount = quesetNeedCount <= 0 ? 1f : (float)Math.Clamp(count / quesetNeedCount, 0, 1);

        if (!isComplate && count >= quesetNeedCount)
        {
            isComplate = true;
            sprDisable.gameObject.SetActive(false);
            ShowClaimGlow(true);
            questManager.CheckBadge();
        }
    }

    /// <summary>Pays a claimable row's jewels once, takes the goal off its counter and sends a red cube to the top bar.</summary>
    public void OnRewardBtnClick(GameObject? sender)
    {
        if (!isComplate) return;
        var user = UserData.Get();
        var basic = user.userBasicData;
        basic.nJewel = RewardManager.SafeAdd(basic.nJewel, rewardCubeCount);
        isComplate = false;
        sprDisable.gameObject.SetActive(true);
        ShowClaimGlow(false);
        QuestCounters.Lower(basic, questType, questLv, quesetNeedCount);
        SoundManager.instance?.PlayGetJewel();
        // The claim is saved at once, so a reward already shown as paid cannot be lost by a crash.
        SaveLoad.SaveBasicData(basic);

        SetDataChanged();
        MainUIManager.m_Instance?.SetDataChanged();
        questManager.CheckBadge();
        questManager.SucessQuest(sender ?? btnReward);
    }

    private void ShowClaimGlow(bool show)
    {
        if (sprClaimGlow == null) return;
        DOTween.Kill(sprClaimGlow);
        sprClaimGlow.enabled = show;
        if (!show) return;
        sprClaimGlow.alpha = 1f;
        sprClaimGlow.DOFade(0.25f, 0.7f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
    }

    private static string TypeIcon(QUEST_TYPE type) => type switch
    {
        QUEST_TYPE.COMBAT_COMBINE => "icon_merge",
        QUEST_TYPE.CONNECT_TIME => "icon_timer",
        QUEST_TYPE.ENEMY_DESTROY => "icon_battle",
        QUEST_TYPE.EXPLORE_TIME => "icon_explore",
        _ => "icon_combat",
    };
}
