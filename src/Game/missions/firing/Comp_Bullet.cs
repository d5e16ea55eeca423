namespace MergeStation;

/// <summary>
/// Sits on a missile's collision child (tagged "Missile"): hands the contacts with planets and enemies to the
/// missile and tells a planet how much damage the missile carries.
/// </summary>
public sealed class Comp_Bullet : Component
{
    public CombatMissle? parnet;

    protected internal override void Awake() => parnet ??= GetComponentInParent<CombatMissle>();

    /// <summary>The damage the missile still carries.</summary>
    public double GatDamage() => parnet?.attackDamage ?? 0;

    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        if (parnet == null || !parnet.isMove) return;
        var tag = other.gameObject.tag;
        if (tag == GameTag.TAG_PLNAT) parnet.OnClashPlanet(other);
        else if (tag == GameTag.TAG_ENEMY) parnet.OnClashEnemy(other);
    }
}
