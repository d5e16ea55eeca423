namespace MergeStation;

/// <summary>
/// A one-time hint on the player's first battle: a bubble over the patrol switch saying what patrolling does.
/// Enemies slip between a fleet's fixed columns, and the patrol is the answer. Once shown it is remembered in
/// the store under its own key; it goes after a few seconds or as soon as the switch is tapped.
/// </summary>
public sealed class PatrolHint : Component
{
    public const string STORE_KEY = "hint_patrolSwitch";
    /// <summary>Seconds after the battle opens (the day's first-battle notice stands in the same place until then) and on screen.</summary>
    public const float DELAY = 3.5f, SHOW_SECONDS = 8f;

    public GameObject? bubble;
    private float _wait, _left;

    public static string Text => LanguageData.Korean
        ? "순찰을 켜면 우주선이 좌우로 움직이며\n사이로 빠져나가는 적을 잡습니다"
        : "Patrol: your spaceships sweep side to side\nand catch the enemies that slip between them";

    /// <summary>Shows the bubble unless this save has already seen it, and remembers that it has.</summary>
    public void ShowOnce()
    {
        var store = world.Store;
        if (bubble == null || store.GetInt(STORE_KEY) != 0) return;
        store.SetInt(STORE_KEY, 1);
        store.Flush();
        _wait = DELAY;
        _left = SHOW_SECONDS;
    }

    public void Hide()
    {
        _wait = _left = 0;
        bubble?.SetActive(false);
    }

    protected internal override void Update()
    {
        float dt = world.Clock.unscaledDeltaTime;
        if (_wait > 0)
        {
            _wait -= dt;
            if (_wait <= 0) bubble?.SetActive(true);
            return;
        }
        if (_left <= 0) return;
        _left -= dt;
        if (_left <= 0) Hide();
    }
}
