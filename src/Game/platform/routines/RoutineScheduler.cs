/*
 * Steps enumerators from one wait to the next. Start runs a routine at once up to its first wait;
 * after that the phase methods scan _running and call Advance on those whose wait is over. Advance
 * works on the routine's stack of enumerators, and SetWait translates each yielded object into the
 * wait fields the phases test. Finished routines stay in _running, marked by isDone, until Compact
 * removes them after a scan, so indices hold while routine code starts or stops others.
 */
using System.Collections;

namespace MergeStation.Platform;

/// <summary>
/// Runs the world's routines in the frame phases their waits name. Each routine belongs to a component;
/// deactivating its object or destroying the component stops it. Waits begun during a phase resume in a later
/// phase (a "next frame" wait always resumes in a later frame).
/// </summary>
public sealed class RoutineScheduler
{
    private readonly World _world;
    private readonly List<Coroutine> _running = new();
    /// <summary>
    /// Counts phase runs of every kind, so a wait can tell whether the phase now running is the one
    /// it began in.
    /// </summary>
    private long _tick;
    /// <summary>
    /// Set when a finished routine may still be in _running, so Compact can skip the search
    /// otherwise.
    /// </summary>
    private bool _dirty;

    internal RoutineScheduler(World world) => _world = world;

    /// <summary>Number of routines still running.</summary>
    public int Count
    {
        get
        {
            int n = 0;
            foreach (var c in _running) if (!c.isDone) n++;
            return n;
        }
    }

    internal Coroutine Start(Component owner, IEnumerator routine)
    {
        var co = new Coroutine(owner, routine);
        // The caller still gets a handle, already done but with wasStopped false, so a routine
        // that yields it continues without waiting.
        if (owner.isDestroyed || !owner.gameObject.activeInHierarchy)
        {
            _world.Log.Info($"Routine not started: {owner.name} is inactive.");
            co.Finish();
            return co;
        }
        // Added before its first step, so that code run in that step can already find and stop it
        // through its owner.
        _running.Add(co);
        Advance(co);
        return co;
    }

    internal void StopOwner(Component owner)
    {
        // Only marks routines as done and leaves the list unchanged, so routine code can call this
        // while a phase is scanning.
        foreach (var c in _running)
            if (c.owner == owner && !c.isDone) { c.Stop(); _dirty = true; }
    }

    /// <summary>
    /// Compares with the enumerator the routine was started with; one nested inside it does not
    /// match.
    /// </summary>
    internal void StopByEnumerator(Component owner, IEnumerator routine)
    {
        foreach (var c in _running)
            if (c.owner == owner && c.root == routine && !c.isDone) { c.Stop(); _dirty = true; }
    }

    internal void StopAll()
    {
        foreach (var c in _running) c.Stop();
        _running.Clear();
    }

    /// <summary>Update phase: next-frame, seconds, realtime, routine and custom waits.</summary>
    internal void RunUpdatePhase()
    {
        _tick++;
        var frame = _world.Clock.frameCount;
        // Fixed before the scan: routines started during it are appended past this count and have
        // already taken their first step.
        int count = _running.Count;
        for (int i = 0; i < count; i++)
        {
            var co = _running[i];
            // A wait begun in frame 10 is first tested in frame 11, even a wait of zero seconds.
            if (co.isDone || co.waitFrame >= frame) continue;
            // The 1e-6 margin absorbs rounding in summed times: 0.5 seconds begun at 2.0 is ready
            // from 2.499999. A routine wait also ends when the other routine is stopped, since
            // that sets isDone too. Physics-step and end-of-frame waits are left to RunPhase.
            bool ready = co.wait switch
            {
                Coroutine.Wait.NextFrame or Coroutine.Wait.None => true,
                Coroutine.Wait.Seconds => _world.Clock.time >= co.resumeAt - 1e-6,
                Coroutine.Wait.Realtime => _world.Clock.unscaledTime >= co.resumeAt - 1e-6,
                Coroutine.Wait.Routine => co.waitingFor!.isDone,
                Coroutine.Wait.Custom => !co.custom!.keepWaiting,
                _ => false,
            };
            if (ready) Advance(co);
        }
        Compact();
    }

    /// <summary>After a physics step: physics-step waits.</summary>
    internal void RunFixedPhase() => RunPhase(Coroutine.Wait.FixedStep);

    /// <summary>End of the frame: end-of-frame waits.</summary>
    internal void RunEndOfFramePhase() => RunPhase(Coroutine.Wait.EndOfFrame);

    private void RunPhase(Coroutine.Wait kind)
    {
        _tick++;
        int count = _running.Count;
        for (int i = 0; i < count; i++)
        {
            var co = _running[i];
            // A wait recorded during this phase carries the current _tick, so it is left for a
            // later run.
            if (!co.isDone && co.wait == kind && co.waitTick < _tick) Advance(co);
        }
        Compact();
    }

    private void Compact()
    {
        if (!_dirty) return;
        _running.RemoveAll(c => c.isDone);
        _dirty = false;
    }

    /// <summary>Runs the routine up to its next wait, entering nested enumerators.</summary>
    private void Advance(Coroutine co)
    {
        co.wait = Coroutine.Wait.None;
        co.waitingFor = null;
        co.custom = null;
        while (!co.isDone)
        {
            var top = co.stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                // A throwing routine ends alone; the others go on, and one waiting for it is
                // released because Finish sets isDone.
                _world.Log.Error($"Routine of {co.owner?.name} failed: {e}");
                co.Finish();
                break;
            }
            // Stopping has emptied the stack, so the Pop below would throw.
            if (co.isDone) break; // stopped from inside its own code
            if (!more)
            {
                // When a nested enumerator ends, the one below it continues in this same call,
                // with no frame lost.
                co.stack.Pop();
                if (co.stack.Count == 0) co.Finish();
                continue;
            }
            if (SetWait(co, top.Current)) return;
        }
        // Reached only when the routine is done; a routine that waits has returned above.
        _dirty = true;
    }

    /// <summary>Records what the routine waits for; false when it continues at once (nested enumerator).</summary>
    private bool SetWait(Coroutine co, object? yielded)
    {
        co.waitFrame = _world.Clock.frameCount;
        co.waitTick = _tick;
        switch (yielded)
        {
            case null:
                co.wait = Coroutine.Wait.NextFrame;
                return true;
            case WaitForSeconds s:
                co.wait = Coroutine.Wait.Seconds;
                co.resumeAt = _world.Clock.time + s.seconds;
                return true;
            case WaitForSecondsRealtime r:
                co.wait = Coroutine.Wait.Realtime;
                co.resumeAt = _world.Clock.unscaledTime + r.seconds;
                return true;
            case WaitForFixedUpdate:
                co.wait = Coroutine.Wait.FixedStep;
                return true;
            case WaitForEndOfFrame:
                co.wait = Coroutine.Wait.EndOfFrame;
                return true;
            case Coroutine other:
                // A finished routine, like a custom wait already satisfied or an inactive tween
                // below, costs no frame: false makes Advance step again at once.
                if (other.isDone) return false;
                co.wait = Coroutine.Wait.Routine;
                co.waitingFor = other;
                return true;
            // These waits are enumerators too, so this case must precede the nested one for them
            // to be polled through keepWaiting.
            case CustomYieldInstruction custom:
                if (!custom.keepWaiting) return false;
                co.wait = Coroutine.Wait.Custom;
                co.custom = custom;
                return true;
            case Tween tween:
                if (!tween.IsActive()) return false;
                co.wait = Coroutine.Wait.Custom;
                co.custom = new WaitWhile(tween.IsActive);
                return true;
            case IEnumerator nested:
                co.stack.Push(nested);
                return false;
            // An unrecognised value, such as a yielded number, waits one frame just as null does.
            default:
                co.wait = Coroutine.Wait.NextFrame;
                return true;
        }
    }
}
