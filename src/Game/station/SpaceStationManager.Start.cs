/*
 * Sets the station screen up in two steps: Awake subscribes to the mode unlocks that OnDestroy
 * releases, and Start does the rest once. Start connects the buttons, builds the units of the
 * owned spaceships, raises ShopsAndBooksInit, then records the bonus icons' slots.
 * IsShowBuffIconAndPosition packs the active icons into those slots, so it needs Start to have
 * filled them.
 */
namespace MergeStation;

public sealed partial class SpaceStationManager
{
    private bool _built;

    protected internal override void Awake()
    {
        StationShell.ShowStationCounters();
        ListenForAutoModeUnlocks();
    }

    /// <summary>The station's set-up, once, before its first frame.</summary>
    protected internal override void Start()
    {
        // A second pass would build another unit for each owned spaceship and schedule the delayed
        // calls again.
        if (_built) return;
        _built = true;
        var ui = spaceStationUI;
        var basic = Basic;

        gameEixt?.SetActive(false);
        BindButtons();
        if (ui.btnExplorationTween != null) ui.btnExplorationTween.transform.localPosition = ui.explorationTweenFrom;
        ShowMark(ui.iconAutoCreateStrikeout, !basic.onAutoCreate);
        ShowMark(ui.iconAutoCombineStrikeout, !basic.onAutoCombine);
        ShowMark(ui.iconInfntAutoStrikeout, !basic.onAutoInfint);
        SetFill(ui.iconAutoCreateTime, 0);
        SetFill(ui.iconAutoCombineTime, 0);
        SetFill(ui.iconAutoBattleShip, 0);
        SetFill(ui.iconExploration, 1);
        SetFill(ui.iconCombatGame, 1);
        SetFill(ui.iconBattleGame, 1);
        InitAutoPlayLabels();

        InitHaveCombatPlane();

        ShopsAndBooksInit?.Invoke();

        if (RewardManager.Get().IsDisconnectedReward()) StationShell.OfflineRewardPopup(transform);

        var roster = User.haveCombatPlane;
        // Orders run from 1 along the roster, and CreateCombatPlane continues them with the new
        // count: after three units the next launch gets 4.
        for (int i = 0; i < roster.Count; i++) roster[i].SetCombatOrder(i + 1);

        // The slots must be read before the packing below moves the icons, or the moved places
        // would be recorded instead.
        for (int i = 0; i < ui.arrBuffIcons.Length; i++)
            if (ui.arrBuffIcons[i] != null) buffIconPos[i] = ui.arrBuffIcons[i]!.transform.localPosition;
        IsShowBuffIconAndPosition();

        DOVirtual.DelayedCall(1.5f, TodayConnectBonus).SetTarget(this);
        // The event is read when the delay ends, so a feature that subscribes within the 1.5 s is
        // still called.
        DOVirtual.DelayedCall(1.5f, () => CheckAchievementAll?.Invoke()).SetTarget(this);

        if (World.Current.Store.GetInt(GLOBALCONST.PlayerPrefsName.FIRST_ACCESS) == 0)
        {
            ShowTutorial(2);
            // CreateCombatPlane returns at once on an empty stock, so the first launch needs at
            // least one ready spaceship.
            if (basic.makeCombatCount == 0) basic.makeCombatCount = 1;
        }
        SetDataChanged();
    }

    /// <summary>The daily first-connection bonus of 10 red cubes.</summary>
    private void TodayConnectBonus()
    {
        var basic = Basic;
        if (basic.isTodayConnect) return;
        basic.isTodayConnect = true;
        StationShell.Notice(InfomationText.INFO_TEXT.TODAY_CONNECT, InfomationText.INFO_TEXT_TYPE.SUCCESS, 2f);
        basic.nJewel = RewardManager.SafeAdd(basic.nJewel, 10);
        SetDataChanged();
    }

    private void BindButtons()
    {
        var ui = spaceStationUI;
        Bind(ui.btnCreateCombatLeft?.gameObject, OnCreateCombatBtnClick);
        Bind(ui.btnCreateCombatRight?.gameObject, OnCreateCombatBtnClick);
        Bind(ui.btnExplorationYes?.gameObject, OnExplorationYesBtnClick);
        Bind(ui.btnExplorationNo?.gameObject, OnExplorationNoBtnClick);
        Bind(ui.iconAutoCreateTime?.gameObject, OnStopAutoCreateCombat);
        Bind(ui.iconAutoCombineTime?.gameObject, OnStopAutoCombineCombat);
        Bind(ui.sprInfntAutoPackPlay?.gameObject, OnInfntAutoPackClick);
        Bind(ui.sprAdsAutoPlay?.gameObject, OnAdsMovieClick);
        Bind(ui.iconCombatGame?.gameObject, OnCombatGameBtnClick);
        Bind(ui.iconBattleGame?.gameObject, OnBattleGameBtnClick);
        Bind(ui.iconExploration?.gameObject, OnExplorationBtnClick);
        Bind(ui.iconQusetBtn?.gameObject, OnQuestBtnClick);
        Bind(ui.iconSettingBtn?.gameObject, OnSettingBtnClick);
        Bind(ui.iconBookBtn?.gameObject, OnCombatBookBtnClick);
    }

    /// <summary>
    /// Assigning onClick replaces the earlier handler, so binding an object twice does not make one
    /// click act twice. A missing widget arrives as null and is skipped.
    /// </summary>
    private static void Bind(GameObject? obj, Action<GameObject?> handler)
    {
        if (obj == null) return;
        UIEventListener.Get(obj).onClick = go => handler(go);
    }

    /// <summary>Shows the bonus icons that apply, packed without gaps into the recorded slots.</summary>
    public void IsShowBuffIconAndPosition()
    {
        var icons = spaceStationUI.arrBuffIcons;
        var ability = User.abilityLv;
        icons[0]?.SetActive(ability.lvAutoCombineTime > 0);
        icons[1]?.SetActive(ability.lvAutoCreateTime > 0);
        icons[2]?.SetActive(ability.lvBattleShipTime > 0);
        icons[4]?.SetActive(true);
        // Hidden icons use up no slot: with only icons 1 and 4 active, they take slots 0 and 1.
        // Icon 3 is not switched above, but it takes a slot while it is active.
        int slot = 0;
        for (int i = 0; i < icons.Length; i++)
        {
            var icon = icons[i];
            if (icon == null || !icon.activeSelf) continue;
            var pos = buffIconPos[slot++];
            // pos is a copy, so the recorded slot stays unchanged and repeated calls do not lift
            // the icon further.
            if (i == 4) pos.Y += 20;
            icon.transform.localPosition = pos;
        }
    }
}
