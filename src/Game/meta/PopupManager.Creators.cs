/*
 * Builds each kind of window for PopupManager by one pattern: copy a template under the given
 * parent, fill the copy through its component's Init, then play a sound. CreatePopup picks the
 * creator by type, and the windows later report their clicks to OnClick, where videos start and
 * the offline gold is paid. Grades passed in start at 1, while the data lists start at 0.
 */
using System.Globalization;

namespace MergeStation;

public sealed partial class PopupManager
{

    public void CreateAdsAuto(Transform parent) => CreateAsk(parent, POPUP_TYPE.ADS_AUTO, LanguageData.LOCALIZATION.PopupAdsAuto);
    public void CreateAdsUfo(Transform parent) => CreateAsk(parent, POPUP_TYPE.ADS_UFO, LanguageData.LOCALIZATION.PopupAdsUFO);

    private void CreateAsk(Transform parent, POPUP_TYPE type, LanguageData.LOCALIZATION text)
    {
        // The type is stored in the window and comes back with its click, which is how OnClick
        // knows the video to show.
        var popup = Copy(WidePopup, parent).GetComponent<Comp_PopupWide>()!;
        popup.Init(type, LanguageData.Text(text));
        SoundManager.instance?.PlayPopup();
    }

    /// <summary>The greeting that pays the offline gold on its first click.</summary>
    public void CreateDisconnected(Transform parent)
    {
        var popup = Copy(WidePopup, parent).GetComponent<Comp_PopupWide>()!;
        // This amount only goes into the text. OnClick asks RewardManager again when the player
        // collects, and that second result is what gets paid.
        var gold = RewardManager.Get().GetDisconnectedReward();
        popup.Init(POPUP_TYPE.DISCONNECTED, DisconnectedGreetingText.Build(UserData.Get().startDisconnetMinutes, gold, LanguageData.Korean));
        SoundManager.instance?.PlayPopup();
    }

    /// <summary>
    /// Does not check whether the grade is new: each call shows the card, sends the analytics event
    /// and posts the achievement, so the caller decides when it is due.
    /// </summary>
    public void CreateNewCombat(Transform parent, int grade)
    {
        var data = GameData.Get().combatPlaneData[grade - 1];
        var popup = Copy(NewCombatPopup, parent).GetComponent<Comp_PopupNewCombat>()!;
        popup.Init(POPUP_TYPE.NEWCOMBAT, data.name, CombatThumbnail(data.imageNumber));
        // Init leaves the comparison label alone, so this call sets it; for grade 1 the text is
        // empty and the label is hidden.
        popup.ShowCompare(grade);
        SoundManager.instance?.PlayPopup();
        cAnalyticsManager.Send("Get_" + data.name);
        GameServiceManager.Get().PostNewCombatAchievement(grade);
    }

    public void CreateCombatInfo(Transform parent, int grade)
    {
        var data = GameData.Get().combatPlaneData[grade - 1];
        var go = Copy(CombatInfoPopup, parent);
        go.transform.localPosition = new Vector3(0, 150, 0);
        var inv = CultureInfo.InvariantCulture;
        var gradeText = LanguageManager.GetLocalHangarGradText() + " : " + grade.ToString(inv);
        // The cast drops the fraction, so a damage of 7.9 reads 7, while the speed below keeps
        // three decimals, 1.5 reading 1.500.
        var damageText = LanguageManager.GetLocalInfoDamageText() + " : " + ((int)GameData.Get().combatDamage[grade - 1]).ToString(inv);
        var speedText = LanguageManager.GetLocalInfoSpeedText() + " : " + GameData.Get().combatAttackSpeed[grade - 1].ToString("f3", inv);
        go.GetComponent<Comp_PopupCombatInfo>()!.Init(POPUP_TYPE.NEWCOMBAT, grade, data.name,
            CombatThumbnail(data.imageNumber), gradeText, damageText, speedText);
        SoundManager.instance?.PlayCombatInfo();
    }

    public void CreateGachaItem(Transform parent)
    {
        // Until a layout has set the template, the call does nothing and plays no sound.
        if (GachaItemPopup == null) return;
        Copy(GachaItemPopup, parent).GetComponent<IPopupGachaItem>()?.Init(POPUP_TYPE.GACHAITEM);
        SoundManager.instance?.PlayPopup();
    }

    /// <summary>
    /// The popup type is ignored; the window is made as GACHAITEM whatever is passed.
    /// </summary>
    public void CreateGachItemPopup(POPUP_TYPE popupType, Transform parent) => CreateGachaItem(parent);

    public GameObject? CreateGameOver(Transform parent, GAM cubeType, int cubeCount, int rewardCount, bool isAds) =>
        CreateResult(POPUP_TYPE.GAMEOVER, parent, cubeType, cubeCount, rewardCount, isAds);

    public GameObject? CreateGameClear(Transform parent, GAM cubeType, int cubeCount, int rewardCount, bool isAds) =>
        CreateResult(POPUP_TYPE.GAMECLEAR, parent, cubeType, cubeCount, rewardCount, isAds);

    /// <summary>
    /// Returns null when no result template is set, so callers must allow for that; otherwise they
    /// get the new window's object.
    /// </summary>
    private GameObject? CreateResult(POPUP_TYPE type, Transform parent, GAM cubeType, int cubeCount, int rewardCount, bool isAds)
    {
        if (GameOverPopup == null) return null;
        var go = Copy(GameOverPopup, parent);
        go.transform.localPosition = new Vector3(0, 150, 0);
        go.GetComponent<IPopupGameOver>()?.Init(type, cubeType, cubeCount, rewardCount, isAds);
        SoundManager.instance?.PlayCombatInfo();
        return go;
    }

    /// <summary>
    /// Image number 12 gives the sprite name prefix followed by "12_1".
    /// </summary>
    private static string CombatThumbnail(int imageNumber) =>
        GLOBALCONST.SpriteName.ARR_NAME_COMBAT + imageNumber.ToString(CultureInfo.InvariantCulture) + "_1";
}
