/*
 * Destruction takes two steps: AbsDestroyPlanet swaps the picture for the blast and tells the
 * manager, if there is one, while the object itself stays until AbsExplosionCompleted destroys it.
 */
namespace MergeStation;

/// <summary>The planet this game plays: it explodes where it was hit and then removes itself.</summary>
public sealed class PlanetType : BasePlanet
{
    public const string EXPLOSION_CLIP = "efct_Expolsion_2";

    public override void AbsDestroyPlanet()
    {
        sprPlanet.enabled = false;
        HidePlanet();
        // PlanetPrefab builds the effect object inactive, so it is switched on before its clip
        // plays.
        aniExplosion.gameObject.SetActive(true);
        aniExplosion.Play(EXPLOSION_CLIP, false);
        manager?.DestoryPlanetCheck(gameObject);
    }

    public override void AbsExplosionCompleted()
    {
        aniExplosion.gameObject.SetActive(false);
        aniExplosion.Stop();
        aniExplosion.Reset();
        Destroy(gameObject);
    }

    public override void AbsResetPlanet()
    {
        IsLive = true;
        IsMove = false;
        IsEarthCollision = false;
        sprPlanet.enabled = true;
        ShowPlanet();
    }
}
