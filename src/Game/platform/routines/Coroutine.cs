using System.Collections;

namespace MergeStation.Platform;

/// <summary>Handle of a running routine; yield it from another routine to wait for it to finish.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal enum Wait { None, NextFrame, Seconds, Realtime, FixedStep, EndOfFrame, Routine, Custom }

    internal readonly Component? owner;
    internal readonly IEnumerator root;
    internal readonly Stack<IEnumerator> stack = new();
    internal Wait wait;
    internal double resumeAt;
    internal long waitFrame;
    internal long waitTick;
    internal Coroutine? waitingFor;
    internal CustomYieldInstruction? custom;

    internal Coroutine(Component? owner, IEnumerator root)
    {
        this.owner = owner;
        this.root = root;
        stack.Push(root);
    }

    /// <summary>True once the routine ran to its end or was stopped.</summary>
    public bool isDone { get; private set; }
    /// <summary>True if the routine was stopped before its end.</summary>
    public bool wasStopped { get; private set; }

    /// <summary>Stops the routine; none of its remaining code runs.</summary>
    public void Stop()
    {
        if (isDone) return;
        wasStopped = true;
        Finish();
    }

    internal void Finish()
    {
        isDone = true;
        stack.Clear();
        waitingFor = null;
        custom = null;
    }
}
