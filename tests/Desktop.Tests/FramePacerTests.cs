using MergeStation.Desktop.Hosting;

namespace MergeStation.Desktop.Tests;

public class FramePacerTests
{
    /// <summary>A clock that only moves when the pacer sleeps or a frame "works".</summary>
    private sealed class FakeTime
    {
        public TimeSpan Now;
        public readonly FramePacer Pacer;
        public FakeTime() => Pacer = new FramePacer(() => Now, d => Now += d);
    }

    /// <summary>Frames that start within the first second when each frame's own work takes <paramref name="workMs"/>.</summary>
    private static int FramesInOneSecond(FakeTime t, TimeSpan interval, double workMs)
    {
        var end = t.Now + TimeSpan.FromSeconds(1);
        int frames = 0;
        while (true)
        {
            t.Pacer.WaitForFrame(interval);
            if (t.Now >= end) return frames;
            frames++;
            t.Now += TimeSpan.FromMilliseconds(workMs);
        }
    }

    [Theory]
    [InlineData(0.0, 60, 60)]     // a frame that costs nothing (vsync ignored) is still held to 60
    [InlineData(10.0, 60, 60)]
    [InlineData(25.0, 40, 40)]    // slower than the cap: as fast as it can, no sleeping
    public void FocusedFramesAreCappedAtSixtyASecond(double workMs, int min, int max)
    {
        var t = new FakeTime();
        int frames = FramesInOneSecond(t, FramePacer.FocusedInterval, workMs);
        Assert.InRange(frames, min, max);
    }

    [Fact]
    public void ALateFrameIsNotFollowedByABurst()
    {
        var t = new FakeTime();
        FramesInOneSecond(t, FramePacer.FocusedInterval, 0);
        t.Now += TimeSpan.FromMilliseconds(500);          // one frame stalls for half a second
        // The 30 frames the stall "owes" are not made up: the next 100 ms hold the usual six (and the late one).
        int frames = 0;
        var end = t.Now + TimeSpan.FromMilliseconds(100);
        while (t.Now < end)
        {
            t.Pacer.WaitForFrame(FramePacer.FocusedInterval);
            if (t.Now < end) frames++;
        }
        Assert.InRange(frames, 6, 7);
    }

    [Fact]
    public void RegainedFocusDoesNotWaitOutTheIdleInterval()
    {
        var t = new FakeTime();
        t.Pacer.WaitForFrame(FramePacer.IntervalFor(focused: false, minimized: false));
        t.Pacer.WaitForFrame(FramePacer.IntervalFor(focused: false, minimized: false));
        var before = t.Now;
        t.Pacer.WaitForFrame(FramePacer.IntervalFor(focused: true, minimized: false));
        Assert.True(t.Now - before <= FramePacer.FocusedInterval);
    }

    [Fact]
    public void DrawsEveryTurnWithFocusOnceASecondWithoutAndNeverMinimized()
    {
        var t = new FakeTime();
        int Draws(bool focused, bool minimized, double seconds)
        {
            var end = t.Now + TimeSpan.FromSeconds(seconds);
            int draws = 0;
            while (t.Now < end)
            {
                t.Pacer.WaitForFrame(FramePacer.IntervalFor(focused, minimized));
                if (t.Pacer.ShouldDraw(focused, minimized)) draws++;
            }
            return draws;
        }
        Assert.InRange(Draws(true, false, 1), 59, 61);
        Assert.InRange(Draws(false, false, 3), 3, 4);
        Assert.Equal(0, Draws(false, true, 3));
        Assert.True(t.Pacer.ShouldDraw(false, false), "the first turn after being minimized draws");
    }
}
