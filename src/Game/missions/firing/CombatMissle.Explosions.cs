namespace MergeStation;

public sealed partial class CombatMissle
{
    /// <summary>
    /// Explosions shown at once at most. A dense stream of missiles into a wave piles a hundred explosions on the
    /// same few spots, which looks no different from a couple of dozen but costs the renderer each one's area;
    /// past the cap the oldest, already the most faded, ends first.
    /// </summary>
    public const int EXPLOSIONS_MAX = 24;

    private bool _exploding;

    /// <summary>The world's explosions in the order they started.</summary>
    private sealed class Explosions
    {
        public readonly List<CombatMissle> shown = new();
    }

    /// <summary>Explosions playing now, oldest first.</summary>
    public static IReadOnlyList<CombatMissle> ExplosionsShown => WorldState<Explosions>.Current.shown;

    private void CountExplosion()
    {
        if (_exploding) return;
        var shown = WorldState<Explosions>.Current.shown;
        _exploding = true;
        shown.Add(this);
        if (shown.Count > EXPLOSIONS_MAX) shown[0].OnExplosionEnd();
    }

    private void UncountExplosion()
    {
        if (!_exploding) return;
        _exploding = false;
        WorldState<Explosions>.Current.shown.Remove(this);
    }
}
