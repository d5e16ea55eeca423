namespace MergeStation;

/// <summary>The quest book window.</summary>
public sealed class GameQuestManager : ShopPopupManager
{
    protected override MainPopup Popup => MainPopup.GAME_QUEST;

    /// <summary>The quest rows, advanced by the main loop on every screen but the intro.</summary>
    public void QuestUpdateProc() { }
}
