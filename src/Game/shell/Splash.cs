using System.Collections;

namespace MergeStation;

/// <summary>The splash scene: the logo starts transparent, and after 2 s the game scene loads.</summary>
public sealed class Splash : Component
{
    public const float WAIT_SECONDS = 2f;
    public const int GAME_SCENE_INDEX = 1;

    /// <summary>The logo group; it starts transparent and fades in.</summary>
    public UIPanel biLog = null!;

    protected internal override void Awake()
    {
        biLog.alpha = 0f;
    }

    protected internal override void Start()
    {
        biLog.DOFade(1f, 0.8f).SetEase(Ease.Linear).SetTarget(this);
        StartCoroutine(LoadGame());
    }

    private IEnumerator LoadGame()
    {
        yield return new WaitForSeconds(WAIT_SECONDS);
        World.Current.App.LoadScene(GAME_SCENE_INDEX);
    }
}
