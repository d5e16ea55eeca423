namespace MergeStation;

/// <summary>Sits on the planet's picture, which carries its trigger, and hands every contact to the planet.</summary>
public sealed class Comp_SprPlanetCollision : Component
{
    public BasePlanet? basePlanet;

    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        basePlanet ??= GetComponentInParent<BasePlanet>();
        basePlanet?.CheckTriggerEnter(other);
    }
}
