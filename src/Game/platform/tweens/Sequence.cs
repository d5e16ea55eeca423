namespace MergeStation.Platform;

/// <summary>
/// A timeline of tweens, intervals and callbacks played as one tween. Build it before it first plays
/// (items added later are ignored). Tweens placed in a sequence are driven by it only.
/// </summary>
public sealed class Sequence : Tween
{
    private struct Item
    {
        public float start;
        public Tween? tween;
        public Action? callback;
        public bool fired;
    }

    private readonly List<Item> _items = new();
    private float _lastAppendStart;

    internal Sequence() { ease = Ease.Linear; }

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween t) => InsertAt(duration, t, true);

    /// <summary>Adds a tween starting together with the last appended one.</summary>
    public Sequence Join(Tween t) => InsertAt(_lastAppendStart, t, false);

    /// <summary>Adds a tween at an absolute time of the sequence.</summary>
    public Sequence Insert(float atPosition, Tween t) => InsertAt(atPosition < 0 ? 0 : atPosition, t, false);

    /// <summary>Adds a pause after everything so far.</summary>
    public Sequence AppendInterval(float interval)
    {
        if (!CanEdit()) return this;
        _lastAppendStart = duration;
        duration += interval > 0 ? interval : 0;
        return this;
    }

    /// <summary>Moves everything later by <paramref name="interval"/>.</summary>
    public Sequence PrependInterval(float interval)
    {
        if (!CanEdit() || interval <= 0) return this;
        for (int i = 0; i < _items.Count; i++)
        {
            var it = _items[i];
            it.start += interval;
            _items[i] = it;
        }
        _lastAppendStart += interval;
        duration += interval;
        return this;
    }

    /// <summary>Adds a callback after everything so far.</summary>
    public Sequence AppendCallback(Action callback) => InsertCallback(duration, callback);

    /// <summary>Adds a callback at the start.</summary>
    public Sequence PrependCallback(Action callback) => InsertCallback(0, callback);

    /// <summary>Adds a callback at an absolute time of the sequence.</summary>
    public Sequence InsertCallback(float atPosition, Action callback)
    {
        if (!CanEdit()) return this;
        _items.Add(new Item { start = atPosition < 0 ? 0 : atPosition, callback = callback });
        if (atPosition > duration) duration = atPosition;
        return this;
    }

    private Sequence InsertAt(float at, Tween t, bool isAppend)
    {
        if (!CanEdit() || t == null || t == this || t.sequenceParent != null || t.killed) return this;
        if (t.loops < 0) t.loops = 1; // an endless tween would never let the sequence finish
        t.sequenceParent = this;
        t.owner?.Tweens.Detach(t);
        _items.Add(new Item { start = at, tween = t });
        if (isAppend) _lastAppendStart = at;
        var end = at + t.delay + t.Duration();
        if (end > duration) duration = end;
        return this;
    }

    private bool CanEdit()
    {
        if (!startedUp && !killed) return true;
        owner?.Log.Warning("A sequence cannot change once it has started.");
        return false;
    }

    internal override void Startup() { }

    internal override void Apply(float p, bool forward)
    {
        float time = EasedValue(p) * duration;
        for (int i = 0; i < _items.Count; i++)
        {
            var it = _items[i];
            if (it.callback != null)
            {
                if (forward && !it.fired && time >= it.start - 1e-5f)
                {
                    it.fired = true;
                    _items[i] = it;
                    it.callback();
                    if (killed) return;
                }
                continue;
            }
            var t = it.tween!;
            if (t.killed) continue;
            float local = time - it.start - t.delay;
            if (local < 0 && !t.startedUp) continue;
            float full = t.Duration();
            if (local > full) { if (t.completed && forward) continue; local = full; }
            if (local < 0) local = 0;
            if (!forward && t.completed) t.completed = false;
            t.SetPosition(local, forward);
            if (killed) return;
        }
    }

    internal override void OnLoopStarted(int loop)
    {
        for (int i = _items.Count - 1; i >= 0; i--)
        {
            var it = _items[i];
            it.fired = false;
            _items[i] = it;
            if (loopType == LoopType.Restart) it.tween?.ResetForLoop();
        }
    }

    /// <summary>True if the tween belongs to this sequence (directly or nested).</summary>
    internal bool Contains(object target)
    {
        foreach (var it in _items)
        {
            if (it.tween == null) continue;
            if (it.tween.target == target) return true;
            if (it.tween is Sequence s && s.Contains(target)) return true;
        }
        return false;
    }

    internal bool AnyTargetDestroyed()
    {
        foreach (var it in _items)
        {
            if (it.tween == null || it.tween.killed) continue;
            if (it.tween.TargetDestroyed()) return true;
            if (it.tween is Sequence s && s.AnyTargetDestroyed()) return true;
        }
        return false;
    }
}
