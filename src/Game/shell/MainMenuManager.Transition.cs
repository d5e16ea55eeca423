/*
 * Carries out a screen change in two halves joined by the IsTransitionScene flag. SceneTransition
 * checks the request and runs the exit hook of the current screen; TransitionRoutine then waits
 * for the flag, lowers it, hides the screens, and shows and enters the target. mainScene keeps
 * naming the old screen until the routine gets past the wait.
 */
using System.Collections;

namespace MergeStation;

public sealed partial class MainMenuManager
{
    /// <summary>
    /// The only way to change screens. Dropped (not queued) while <see cref="GameData.Get().g_isSceneTouch"/> is false.
    /// A switch to the current screen runs its exit and enter hooks again.
    /// </summary>
    public void SceneTransition(MainMenu transtionScene)
    {
        if (!GameData.Get().g_isSceneTouch) return;
        // NONE needs its own test because it is a declared member (-1) and would pass IsDefined; a
        // cast such as (MainMenu)9 is stopped by IsDefined.
        if (transtionScene == MainMenu.NONE || !Enum.IsDefined(transtionScene)) return;
        RunExitHook(mainScene);
        // The routine's first step runs inside this call; it only waits when an exit hook has not finished.
        StartCoroutine(TransitionRoutine(transtionScene));
    }

    private IEnumerator TransitionRoutine(MainMenu target)
    {
        while (!IsTransitionScene) yield return null;
        // Uses up the signal of the finished exit, so the next change has to wait for its own exit
        // hook to raise the flag again.
        IsTransitionScene = false;
        HideSceneAll();
        switch (target)
        {
            case MainMenu.INTRO:
                // In each case mainScene is set before the enter hook, so code called from the
                // hook already sees the new screen.
                mainScene = target;
                ShowIntro();
                mainGameManager.EnterIntro();
                break;
            case MainMenu.STATION:
                // Must come before mainScene is overwritten: the check needs the screen being
                // left, and with STATION passed in it would return early on every call.
                CheckCrossInterstitial(mainScene);
                mainScene = target;
                ShowSpcaeStation();
                mainGameManager.EnterSpcaeStation();
                SoundManager.instance?.PlaySceneChange();
                break;
            case MainMenu.COMBAT_STAGE:
                mainScene = target;
                ShowCambatStage();
                SoundManager.instance?.PlaySceneChange();
                mainGameManager.EnterCambatStage();
                break;
            case MainMenu.COMBAT_GAME:
                mainScene = target;
                ShowCambatGame();
                mainGameManager.EnterCambatGame();
                break;
            case MainMenu.EXPLOR_GAME:
                mainScene = target;
                ShowExplore();
                mainGameManager.EnterExploreGame();
                break;
            case MainMenu.BATTLE_GAME:
                mainScene = target;
                ShowBattleGame();
                mainGameManager.EnterBattleGame();
                break;
        }
    }

    /// <summary>
    /// A screen added to MainMenu needs a case here whose hook leads to IsTransitionScene being
    /// raised; otherwise the routine could keep waiting, one frame at a time.
    /// </summary>
    private void RunExitHook(MainMenu scene)
    {
        switch (scene)
        {
            case MainMenu.INTRO: mainGameManager.ExitIntro(); break;
            case MainMenu.STATION: mainGameManager.ExitSpaceStation(); break;
            case MainMenu.COMBAT_STAGE: mainGameManager.ExitCambatStage(); break;
            case MainMenu.COMBAT_GAME: mainGameManager.ExitCambatGame(); break;
            case MainMenu.EXPLOR_GAME: mainGameManager.ExitExploreGame(); break;
            case MainMenu.BATTLE_GAME: mainGameManager.ExitBattleGame(); break;
        }
    }
}
