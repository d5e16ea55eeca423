namespace MergeStation;

/// <summary>Plays its clip once each time the object is shown, then removes the object.</summary>
public sealed class Comp_PlayOnce : Component
{
    public string clip = "";

    protected internal override void OnEnable() =>
        GetComponent<SpriteAnimator>()?.Play(clip, false, _ => Destroy(gameObject));
}
