namespace MergeStation;

/// <summary>The card that announces a spaceship grade owned for the first time.</summary>
public sealed class Comp_PopupNewCombat : PopupCard
{
    public UISprite sprThumbnail = null!;
    public UILabel lblTitle = null!;
    public UILabel lblCombatName = null!;

    public void Init(POPUP_TYPE popType, string combatName, string combatThumbnail)
    {
        this.popType = popType;
        lblTitle.text = LanguageManager.GetLocalNewspaceship();
        lblCombatName.text = combatName;
        sprThumbnail.spriteName = combatThumbnail;
        BeginShow();
    }
}
