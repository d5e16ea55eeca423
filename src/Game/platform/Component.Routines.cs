using System.Collections;

namespace MergeStation.Platform;

// Coroutines owned by a component: they stop when the object is deactivated or the component destroyed.
public abstract partial class Component
{
    /// <summary>
    /// Starts a routine: it runs at once up to its first yield, then resumes as its yields say
    /// (null, <see cref="WaitForSeconds"/>, <see cref="WaitForSecondsRealtime"/>, <see cref="WaitForEndOfFrame"/>,
    /// <see cref="WaitForFixedUpdate"/>, a nested IEnumerator or another <see cref="Coroutine"/>).
    /// On an inactive object nothing runs and a finished handle is returned.
    /// </summary>
    public Coroutine StartCoroutine(IEnumerator routine) => world.Routines.Start(this, routine);

    /// <summary>Stops a routine started by this component; its remaining code never runs.</summary>
    public void StopCoroutine(Coroutine? routine)
    {
        if (routine != null && routine.owner == this) routine.Stop();
    }

    /// <summary>Stops the routine that was started with this enumerator.</summary>
    public void StopCoroutine(IEnumerator? routine)
    {
        if (routine != null) world.Routines.StopByEnumerator(this, routine);
    }

    /// <summary>Stops every routine this component started.</summary>
    public void StopAllCoroutines() => world.Routines.StopOwner(this);
}
