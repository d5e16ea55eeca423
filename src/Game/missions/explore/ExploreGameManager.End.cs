namespace MergeStation;

public sealed partial class ExploreGameManager
{
    /// <summary>
    /// The time is up: the green-cube bonus of the system upgrades is added to the collected cubes (which were
    /// credited on contact), the record is saved and the result window opens over the screen.
    /// </summary>
    public void GameOver()
    {
        int collected = combatExplore?.greenCubeCount ?? 0;
        int bonus = EndBonus(collected, GameData.Get().addGreenCubePer);
        totalGreenCubeCount = collected + bonus;
        var basic = Basic;
        basic.takeGreenCubeCount = RewardManager.SafeAdd(basic.takeGreenCubeCount, bonus);
        MainUIManager.m_Instance?.SetDataChanged();
        SaveLoad.SaveBasicData(basic);

        bool isAds = collected != 0 && RewardManager.Get().IsContentRewardPopup();
        int multiply = RewardManager.Get().GetBounsMultiply();
        isGameOver = true;
        isReadCompleted = false;
        isPress = false;
        exploreGameUI.compGuage.isStart = false;
        ExploreHud.ShowControls(this, false);

        var popups = PopupManager.instance;
        var parent = popups?.parnetTransfrom.ExpploreUI;
        var popup = parent == null ? null
            : popups!.CreatePopup(POPUP_TYPE.GAMEOVER, parent, GAM.GOLD, totalGreenCubeCount, multiply, isAds);
        // Without a result window there is nothing to close: the run goes straight back to the station.
        if (popup == null) MainMenuManager.m_Instance?.OnSpaceStationSceneTransition();
        // The count is green cubes, whatever kind the window pays its video bonus in.
        else popup.GetComponent<Comp_PopupGameOver>()?.ShowRewardIcon(GAM.GREED);
    }

    /// <summary>trunc(collected x percent / 100).</summary>
    public static int EndBonus(int collected, int percent) => (int)((long)collected * percent / 100);
}
