namespace MergeStation;

/// <summary>
/// The exploration sky: four tiles around the spaceship that follow the camera and drift against the flight,
/// each jumping to the opposite side when it leaves its quadrant, so the sky never ends.
/// </summary>
public sealed class ExploreGameBG : Component
{
    public const float DRIFT_SPEED = 0.2f;
    public const float WRAP_X = 1440f;
    public const float WRAP_Y = 1800f;

    public readonly Transform[] exploreBG = new Transform[4];

    private static float FrameTime => World.Current.Clock.deltaTime;

    /// <summary>Drifts every tile by -<paramref name="dir"/> x 0.2 world units per second and wraps it.</summary>
    public void Move(Vector2 dir)
    {
        var delta = new Vector3(-dir * (DRIFT_SPEED * FrameTime), 0);
        foreach (var tile in exploreBG)
        {
            if (tile == null) continue;
            tile.Translate(delta);
            tile.localPosition = Wrapped(tile.localPosition);
        }
    }

    /// <summary>
    /// A tile past a quadrant's edge moves to the opposite edge, one axis at a time, depth 0. It keeps the part of the
    /// frame's drift that took it past the edge, so the tiles stay exactly one tile apart and no gap opens over a long flight.
    /// </summary>
    public static Vector3 Wrapped(Vector3 p)
    {
        if (p.X <= -WRAP_X) return new Vector3(p.X + 2 * WRAP_X, p.Y, 0);
        if (p.X >= WRAP_X) return new Vector3(p.X - 2 * WRAP_X, p.Y, 0);
        if (p.Y <= -WRAP_Y) return new Vector3(p.X, p.Y + 2 * WRAP_Y, 0);
        if (p.Y >= WRAP_Y) return new Vector3(p.X, p.Y - 2 * WRAP_Y, 0);
        return p;
    }

    /// <summary>The sky stays centred on the camera; only the tiles' drift shows the flight.</summary>
    protected internal override void LateUpdate()
    {
        var cam = world.MainCamera.position;
        var p = transform.position;
        transform.position = new Vector3(cam.X, cam.Y, p.Z);
    }
}
