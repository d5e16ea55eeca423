namespace MergeStation;

/// <summary>Removes its object once it has existed for <see cref="DelayTime"/> seconds of game time.</summary>
public sealed class Comp_DestroyDelay : Component
{
    public float DelayTime = 1f;
    public float totalTime;

    protected internal override void Update()
    {
        totalTime += Lumo_TimeManager.Get().deltaTime;
        if (totalTime >= DelayTime) Destroy(gameObject);
    }
}
