using System.Globalization;

namespace MergeStation;

/// <summary>
/// The in-game windows of the desktop's game service: the leaderboard (the best fleet score kept on this
/// computer) and the achievements (every achievement with its state and unlock time). One window at a time;
/// its close button or the back key (before any window under it) closes it.
/// </summary>
public sealed class LocalServiceBoard : Component
{
    public const int PANEL_DEPTH = 75;
    private const int BOARD_WIDTH = 640, BOARD_HEIGHT = 1000;

    public static LocalServiceBoard? Open => SceneService.Find<LocalServiceBoard>();

    public static void ShowLeaderboard(LocalGameService service)
    {
        var window = Build(LocalServiceTexts.LeaderboardTitle);
        LocalLeaderboardView.Fill(window.content, service);
    }

    public static void ShowAchievements(LocalGameService service)
    {
        var window = Build(LocalServiceTexts.AchievementsTitle);
        LocalAchievementsView.Fill(window.content, service);
    }

    /// <summary>A fresh window over everything; a window already open is replaced.</summary>
    private static PopupWindow Build(string title)
    {
        if (Open is { } open) open.Close();
        var root = new GameObject("LocalServiceBoard");
        root.SetActive(false);
        root.AddComponent<UIRoot>();
        root.AddComponent<UIPanel>().depth = PANEL_DEPTH;
        var window = PopupWindow.Build(root.transform, "Window", PANEL_DEPTH, BOARD_WIDTH, BOARD_HEIGHT, title);
        // The window stands over the settings window, whose buttons would show through the see-through board:
        // a second board under it makes it solid.
        UiKit.Sliced(window.root.transform, "sprPopupUnder", PopupWindow.BOARD, Vector2.Zero, BOARD_WIDTH, BOARD_HEIGHT, 1);
        var board = root.AddComponent<LocalServiceBoard>();
        window.AddCloseButton(board.Close);
        World.Current.Singletons[typeof(LocalServiceBoard)] = board;
        root.SetActive(true);
        return window;
    }

    public void Close()
    {
        if (isDestroyed || gameObject.isDestroyed) return;
        SoundManager.instance?.PlayOkButton();
        Destroy(gameObject);
        World.Current.Singletons.Remove(typeof(LocalServiceBoard));
    }

    internal static string Number(long n) => n.ToString("N0", CultureInfo.InvariantCulture);
}
