using System.Collections;

namespace MergeStation;

public sealed partial class CombatGameManager
{
    public const float CLEAR_FLY_DELAY = 1f;
    public const float CUBE_TEXT_RISE = 50f;
    /// <summary>Highest point the reward cubes and label start from, under the top bar and the boards.</summary>
    public const float REWARD_TOP_Y = 420f;

    /// <summary>
    /// Called by a planet as it is destroyed. Once no planet is left: the stage's record and stars, the next stage
    /// unlocked, the jewels paid, the reward cubes, the fly-off and the result window.
    /// </summary>
    public void DestoryPlanetCheck(object destroyPlanet)
    {
        foreach (var planet in listPlayPlanet)
            if (planet != null && !planet.isDestroyed && planet.IsLive) return;

        var user = UserData.Get();
        var data = GameData.Get();
        user.AddQuestProtectPlanetCount(1);
        data.g_isBattle = false;
        isClear = true;

        var stage = SelectedStage(out int i);
        int s = GetStarCount();
        if (i < user.userStageClear.Count)
        {
            user.userStageClear[i].isClear = true;
            user.userStageClear[i].starCount = s;
        }
        if (i >= data.BestChallengeStageIndex) data.BestChallengeStageIndex = i + 1;
        MainGameManager.g_sceneManager.combatStageMgr?.SetClearStageChanged(true, i, s);
        GameServiceManager.Get().PostPlanetGameAchievement(i + 1);
        SaveLoad.SaveUserStageClear(user.userStageClear);

        int r = stage.takeCubeCount;
        cubeRedCount = r;
        var at = destroyPlanet is GameObject go ? go.transform.localPosition : Vector3.Zero;
        // A planet shot down as it comes in is still under the top bar; its reward shows just below the bar.
        CreateCube(GAM.RED, r, new Vector3(at.X, Math.Min(at.Y, REWARD_TOP_Y), at.Z));

        var basic = user.userBasicData;
        basic.nJewel = RewardManager.SafeAdd(basic.nJewel, r);
        SaveLoad.SaveBasicData(basic);
        MainUIManager.m_Instance?.SetDataChanged();

        StartCoroutine(ClearFly());

        var reward = RewardManager.Get();
        bool isAds = r != 0 && reward.IsContentRewardPopup();
        var popups = PopupManager.instance;
        var window = popups?.CreatePopup(POPUP_TYPE.GAMECLEAR, popups.parnetTransfrom.PlanetGameUI, GAM.JEWEL, r,
            reward.GetBounsMultiply(), isAds);
        if (window != null) ClearStarsView.AddTo(window, s);
    }

    public int GetStarCount() => GetStarCount(stageClearTime, Math.Max(1, listPlayPlanet.Count));

    /// <summary>Three stars up to 5 s a planet plus 10 s, two up to 5 s a planet plus 20 s, else one.</summary>
    public static int GetStarCount(float clearTime, int planets)
    {
        if (clearTime <= 5 * planets + 10) return 3;
        if (clearTime <= 5 * planets + 20) return 2;
        return 1;
    }

    /// <summary>Cubes of three sizes (50s, 30s, ones; a capped burst) fly from the planet to the counter, and a "+r" label rises.</summary>
    public void CreateCube(GAM kind, int count, Vector3 position)
    {
        foreach (float size in RewardBurst.Sizes(count, 50, 1.5f, 1.0f, 0.7f))
        {
            var cube = combatGameUI.redCubePrefab.Instantiate(combatGameUI.cubeParent);
            cube.GetComponent<Comp_AniCube>()?.Init(kind, position, size, true);
        }

        var label = combatGameUI.cubeTextPrefab.Instantiate(combatGameUI.cubeParent);
        label.transform.localPosition = position;
        label.transform.DOLocalMove(position + new Vector3(0, CUBE_TEXT_RISE, 0), 0.5f);
        var text = label.GetComponent<UILabel>();
        if (text != null) text.text = "+" + ValueText.Int(count);
    }

    /// <summary>After 1 s the spaceships climb off the top one by one, each in a time that grows with its distance.</summary>
    private IEnumerator ClearFly()
    {
        yield return new WaitForSeconds(CLEAR_FLY_DELAY);
        var ships = listCombatPlane.Where(u => u != null && !u.isDestroyed).ToList();
        var times = ships.Select(u => ClearFlyTime(u.transform.localPosition.Y)).ToList();
        for (int i = 0; i < ships.Count; i++)
        {
            yield return new WaitForSeconds(World.Current.Random.Range(0.1f, 0.2f));
            if (!ships[i].isDestroyed) ships[i].AniClearFlyCombat(times[i], null);
        }
        SoundManager.instance?.PlayCombatFly();
    }

    /// <summary>2.5 s per 1000 units still to climb to the top (720).</summary>
    public static float ClearFlyTime(float fromY) => (CombatPlane.CLEAR_FLY_Y - fromY) / 1000f * 2.5f;
}
