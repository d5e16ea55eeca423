/*
 * Keeps the shop popups over the station mutually exclusive. The button handlers play the OK sound
 * and then go through ShowPopup or ClosePopup, which switch the popup roots in uiPopup and record
 * the outcome in mainPopup, so roots and mainPopup have to change together. ShowPopup chooses
 * between opening and closing by whether the root is active, not by mainPopup.
 */
namespace MergeStation;

public sealed partial class MainMenuManager
{
    /// <summary>Each shop button toggles its popup; opening one closes the other two.</summary>
    public void ShowPopup(MainPopup transtionPopup)
    {
        // The three roots must be assigned before a popup is opened, because opening one calls
        // SetActive on the other two as well, without a null check.
        var ability = uiPopup.UpgradAbilityUI;
        var combat = uiPopup.UpgradeCombatUI;
        var quest = uiPopup.GameQuestUI;
        switch (transtionPopup)
        {
            case MainPopup.UPGRADE_ABILITY:
                // Pressing the ability button twice opens the shop and then lands here, leaving
                // mainPopup at NON. If the combat shop is open instead, the else branch swaps it
                // for the ability shop in one press.
                if (ability.activeSelf)
                {
                    mainPopup = MainPopup.NON;
                    ability.SetActive(false);
                }
                else
                {
                    mainPopup = MainPopup.UPGRADE_ABILITY;
                    ability.SetActive(true);
                    combat.SetActive(false);
                    quest.SetActive(false);
                }
                break;
            case MainPopup.UPGRADE_COMBAT:
                if (combat.activeSelf)
                {
                    mainPopup = MainPopup.NON;
                    combat.SetActive(false);
                }
                else
                {
                    mainPopup = MainPopup.UPGRADE_COMBAT;
                    ability.SetActive(false);
                    combat.SetActive(true);
                    quest.SetActive(false);
                }
                break;
            case MainPopup.GAME_QUEST:
                if (!quest.activeSelf)
                {
                    mainPopup = MainPopup.GAME_QUEST;
                    ability.SetActive(false);
                    combat.SetActive(false);
                    quest.SetActive(true);
                }
                else
                {
                    mainPopup = MainPopup.NON;
                    quest.SetActive(false);
                }
                break;
        }
    }

    public void ClosePopup(MainPopup transtionPopup)
    {
        // NON, a value outside the enum or an unassigned root gives null, and the call then ends
        // with mainPopup unchanged.
        var root = transtionPopup switch
        {
            MainPopup.UPGRADE_ABILITY => uiPopup.UpgradAbilityUI,
            MainPopup.UPGRADE_COMBAT => uiPopup.UpgradeCombatUI,
            MainPopup.GAME_QUEST => uiPopup.GameQuestUI,
            _ => null,
        };
        if (root == null) return;
        mainPopup = MainPopup.NON;
        root.SetActive(false);
    }

    /// <summary>
    /// Works whichever popup is open, or none, since hiding an already hidden root changes nothing.
    /// </summary>
    public void CloseShopPoupAll()
    {
        ClosePopup(MainPopup.UPGRADE_ABILITY);
        ClosePopup(MainPopup.UPGRADE_COMBAT);
        ClosePopup(MainPopup.GAME_QUEST);
    }

    public void OnShowUpgradeAbilityPopup() => PlayOkThen(() => ShowPopup(MainPopup.UPGRADE_ABILITY));
    public void OnShowUpgradeCombatPopup() => PlayOkThen(() => ShowPopup(MainPopup.UPGRADE_COMBAT));
    public void OnShowGameQuestPopup() => PlayOkThen(() => ShowPopup(MainPopup.GAME_QUEST));
    public void OnCloseUpgradeAbilityPopup() => PlayOkThen(() => ClosePopup(MainPopup.UPGRADE_ABILITY));
    public void OnCloseUpgradeCombatPopup() => PlayOkThen(() => ClosePopup(MainPopup.UPGRADE_COMBAT));
    public void OnCloseGameQuestPoup() => PlayOkThen(() => ClosePopup(MainPopup.GAME_QUEST));

    /// <summary>
    /// Without a SoundManager the sound is skipped but the action still runs.
    /// </summary>
    private static void PlayOkThen(Action action)
    {
        SoundManager.instance?.PlayOkButton();
        action();
    }
}
