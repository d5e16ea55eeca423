using System.Numerics;
using MergeStation.Desktop.Hosting;
using Microsoft.Xna.Framework.Input;

namespace MergeStation.Desktop.Tests;

public class PointerInputTests
{
    private sealed class Recorder : IPointerSink
    {
        public List<string> Events { get; } = new();
        public void PointerDown(Vector2 p) => Events.Add($"down {p.X:0},{p.Y:0}");
        public void PointerMove(Vector2 p) => Events.Add($"move {p.X:0},{p.Y:0}");
        public void PointerUp(Vector2 p) => Events.Add($"up {p.X:0},{p.Y:0}");
        public void PointerLeave() => Events.Add("leave");
        public void WheelScroll(float n) => Events.Add($"wheel {n}");
        public void Back() => Events.Add("back");
    }

    // A landscape 1920 x 1080 window: the view is 608 x 1080 at x 656, scale 0.84375.
    private static readonly ViewFit Fit = ViewFit.For(1920, 1080);

    private static MouseState Mouse(int x, int y, bool down, int wheel = 0, bool right = false) =>
        new(x, y, wheel, down ? ButtonState.Pressed : ButtonState.Released, ButtonState.Released,
            right ? ButtonState.Pressed : ButtonState.Released, ButtonState.Released, ButtonState.Released);

    [Fact]
    public void PressDragAndReleaseArriveInViewPixels()
    {
        var sink = new Recorder();
        var input = new PointerInput(sink);
        input.Update(Mouse(960, 540, true), Fit, true);
        input.Update(Mouse(960, 540, true), Fit, true);   // no movement, no event
        input.Update(Mouse(1000, 540, true), Fit, true);
        input.Update(Mouse(2000, 540, true), Fit, true);  // dragged into the bar: held at the edge
        input.Update(Mouse(2000, 540, false), Fit, true);
        Assert.Equal(new[] { "down 360,640", "move 408,640", "move 720,640", "up 720,640" }, sink.Events);
    }

    [Theory]
    [InlineData(100, 540, true)]   // in the left bar
    [InlineData(960, 540, false)]  // window not focused
    public void PressesInTheBarsOrWithoutFocusAreIgnoredUntilReleased(int x, int y, bool accept)
    {
        var sink = new Recorder();
        var input = new PointerInput(sink);
        input.Update(Mouse(x, y, true), Fit, accept);
        input.Update(Mouse(960, 540, true), Fit, true);   // still the same press: not a new touch
        input.Update(Mouse(960, 540, false), Fit, true);
        Assert.DoesNotContain(sink.Events, e => e.StartsWith("down") || e.StartsWith("up"));
    }

    [Fact]
    public void WheelNotchesCountOverTheViewOnly()
    {
        var sink = new Recorder();
        var input = new PointerInput(sink);
        input.Update(Mouse(960, 540, false, 0), Fit, true);
        input.Update(Mouse(960, 540, false, 240), Fit, true);
        input.Update(Mouse(100, 540, false, 120), Fit, true);
        Assert.Equal(new[] { "move 360,640", "wheel 2", "leave" }, sink.Events);
    }

    [Fact]
    public void TheClickThatFocusesTheWindowIsNotPassedOn()
    {
        var focus = new FocusState();
        focus.Deactivated();
        Assert.False(focus.AcceptInputThisFrame(false));
        focus.Activated();
        Assert.False(focus.AcceptInputThisFrame(true));   // the focusing click, still held
        Assert.False(focus.AcceptInputThisFrame(true));
        Assert.True(focus.AcceptInputThisFrame(false));   // released: input flows again
        Assert.True(focus.AcceptInputThisFrame(true));
    }

    public static TheoryData<bool, int?, int, int, int> HeldPointerCases => new()
    {
        // button held, system reading (x = y, or none), expected x, expected y, readings taken
        { true, 700, 700, 700, 1 },   // held: the system's position wins (SDL's may be stale)
        { true, null, 10, 20, 1 },    // held but nothing to read: SDL's position stays
        { false, 700, 10, 20, 0 },    // not held: the system is not even asked
    };

    [Theory]
    [MemberData(nameof(HeldPointerCases))]
    public void WhileHeldThePositionComesFromTheSystem(bool down, int? system, int x, int y, int readings)
    {
        int asked = 0;
        var mouse = Mouse(10, 20, down, wheel: 360);
        var result = HeldPointer.Apply(mouse, () => { asked++; return system is { } s ? (s, s) : null; });
        Assert.Equal((x, y), (result.X, result.Y));
        Assert.Equal(readings, asked);
        Assert.Equal(mouse.LeftButton, result.LeftButton);
        Assert.Equal(360, result.ScrollWheelValue);
    }

    [Fact]
    public void WithoutAButtonMovesOverTheViewArriveAsHovering()
    {
        var sink = new Recorder();
        var input = new PointerInput(sink);
        input.Update(Mouse(960, 540, false), Fit, true);
        input.Update(Mouse(960, 540, false), Fit, true);   // still: nothing new
        input.Update(Mouse(1000, 540, false), Fit, true);
        input.Update(Mouse(100, 540, false), Fit, true);   // over the bar: it left the view
        input.Update(Mouse(90, 540, false), Fit, true);    // still away: said once
        input.Update(Mouse(1000, 540, false), Fit, true);  // back where it was
        input.Update(Mouse(1000, 540, false), Fit, true, inWindow: false);  // out of the window, last position kept
        input.Update(Mouse(960, 600, false), Fit, false);  // no focus: no hovering
        input.Update(Mouse(960, 600, true), Fit, true);    // a press where the pointer is now
        Assert.Equal(new[] { "move 360,640", "move 408,640", "leave", "move 408,640", "leave", "down 360,711" }, sink.Events);
    }

    public static TheoryData<string, (int X, bool Left, bool Right, bool Accept)[], int> RightButtonCases => new()
    {
        // frames of (x, left held, right held, focused) and the back presses expected
        { "one click, one back", [(960, false, true, true), (960, false, true, true), (960, false, false, true)], 1 },
        { "two clicks, two", [(960, false, true, true), (960, false, false, true), (960, false, true, true)], 2 },
        { "over the bar", [(100, false, true, true)], 0 },
        { "without focus", [(960, false, true, false), (960, false, true, true)], 0 },
        { "during a drag", [(960, true, false, true), (980, true, true, true)], 0 },
    };

    [Theory]
    [MemberData(nameof(RightButtonCases))]
    public void TheRightButtonIsTheBackKey(string what, (int X, bool Left, bool Right, bool Accept)[] frames, int backs)
    {
        var sink = new Recorder();
        var input = new PointerInput(sink);
        foreach (var f in frames) input.Update(Mouse(f.X, 540, f.Left, right: f.Right), Fit, f.Accept);
        Assert.True(backs == sink.Events.Count(e => e == "back"), what);
    }
}
