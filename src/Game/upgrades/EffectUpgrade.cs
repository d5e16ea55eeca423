/*
 * Plays a one-shot effect that removes its own game object: Awake looks up the child objects and
 * sprites by name, Start launches overlapping coroutines on them, and the ring's second fade ends
 * in Destroy.
 */
namespace MergeStation;

/// <summary>
/// The success effect of a spaceship upgrade where the player touched: a ring that flares and spreads while
/// two crosses fade, gone after half a second.
/// </summary>
public sealed class EffectUpgrade : Component
{
    public GameObject? CircleEffect;
    public GameObject? CrossEffect_1;
    public GameObject? CrossEffect_2;
    public UISprite? CircleSprite;
    public UISprite? CrossSprite_1;
    public UISprite? CrossSprite_2;

    protected internal override void Awake()
    {
        CircleEffect = transform.Find("CircleEffect")?.gameObject;
        CrossEffect_1 = transform.Find("CrossEffect_1")?.gameObject;
        CrossEffect_2 = transform.Find("CrossEffect_2")?.gameObject;
        CircleSprite = CircleEffect?.GetComponent<UISprite>();
        CrossSprite_1 = CrossEffect_1?.GetComponent<UISprite>();
        CrossSprite_2 = CrossEffect_2?.GetComponent<UISprite>();
    }

    protected internal override void Start()
    {
        // The ring's fade carries the only timed Destroy, so without a ring the object is removed
        // here at once.
        if (CircleEffect == null || CircleSprite == null)
        {
            Destroy(gameObject);
            return;
        }
        CircleEffect.transform.localScale = Vector3.One;
        // The ring's alpha rises to 0.6 in 0.3 s, then falls to 0 in 0.2 s: 0.5 s in all, matching
        // the scale below. The crosses' 0.7 s fades are cut short by it.
        StartCoroutine(Lumo_AniMgr.Alpha(CircleSprite, 0.3f, 0f, 0.6f,
            () => StartCoroutine(Lumo_AniMgr.Alpha(CircleSprite, 0.2f, 0.6f, 0f, () => Destroy(gameObject)))));
        StartCoroutine(Lumo_AniMgr.ScaleTo(CircleEffect, 0.5f, 15f, 15f, 0f));
        if (CrossSprite_1 != null) StartCoroutine(Lumo_AniMgr.Alpha(CrossSprite_1, 0.7f, 0.9f, 0f));
        if (CrossSprite_2 != null) StartCoroutine(Lumo_AniMgr.Alpha(CrossSprite_2, 0.7f, 0.9f, 0f));
    }

    protected internal override void OnDisable() => Destroy(gameObject);
}
