namespace MergeStation;

public sealed partial class SpaceStationManager
{
    private static readonly LanguageData.LOCALIZATION[] s_tips =
    {
        LanguageData.LOCALIZATION.TipBase1,
        LanguageData.LOCALIZATION.TipBattleShip,
        LanguageData.LOCALIZATION.TipMergePrevent,
        LanguageData.LOCALIZATION.TipTeesPlanet,
        LanguageData.LOCALIZATION.TipTeesCorps,
    };

    /// <summary>The station's own frame step while it is shown: tips every 300 s and the UFO's chance.</summary>
    protected internal override void Update()
    {
        fTipTime += World.Current.Clock.deltaTime;
        if (fTipTime >= TIP_SHOW_TIME)
        {
            fTipTime -= TIP_SHOW_TIME;
            var tip = s_tips[World.Current.Random.Range(0, s_tips.Length)];
            StationShell.Tip(tip, 1, 20f);
        }
        UfoChanceProc();
    }

    private void UfoChanceProc()
    {
        var user = User;
        if (adsUFO == null || adsUFO.isShow) return;
        if (user.bestCombatGrade < 5 || user.haveCombatPlane.Count >= GameData.Get().combatMaxCount) return;
        ufoShowTime += FrameTime;
        if (ufoShowTime < UFO_CHANCE_TIME) return;
        if (World.Current.Random.Range(1, 101) > 50)
        {
            ufoShowTime = UFO_RETRY_TIME;
            return;
        }
        adsUFO.ShowUFO();
        ufoShowTime = 0;
    }

    /// <summary>The battle ship's cube was tapped: 50 red cubes, a floating "+50" and the next visit's timer.</summary>
    public void GetBattleShipCube(Vector3 cubePos, Transform parent)
    {
        var basic = Basic;
        basic.nJewel = RewardManager.SafeAdd(basic.nJewel, Comp_BattleShip.CUBE_REWARD);
        SetDataChanged();
        basic.battleShipAmount = 0;
        SetFill(spaceStationUI.iconAutoBattleShip, 0);
        var prefab = spaceStationUI.rewardTextPrefab;
        if (prefab != null)
        {
            // Text is drawn by the UI, so the "+50" rises over the ship from the station's UI root; the ship's
            // parent and the UI root share the same reference units and origin.
            var text = prefab.Instantiate(transform);
            text.transform.localPosition = parent.localPosition + cubePos;
            text.GetComponent<Comp_FloatingText>()?.Play("+" + Comp_BattleShip.CUBE_REWARD.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        SaveLoad.SaveBasicData(basic);
    }
}
