/*
 * Checks that key events are gathered between frames and acted on at the next Update, Escape as a
 * back step and F11 as a toggle. xUnit builds a new instance for each test, so the counters and
 * key state start afresh.
 */
using MergeStation.Desktop.Hosting;
using Microsoft.Xna.Framework.Input;

namespace MergeStation.Desktop.Tests;

public class KeyInputTests
{
    private int _backs, _toggles;
    private readonly KeyInput _keys = new();

    private void Frame(bool accept = true) => _keys.Update(accept, () => _backs++, () => _toggles++);

    [Fact]
    public void A_press_and_release_between_two_frames_still_counts_once()
    {
        _keys.KeyDown(Keys.Escape);
        _keys.KeyUp(Keys.Escape);
        Frame();
        Frame();
        Assert.Equal(1, _backs);
    }

    [Fact]
    public void Key_repeat_while_held_acts_once_and_a_new_press_acts_again()
    {
        _keys.KeyDown(Keys.F11);
        _keys.KeyDown(Keys.F11);
        Frame();
        _keys.KeyDown(Keys.F11);
        Frame();
        _keys.KeyUp(Keys.F11);
        _keys.KeyDown(Keys.F11);
        Frame();
        Assert.Equal(2, _toggles);
    }

    [Fact]
    public void Presses_while_the_window_is_not_focused_are_dropped()
    {
        _keys.KeyDown(Keys.Escape);
        // An Update that does not accept input still uses up the waiting press, so regaining focus
        // does not replay it.
        Frame(accept: false);
        Frame();
        Assert.Equal(0, _backs);
    }
}
