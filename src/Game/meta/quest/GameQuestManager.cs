namespace MergeStation;

/// <summary>
/// The quest book window: one row per quest of the quest table, refreshed every frame outside the intro,
/// a claim-all button, and the badge on the station's quest button while any row can be claimed.
/// </summary>
public sealed class GameQuestManager : ShopPopupManager
{
    /// <summary>Draw depth of the flying red cube over the top bar.</summary>
    public const int CUBE_DEPTH = 30;

    public Prefab questItemPrefab = null!;
    public UIScrollView m_scrollView = null!;
    public UIGrid m_grid = null!;
    public GameObject btnAllTake = null!;
    public readonly List<Comp_QuestItem> listCompQuestItem = new();
    /// <summary>The red cube that flies from a claimed row to the top bar.</summary>
    public Prefab redCubePrefab = null!;

    protected override MainPopup Popup => MainPopup.GAME_QUEST;

    /// <summary>Builds the rows in table order (in the language of this run) and sets the badge.</summary>
    public void Init()
    {
        UiKit.OnClick(btnAllTake, () => OnGetAllQuestRewardBtnClick(btnAllTake));
        foreach (var row in listCompQuestItem)
            if (!row.isDestroyed) Destroy(row.gameObject);
        listCompQuestItem.Clear();

        var quests = QuestTable.Get().GetQuestInfo();
        for (int i = 0; i < quests.Count; i++)
        {
            var go = questItemPrefab.Instantiate(m_grid.transform);
            go.SetActive(true);
            var row = go.GetComponent<Comp_QuestItem>()!;
            row.Init(this, i);
            listCompQuestItem.Add(row);
        }
        CheckBadge();
        m_grid.Reposition();
        m_scrollView.ResetPosition();
    }

    /// <summary>Every row rewrites its progress; run by the main loop each frame outside the intro.</summary>
    public void QuestUpdateProc()
    {
        for (int i = 0; i < listCompQuestItem.Count; i++) listCompQuestItem[i].SetDataChanged();
    }

    /// <summary>The station's quest badge shows while at least one row can be claimed.</summary>
    public void CheckBadge()
    {
        bool any = false;
        foreach (var row in listCompQuestItem)
            if (row.isComplate) { any = true; break; }
        MainUIManager.m_Instance?.SetQuestBadgeIcon(any);
    }

    /// <summary>Claims every claimable row once, in table order.</summary>
    public void OnGetAllQuestRewardBtnClick(GameObject? sender)
    {
        SoundManager.instance?.PlayGetJewel();
        // Each row is asked once: one that reaches its goal again through its own claim waits for the next press.
        foreach (var row in listCompQuestItem) row.OnRewardBtnClick(row.btnReward);
    }

    /// <summary>A claimed row sends its red cube to the top bar.</summary>
    public void SucessQuest(GameObject sender) => AniShowCube(sender);

    /// <summary>
    /// The red cube appears at the claimed row and flies to the top bar's red-cube counter. It is drawn in its
    /// own panel above the shop windows so it stays visible over the quest book on its way.
    /// </summary>
    public void AniShowCube(GameObject sender)
    {
        var top = MainUIManager.m_Instance;
        var bar = top?.topRedCube.obj?.transform.parent;
        if (bar == null || redCubePrefab == null) return;
        var rowTransform = sender.transform.parent ?? sender.transform;
        var cube = redCubePrefab.Instantiate(bar);
        if (cube.GetComponent<UIPanel>() is { } panel) panel.depth = GameSceneLayout.DEPTH_SHOP + 2;
        if (cube.GetComponent<UIWidget>() is { } picture) picture.depth = CUBE_DEPTH;
        cube.GetComponent<Comp_AniCube>()?.Init(GAM.RED, rowTransform.position, 1f, false);
    }
}
