/*
 * Checks when coroutines resume, what they can wait for and what ends them. Runner owns the
 * routines and its log shows how far they got; Setup pairs it with a host whose frames move the
 * clock in chosen steps. StartCoroutine runs a routine up to its first yield, and the host's
 * frames carry it on from there. The handle it returns tells whether the routine is done and
 * whether it was stopped early.
 */
using System.Collections;

namespace MergeStation.Tests.Platform;

public class RoutineTests
{
    private sealed class Runner : Component
    {
        public readonly List<string> Log = new();
        /// <summary>
        /// Passes through one kind of wait after another, with a log entry after each, so the log
        /// shows both the order and the moment of every resume.
        /// </summary>
        public IEnumerator Steps()
        {
            Log.Add("start");
            yield return null;
            Log.Add($"frame {world.Clock.frameCount}");
            yield return new WaitForSeconds(0.5f);
            Log.Add($"seconds {world.Clock.time:0.00}");
            // Yields the bare enumerator without StartCoroutine. "after nested" may only appear
            // once Nested has run to its end.
            yield return Nested();
            Log.Add("after nested");
            yield return new WaitForFixedUpdate();
            Log.Add("fixed");
            yield return new WaitForEndOfFrame();
            Log.Add("end of frame");
        }

        private IEnumerator Nested()
        {
            Log.Add("nested");
            yield return null;
            Log.Add("nested done");
        }

        public IEnumerator Forever()
        {
            while (true) { Log.Add("tick"); yield return new WaitForSeconds(0.1f); }
        }
    }

    private static (HeadlessHost host, Runner runner) Setup()
    {
        // The host has to come first, because the GameObject on the next line is created without
        // naming a world.
        var host = new HeadlessHost { BuildDrawLists = false };
        var r = new GameObject("runner").AddComponent<Runner>();
        return (host, r);
    }

    [Fact]
    public void Yields_resume_in_their_phases_and_nested_routines_run_to_their_end_first()
    {
        var (host, r) = Setup();
        host.RunFrames(1, 0.02f);
        var co = r.StartCoroutine(r.Steps());
        // No frame has run since the start, so the code before the first yield must run inside
        // StartCoroutine itself.
        Assert.Equal(new[] { "start" }, r.Log);
        host.RunFrames(1, 0.02f);
        Assert.Equal("frame 2", r.Log[^1]);
        host.RunFrames(30, 0.02f);
        // The second frame ends at 0.04 s, where the half second wait begins, so it is over at
        // 0.54 s.
        Assert.Contains("seconds 0.54", r.Log);
        Assert.Contains("nested done", r.Log);
        Assert.Contains("end of frame", r.Log);
        Assert.True(co.isDone);
        // Separates a natural end from a stop, since isDone is true after either.
        Assert.False(co.wasStopped);
        Assert.Equal(new[] { "start", "frame 2", "seconds 0.54", "nested", "nested done", "after nested", "fixed", "end of frame" }, r.Log);
    }

    [Fact]
    public void Waiting_for_seconds_uses_scaled_time_and_realtime_does_not()
    {
        var (host, r) = Setup();
        // At half speed 1.1 real seconds make only 0.55 scaled ones, so just the realtime wait is
        // over. After 2.1 real seconds the scaled clock shows 1.05 and the other wait ends too.
        host.World.Clock.timeScale = 0.5f;
        bool scaled = false, real = false;
        r.StartCoroutine(Wait(new WaitForSeconds(1f), () => scaled = true));
        r.StartCoroutine(Wait(new WaitForSecondsRealtime(1f), () => real = true));
        host.RunSeconds(1.1f, 0.02f);
        Assert.True(real);
        Assert.False(scaled);
        host.RunSeconds(1f, 0.02f);
        Assert.True(scaled);

        static IEnumerator Wait(object wait, Action done) { yield return wait; done(); }
    }

    [Theory]
    [InlineData("stop handle")]
    [InlineData("stop all")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void Stopped_or_destroyed_owner_never_calls_back(string how)
    {
        var (host, r) = Setup();
        var co = r.StartCoroutine(r.Forever());
        host.RunSeconds(0.25f, 0.02f);
        int ticks = r.Log.Count;
        switch (how)
        {
            case "stop handle": r.StopCoroutine(co); break;
            case "stop all": r.StopAllCoroutines(); break;
            case "deactivate": r.gameObject.SetActive(false); break;
            case "destroy": Component.Destroy(r.gameObject); break;
        }
        host.RunSeconds(1f, 0.02f);
        Assert.Equal(ticks, r.Log.Count);
        Assert.True(co.isDone);
        // Making the object active again must not revive the routine that the deactivation ended.
        if (how == "deactivate")
        {
            r.gameObject.SetActive(true);
            host.RunSeconds(1f, 0.02f);
            Assert.Equal(ticks, r.Log.Count);
        }
    }

    [Fact]
    public void Disabling_only_the_component_keeps_its_routines()
    {
        var (host, r) = Setup();
        r.StartCoroutine(r.Forever());
        r.enabled = false;
        host.RunSeconds(0.5f, 0.02f);
        // The first tick is logged on start, before the component is disabled. More than one entry
        // therefore means that the routine went on afterwards.
        Assert.True(r.Log.Count > 1);
    }

    [Fact]
    public void Starting_on_an_inactive_object_runs_nothing()
    {
        var (host, r) = Setup();
        r.gameObject.SetActive(false);
        // Not even the code before the first yield may run here, which is why the log stays empty.
        // The caller still gets a handle, and it reports done.
        var co = r.StartCoroutine(r.Forever());
        host.RunFrames(10);
        Assert.True(co.isDone);
        Assert.Empty(r.Log);
    }

    [Fact]
    public void A_routine_can_wait_for_another_routine_and_for_a_tween()
    {
        var (host, r) = Setup();
        var log = new List<string>();
        // The inner routine is already running when Outer waits for its handle. It needs 0.3 s and
        // the tween another 0.2 s, so both fit into the second that is run.
        var inner = r.StartCoroutine(Delay(0.3f));
        r.StartCoroutine(Outer());
        host.RunSeconds(1f, 0.02f);
        Assert.Equal(new[] { "inner done", "tween done" }, log);

        IEnumerator Delay(float s) { yield return new WaitForSeconds(s); }
        IEnumerator Outer()
        {
            yield return inner;
            log.Add("inner done");
            yield return r.transform.DOLocalMoveX(5, 0.2f);
            log.Add("tween done");
        }
    }

    [Fact]
    public void A_routine_that_throws_is_stopped_and_logged()
    {
        var (host, r) = Setup();
        var co = r.StartCoroutine(Bad());
        // Bad yields once before it throws, so the exception arises inside a frame. RunFrames must
        // return normally and leave only a log line behind.
        host.RunFrames(2);
        Assert.True(co.isDone);
        Assert.Contains(((MemoryLog)host.World.Log).Lines, l => l.Contains("failed"));

        static IEnumerator Bad() { yield return null; throw new InvalidOperationException("boom"); }
    }
}
