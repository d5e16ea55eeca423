/*
 * Turns a 64-bit seed into repeatable smooth noise by hashing whole-number grid points and
 * blending the values at the corners round a position. At blends eight corners in 3D, while
 * Periodic blends four in the z = 0 plane after wrapping their indices. Fbm and PeriodicFbm add
 * finer, weaker layers of these and divide by the total weight, which keeps the sum in [0, 1]. The
 * seed is the sole state, so calls may come in any order.
 */
namespace MergeStation.Art;

/// <summary>Seeded value noise: 3D for sphere surfaces (no seams), 2D periodic for tiling backgrounds.</summary>
internal sealed class Noise
{
    private readonly uint _seed;

    public Noise(ulong seed) => _seed = (uint)(seed ^ (seed >> 32));

    private float Lattice(int x, int y, int z)
    {
        uint h = _seed ^ (uint)x * 0x8da6b343u ^ (uint)y * 0xd8163841u ^ (uint)z * 0xcb1ab31fu;
        h ^= h >> 13; h *= 0x5bd1e995u; h ^= h >> 15;
        return (h & 0xFFFFFF) / (float)0xFFFFFF;
    }

    private static float Smooth(float t) => t * t * (3 - 2 * t);
    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    /// <summary>Value noise in [0, 1].</summary>
    public float At(float x, float y, float z)
    {
        // Floor rather than a plain cast, which truncates toward zero: x = -0.3 must give cell -1
        // and fraction 0.7.
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y), z0 = (int)MathF.Floor(z);
        float fx = Smooth(x - x0), fy = Smooth(y - y0), fz = Smooth(z - z0);
        float Plane(int z) => Lerp(
            Lerp(Lattice(x0, y0, z), Lattice(x0 + 1, y0, z), fx),
            Lerp(Lattice(x0, y0 + 1, z), Lattice(x0 + 1, y0 + 1, z), fx), fy);
        return Lerp(Plane(z0), Plane(z0 + 1), fz);
    }

    public float Fbm(float x, float y, float z, int octaves = 4)
    {
        float sum = 0, amp = 0.5f, norm = 0;
        for (int i = 0; i < octaves; i++)
        {
            sum += At(x, y, z + i * 17.3f) * amp;
            norm += amp;
            x *= 2.03f; y *= 2.03f; z *= 2.03f; amp *= 0.5f;
        }
        return sum / norm;
    }

    /// <summary>2D noise that repeats every <paramref name="period"/> lattice cells in x and y.</summary>
    public float Periodic(float x, float y, int period)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = Smooth(x - x0), fy = Smooth(y - y0);
        // The remainder keeps the sign of v, so a period is added: with period 4, -1 becomes 3.
        int Wrap(int v) => ((v % period) + period) % period;
        int ax = Wrap(x0), bx = Wrap(x0 + 1), ay = Wrap(y0), by = Wrap(y0 + 1);
        return Lerp(Lerp(Lattice(ax, ay, 0), Lattice(bx, ay, 0), fx), Lerp(Lattice(ax, by, 0), Lattice(bx, by, 0), fx), fy);
    }

    public float PeriodicFbm(float x, float y, int period, int octaves = 4)
    {
        float sum = 0, amp = 0.5f, norm = 0;
        for (int i = 0; i < octaves; i++)
        {
            sum += Periodic(x, y, period) * amp;
            norm += amp;
            // Doubling the period with the coordinates keeps the repeat distance unchanged in the
            // caller's units; a factor like Fbm's 2.03 would leave a seam.
            x *= 2; y *= 2; period *= 2; amp *= 0.5f;
        }
        return sum / norm;
    }
}
