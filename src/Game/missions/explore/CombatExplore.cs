namespace MergeStation;

/// <summary>
/// The exploring spaceship: it always flies forward along its own up axis and turns while a turn button is held.
/// It wears the look of a station spaceship of its grade.
/// </summary>
public sealed partial class CombatExplore : Component
{
    public const int ORDER_BODY = 10, ORDER_NEON = 12, ORDER_EXPLOSION = 13;

    public ExploreGameManager ExploreGameMgr = null!;
    public Camera? playCam;
    public int combatGrade;
    public int greenCubeCount;
    public int cubeCount;
    public bool isGameOver;

    /// <summary>Degrees per second while a turn button is held.</summary>
    public float rotSpeed = 100f;
    /// <summary>World units per second.</summary>
    public float moveSpeed = 0.5f;

    public SpriteRenderer? sprCombatPlane;
    public SpriteRenderer? sprNeon;
    public SpriteAnimator? aniCombatPlane;
    public SpriteAnimator? aniObit;
    public SpriteAnimator? aniExplosion;

    private Tween? _sortie;

    private static float FrameTime => World.Current.Clock.deltaTime;

    public void Init(ExploreGameManager manager, int grade, Camera camera)
    {
        ExploreGameMgr = manager;
        combatGrade = grade;
        playCam = camera;
        greenCubeCount = 0;
        cubeCount = 0;
        isGameOver = false;
        transform.localPosition = new Vector3(transform.localPosition.X, ExploreGameManager.SORTIE_START_Y, 1);
        transform.localRotationZ = 0;
        SetLook(grade);
        aniExplosion?.gameObject.SetActive(false);
    }

    /// <summary>The look of a station spaceship of the grade, drawn in the exploration's orders.</summary>
    private void SetLook(int grade)
    {
        CombatPlane.ApplyGradeLook(grade, sprCombatPlane, sprNeon, aniCombatPlane, aniObit);
        if (sprCombatPlane != null) sprCombatPlane.sortingOrder = ORDER_BODY;
        if (sprNeon != null) sprNeon.sortingOrder = ORDER_NEON;
        if (aniExplosion?.GetComponent<SpriteRenderer>() is { } boom) boom.sortingOrder = ORDER_EXPLOSION;
    }

    /// <summary>Turns by the held direction, then always flies forward.</summary>
    public void Move(bool isPress, Vector3 dir)
    {
        float dt = FrameTime;
        if (isPress) transform.Rotate(dir.Z * rotSpeed * dt);
        var up = transform.up;
        transform.Translate(new Vector3(up * (moveSpeed * dt), 0));
    }

    /// <summary>The launch flight to <paramref name="pos"/>, snapped to whole units with an out-circular ease.</summary>
    public void AniCombatSortie(Vector3 pos, float duration, Action? completed)
    {
        _sortie?.Kill();
        _sortie = transform.DOLocalMove(pos, duration).SetEase(Ease.OutCirc).SetSnapping(true)
            .OnComplete(() =>
            {
                _sortie = null;
                completed?.Invoke();
            });
    }

    /// <summary>The time is up: the flight stops, the spaceship blows up once and the run ends.</summary>
    public void ShowExplosion()
    {
        ExploreGameMgr.isReadCompleted = false;
        if (isGameOver) return;
        isGameOver = true;
        Explode();
        ExploreGameMgr.GameOver();
    }

    private void Explode()
    {
        sprCombatPlane?.gameObject.SetActive(false);
        sprNeon?.gameObject.SetActive(false);
        aniObit?.gameObject.SetActive(false);
        SoundManager.instance?.PlayExplosionPlayer();
        if (aniExplosion == null) return;
        aniExplosion.gameObject.SetActive(true);
        aniExplosion.Reset();
        aniExplosion.Play(GLOBALCONST.AnimationName.EFCT_ANI_EXPLOSION_2, false, a => a.gameObject.SetActive(false));
    }
}
