/*
 * Shows and hides the quit window by switching its own object on and off, with both buttons wired
 * in Awake.
 */
namespace MergeStation;

/// <summary>The quit confirmation: yes quits the application, no closes the window.</summary>
public sealed class GameExit : Component
{
    public GameObject btnYes = null!;
    public GameObject btnNo = null!;

    /// <summary>
    /// Reads this object's own flag, so an inactive parent does not make it false.
    /// </summary>
    public bool isShown => gameObject.activeSelf;

    protected internal override void Awake()
    {
        UiKit.OnClick(btnYes, OnExitYesClick);
        UiKit.OnClick(btnNo, OnExitNoClick);
    }

    public void ShowExitGamePopup() => gameObject.SetActive(true);
    public void HideExitGamePopup() => gameObject.SetActive(false);

    public void OnExitYesClick()
    {
        // Without a SoundManager the quit still goes ahead, silently.
        SoundManager.instance?.PlayOkButton();
        World.Current.App.Quit();
    }

    public void OnExitNoClick()
    {
        SoundManager.instance?.PlayCancelButton();
        HideExitGamePopup();
    }
}
