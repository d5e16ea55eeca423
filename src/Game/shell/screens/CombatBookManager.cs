namespace MergeStation;

/// <summary>The spaceship book: a full window over the station with its own game-world root.</summary>
public sealed class CombatBookManager : Component
{
    /// <summary>The book's window under the station's UI.</summary>
    public GameObject bookUI = null!;
    /// <summary>The book's game-world root (not switched by the navigation).</summary>
    public GameObject bookScene = null!;

    public bool isShown => bookUI != null && bookUI.activeSelf;

    public void ShowCombatBook()
    {
        bookUI.SetActive(true);
        bookScene.SetActive(true);
        MainUIManager.m_Instance?.SetEnableTopUI(false);
    }

    public void CloseCombatBook()
    {
        bookUI.SetActive(false);
        bookScene.SetActive(false);
        MainUIManager.m_Instance?.SetEnableTopUI(true);
    }

    public void OnCloseCombatBookClick()
    {
        SoundManager.instance?.PlayOkButton();
        CloseCombatBook();
    }
}
