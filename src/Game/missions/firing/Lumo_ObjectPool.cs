namespace MergeStation;

/// <summary>
/// The fixed ring of missiles, made once at start-up and handed out in turn. A missile comes round again
/// after all the others, whether or not its last flight has ended: it is then simply set up anew.
/// </summary>
public sealed class Lumo_ObjectPool : ComponentSingleton<Lumo_ObjectPool>
{
    public const int BULLET_POOL_COUNT = 300;
    /// <summary>Where a resting missile waits, out of sight.</summary>
    public static readonly Vector3 RestPosition = new(0, -2000, 0);

    public Prefab? millsePrefabt;
    public readonly List<CombatMissle> millsePool = new();
    /// <summary>The last handed-out position; -1 before the first.</summary>
    public int index = -1;

    /// <summary>The pool's object: a game-world root in reference units, like the screens' world roots.</summary>
    public static Lumo_ObjectPool Build(Transform parent)
    {
        var go = UiKit.ScreenRoot(parent, "ObjectPool", ui: false);
        var pool = go.AddComponent<Lumo_ObjectPool>();
        pool.millsePrefabt = CombatMisslePrefab.Create();
        return pool;
    }

    /// <summary>
    /// The scene's pool, also while the scene is still waking up (start-up runs before the pool's own object
    /// has woken, and the instance lookup would then make a temporary pool outside the play area).
    /// </summary>
    public static Lumo_ObjectPool? Find() => m_Instance ?? World.Current.FindObjectOfType<Lumo_ObjectPool>(includeInactive: true);

    /// <summary>Makes the 300 missiles under this object, all resting and inactive. A second call changes nothing.</summary>
    public void CreateBulletPool()
    {
        if (millsePool.Count > 0) return;
        millsePrefabt ??= CombatMisslePrefab.Create();
        for (int i = 0; i < BULLET_POOL_COUNT; i++)
        {
            var obj = millsePrefabt.Instantiate(transform);
            var missle = obj.GetComponent<CombatMissle>()!;
            millsePool.Add(missle);
            obj.transform.localPosition = RestPosition;
            obj.transform.localScale = Vector3.One;
            obj.SetActive(false);
        }
    }

    /// <summary>The next missile of the ring, or none before the pool is made.</summary>
    public CombatMissle? GetMillseObject()
    {
        if (millsePool.Count == 0) return null;
        index = index + 1 < millsePool.Count ? index + 1 : 0;
        return millsePool[index];
    }
}
