/*
 * Checks the animation coroutines of Lumo_AniMgr by running them on a headless world in steps of a
 * sixtieth of a second. Setup supplies the world, a component that runs the coroutines and a
 * target object. A test starts a routine, steps the world past its duration, then checks the end
 * value and how often, or in which frame, the callback ran. Time moves only through world.Step, so
 * the frame counts are repeatable.
 */
using System.Collections;

namespace MergeStation.Tests.Util;

public class AniMgrTests
{
    /// <summary>
    /// An empty component, needed only because coroutines are started on a component and stop with
    /// it.
    /// </summary>
    private sealed class Runner : Component { }

    private const float Frame = 1f / 60f;

    /// <summary>
    /// The world is created first, since the game objects are built without naming one. One step is
    /// run before returning, so a test starts on a world that is already running.
    /// </summary>
    private static (World world, Runner runner, GameObject target) Setup()
    {
        var world = new World();
        var runner = new GameObject("runner").AddComponent<Runner>();
        var target = new GameObject("target");
        world.Step(Frame);
        return (world, runner, target);
    }

    [Fact]
    public void ScaleToInterpolatesThenSetsTheEndAndCallsBackOneFrameLater()
    {
        var (world, runner, target) = Setup();
        target.transform.localScale = Vector3.One;
        int calls = 0, frames = 0;
        bool reachedEnd = false;
        runner.StartCoroutine(Lumo_AniMgr.ScaleTo(target, 0.5f, 2, 2, 2, () => calls++));
        // The limit of 100 frames makes a routine that never calls back fail the checks below
        // instead of looping forever.
        while (calls == 0 && frames < 100)
        {
            world.Step(Frame);
            frames++;
            // Looks for a frame in which the end scale is set but the callback has not run.
            // Finding one proves that the callback comes in a later step.
            if (calls == 0 && target.transform.localScale == new Vector3(2, 2, 2)) reachedEnd = true;
        }
        Assert.Equal(1, calls);
        Assert.Equal(new Vector3(2, 2, 2), target.transform.localScale);
        Assert.True(reachedEnd);
        // Half a second is 30 steps, plus one for the callback. The range allows for rounding in
        // the summed frame times.
        Assert.InRange(frames, 29, 32);
    }

    [Fact]
    public void StartValueIsReadWhenTheRoutineFirstRuns()
    {
        var (world, runner, target) = Setup();
        // The routine is created while the target is still at its old position, and only then is
        // the target moved to 5. An iterator body does not run until it is first advanced, so the
        // move ends at 5 + 10 = 15.
        var routine = Lumo_AniMgr.MoveBy(target, 1f, 10, 0, 0);
        target.transform.localPosition = new Vector3(5, 0, 0);
        runner.StartCoroutine(routine);
        for (int i = 0; i < 80; i++) world.Step(Frame);
        Assert.Equal(new Vector3(15, 0, 0), target.transform.localPosition);
    }

    /// <summary>
    /// The casts give the lambdas a delegate type, without which they could not be stored in an
    /// object array.
    /// </summary>
    public static IEnumerable<object[]> ZeroDuration => new[]
    {
        new object[] { (Func<GameObject, Action, IEnumerator>)((o, cb) => Lumo_AniMgr.MoveTo(o, 0, 3, 4, 5, cb)) },
        new object[] { (Func<GameObject, Action, IEnumerator>)((o, cb) => Lumo_AniMgr.RotateTo(o, 0, 0, 0, 0, 0, 0, 90, cb)) },
        new object[] { (Func<GameObject, Action, IEnumerator>)((o, cb) => Lumo_AniMgr.GlowTo(0, 0, 1, cb)) },
    };

    [Theory]
    [MemberData(nameof(ZeroDuration))]
    public void ZeroDurationFinishesAtTheFirstStep(Func<GameObject, Action, IEnumerator> make)
    {
        var (_, runner, target) = Setup();
        int calls = 0;
        // StartCoroutine runs a routine up to its first yield, so with no duration the callback
        // has already run here, without a world step.
        runner.StartCoroutine(make(target, () => calls++));
        Assert.Equal(1, calls);
    }

    [Fact]
    public void AlphaKeepsTheColourChannels()
    {
        var (world, runner, target) = Setup();
        var sprite = target.AddComponent<UISprite>();
        sprite.color = new Color(0.2f, 0.4f, 0.6f, 0.6f);
        bool done = false;
        runner.StartCoroutine(Lumo_AniMgr.Alpha(sprite, 0.1f, 0.6f, 0f, () => done = true));
        // Twenty steps are a third of a second, well past the 0.1 second fade.
        for (int i = 0; i < 20; i++) world.Step(Frame);
        Assert.True(done);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0f), sprite.color);
    }

    [Fact]
    public void FadesEndOnWhiteAndCallBackInTheFrameThatReachesTheDuration()
    {
        var (world, runner, target) = Setup();
        var sprite = target.AddComponent<SpriteRenderer>();
        sprite.color = new Color(1, 0, 0, 0.5f);
        int fadeInFrame = -1, fadeOutFrame = -1, frame = 0;
        runner.StartCoroutine(Lumo_AniMgr.FadeIn(sprite, 0.1f, () => fadeInFrame = frame));
        // The counter goes up after each step, so the callback records the number of the step it
        // ran in, and the loop ends right after that.
        for (; frame < 20 && fadeInFrame < 0; frame++) world.Step(Frame);
        // FadeIn ends at alpha 0 and FadeOut at alpha 1. Both replace the sprite's red with white,
        // unlike Alpha, which keeps the colour.
        Assert.Equal(Color.white.WithAlpha(0f), sprite.color);

        runner.StartCoroutine(Lumo_AniMgr.FadeOut(sprite, 0f, () => fadeOutFrame = frame));
        Assert.Equal(frame, fadeOutFrame);
        Assert.Equal(Color.white, sprite.color);
    }

    [Fact]
    public void DelayWaitsGameTimeAndMayHaveNoCallback()
    {
        var (world, runner, _) = Setup();
        bool done = false;
        runner.StartCoroutine(Lumo_AniMgr.Delay(0.5f, () => done = true));
        var quiet = runner.StartCoroutine(Lumo_AniMgr.Delay(0.1f));
        // Twenty steps are about 0.33 seconds, between the two delays of 0.1 and 0.5. Twenty more
        // reach 0.67 and pass the longer one.
        for (int i = 0; i < 20; i++) world.Step(Frame);
        Assert.False(done);
        Assert.True(quiet.isDone);
        for (int i = 0; i < 20; i++) world.Step(Frame);
        Assert.True(done);
    }

    [Fact]
    public void StoppedOrDestroyedRunnerNeverCallsBack()
    {
        var (world, runner, target) = Setup();
        int calls = 0;
        runner.StartCoroutine(Lumo_AniMgr.MoveTo(target, 0.2f, 1, 1, 1, () => calls++));
        var other = new GameObject("other").AddComponent<Runner>();
        other.StartCoroutine(Lumo_AniMgr.Delay(0.2f, () => calls++));
        // One step puts both routines in the middle of their run before one runner is stopped and
        // the other destroyed. The 40 steps after that last longer than the 0.2 seconds either one
        // needed.
        world.Step(Frame);
        runner.StopAllCoroutines();
        Component.Destroy(other.gameObject);
        for (int i = 0; i < 40; i++) world.Step(Frame);
        Assert.Equal(0, calls);
    }
}
