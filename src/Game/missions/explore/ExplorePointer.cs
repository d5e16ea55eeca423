namespace MergeStation;

/// <summary>
/// An arrow at the edge of the view pointing at the nearest big green cube that is out of sight, so there is
/// always somewhere worth steering to. Hidden while the cube is on screen or none is left.
/// </summary>
public sealed class ExplorePointer : Component
{
    /// <summary>The arrow stays inside this rectangle (reference units): clear of the gauge above and the pads below.</summary>
    public const float EDGE_X = 310f, TOP_Y = 420f, BOTTOM_Y = -320f;

    public ExploreGameManager manager = null!;
    public UISprite arrow = null!;
    private float _time;

    protected internal override void LateUpdate()
    {
        var target = manager.isReadCompleted ? NearestBigCube() : null;
        if (target == null)
        {
            arrow.enabled = false;
            return;
        }
        var cam = world.MainCamera;
        var p = target.transform.position;
        var at = Screen.PixelToReference(cam.WorldToPixel(new Vector2(p.X, p.Y)));
        var ship = manager.combatExplore!.transform.position;
        var from = Screen.PixelToReference(cam.WorldToPixel(new Vector2(ship.X, ship.Y)));
        bool inSight = MathF.Abs(at.X) < Screen.width / 2f - 20 && at.Y < TOP_Y + 60 && at.Y > BOTTOM_Y - 140;
        arrow.enabled = !inSight;
        if (inSight) return;

        var dir = Vector2.Normalize(at - from);
        // Walk from the view's centre along the direction until the edge rectangle.
        float tx = dir.X != 0 ? EDGE_X / MathF.Abs(dir.X) : float.MaxValue;
        float ty = dir.Y > 0 ? TOP_Y / dir.Y : dir.Y < 0 ? BOTTOM_Y / dir.Y : float.MaxValue;
        var edge = dir * MathF.Min(tx, ty);
        _time += World.Current.Clock.deltaTime;
        float bob = 6f * MathF.Sin(_time * 6f);
        transform.localPosition = new Vector3(edge - dir * bob, 0);
        transform.localRotationZ = MathF.Atan2(dir.Y, dir.X) * 180f / MathF.PI - 90f;
    }

    private GameObject? NearestBigCube()
    {
        var field = manager.mapCubes?.transform.Find(ExploreField.GREEN + "/" + ExploreField.BIG);
        var ship = manager.combatExplore?.transform;
        if (field == null || ship == null) return null;
        GameObject? best = null;
        float bestDistance = float.MaxValue;
        var s = ship.position;
        foreach (var cube in field.children)
        {
            var go = cube.gameObject;
            if (go.isDestroyed || !go.activeSelf) continue;
            float d = (new Vector2(cube.position.X - s.X, cube.position.Y - s.Y)).LengthSquared();
            if (d < bestDistance) { bestDistance = d; best = go; }
        }
        return best;
    }
}
