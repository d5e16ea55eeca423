/*
 * Holds a world's stand-alone tweens and drives them from its clock. Add registers a tween, Update
 * advances it each frame, and Detach hands it over to a sequence, which drives it from then on.
 * Killing only marks a tween, so dead entries stay in the list until Update sweeps them out, and
 * code that reads the list must skip them.
 */
namespace MergeStation.Platform;

/// <summary>The world's running tweens, advanced once per frame in the update phase.</summary>
public sealed class TweenManager
{
    private readonly World _world;
    private readonly List<Tween> _active = new();
    /// <summary>
    /// Set when a killed tween is seen, so that the list is swept only when needed.
    /// </summary>
    private bool _dirty;

    internal TweenManager(World world) => _world = world;

    /// <summary>Number of live stand-alone tweens and sequences.</summary>
    public int Count
    {
        get
        {
            int n = 0;
            foreach (var t in _active) if (!t.killed) n++;
            return n;
        }
    }

    internal T Add<T>(T tween) where T : Tween
    {
        // The owner lets a sequence detach the tween from this list later.
        tween.owner = _world;
        _active.Add(tween);
        return tween;
    }

    internal void Detach(Tween t)
    {
        int i = _active.IndexOf(t);
        if (i >= 0) { _active.RemoveAt(i); }
    }

    internal void Update()
    {
        float scaled = _world.Clock.deltaTime, unscaled = _world.Clock.unscaledDeltaTime;
        // The count is fixed before the loop, so tweens that callbacks add wait for the next
        // frame.
        int count = _active.Count;
        for (int i = 0; i < count; i++)
        {
            var t = _active[i];
            if (t.killed) { _dirty = true; continue; }
            // One destroyed target inside a sequence ends the whole sequence.
            if (t.TargetDestroyed() || (t is Sequence s && s.AnyTargetDestroyed()))
            {
                // The target is gone: end quietly, no completion callback.
                t.onComplete = null;
                // The onKill callback still runs here.
                t.Kill();
                _dirty = true;
                continue;
            }
            t.Advance(t.unscaled ? unscaled : scaled);
            if (t.killed) _dirty = true;
        }
        if (_dirty)
        {
            // Removal waits until the loop is over, so its indexes are not shifted.
            _active.RemoveAll(x => x.killed);
            _dirty = false;
        }
    }

    /// <summary>Kills the tweens of <paramref name="targetOrId"/> (matched by target or id); returns how many.</summary>
    internal int Kill(object targetOrId, bool complete)
    {
        int n = 0;
        // Goes by index because callbacks run by Kill may add tweens, which would make a foreach
        // throw.
        for (int i = 0; i < _active.Count; i++)
        {
            var t = _active[i];
            if (t.killed) continue;
            // Targets match by reference but ids by value, so equal strings match. A sequence
            // holding the target is killed whole and counts once.
            if (ReferenceEquals(t.target, targetOrId) || Equals(t.id, targetOrId) || (t is Sequence s && s.Contains(targetOrId)))
            {
                t.Kill(complete);
                n++;
                _dirty = true;
            }
        }
        return n;
    }

    internal int KillAll(bool complete)
    {
        int n = 0;
        // Walks a copy, since kill callbacks may change the list.
        foreach (var t in _active.ToArray())
            if (!t.killed) { t.Kill(complete); n++; }
        _active.Clear();
        return n;
    }

    internal bool IsTweening(object targetOrId)
    {
        // Paused tweens do not count, and the children of sequences are not searched.
        foreach (var t in _active)
            if (!t.killed && t.playing && (ReferenceEquals(t.target, targetOrId) || Equals(t.id, targetOrId))) return true;
        return false;
    }
}
