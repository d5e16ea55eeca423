namespace MergeStation;

/// <summary>What the field shows when the spaceship touches it: a burst where a cube was taken, a red flash on a planet.</summary>
public static class ExploreFieldFx
{
    public const float BURST_TIME = 0.35f;
    private static readonly Color HitTint = new(1f, 0.35f, 0.3f, 1f);

    /// <summary>A short burst of light in the cube's colour where it was, on the field (the cube itself is gone).</summary>
    public static void CubeTaken(GameObject cube, bool big)
    {
        var field = cube.GetComponentInParent<ExploreFieldMotion>()?.transform;
        if (field == null) return;
        var burst = GameObject.Create("CubeBurst", field);
        burst.transform.position = cube.transform.position;
        var r = burst.AddComponent<SpriteRenderer>();
        r.sprite = ExploreArtNames.CUBE_BURST;
        float size = ExploreField.CUBE_SIZE * (big ? ExploreField.BIG_CUBE_SCALE : ExploreField.SMALL_CUBE_SCALE) * 1.4f;
        r.size = new Vector2(size, size);
        r.sortingOrder = 14;
        burst.transform.DOScale(2.2f, BURST_TIME).SetEase(Ease.OutQuad);
        r.DOFade(0f, BURST_TIME).SetEase(Ease.InQuad).OnComplete(() => Component.Destroy(burst));
    }

    /// <summary>The touched planet or mine flashes red and the warning sounds.</summary>
    public static void PlanetHit(GameObject planet)
    {
        SoundManager.instance?.PlayWarning();
        var r = planet.GetComponent<SpriteRenderer>();
        if (r == null) return;
        DOTween.Kill(r);
        r.color = HitTint;
        r.DOColor(Color.white, 0.5f).SetEase(Ease.Linear);
    }
}
