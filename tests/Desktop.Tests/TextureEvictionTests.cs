using MergeStation.Desktop.Rendering;

namespace MergeStation.Desktop.Tests;

/// <summary>Unused textures go after half a minute of frames, and a new screen lets the last one's go once it is up.</summary>
public class TextureEvictionTests
{
    /// <summary>Draws frames with <paramref name="back"/> at the back; the frames that let textures go, with what they keep.</summary>
    private static List<(long Frame, TextureEviction.Sweep Sweep)> Run(TextureEviction clock, string? back, int frames)
    {
        var lets = new List<(long, TextureEviction.Sweep)>();
        for (int i = 0; i < frames; i++)
            if (clock.BeginFrame(back) is { } sweep) lets.Add((clock.Frame, sweep));
        return lets;
    }

    [Fact]
    public void On_one_screen_textures_not_drawn_for_half_a_minute_go_at_each_check()
    {
        var clock = new TextureEviction();
        var lets = Run(clock, "station_floor", TextureEviction.CheckEvery * 4);
        Assert.Equal(Enumerable.Range(1, 4).Select(k => ((long)k * TextureEviction.CheckEvery,
            new TextureEviction.Sweep((long)k * TextureEviction.CheckEvery - TextureEviction.UnusedFrames, null))), lets);
        Assert.Equal("station_floor", clock.Screen);
    }

    [Fact]
    public void A_new_screen_lets_the_last_ones_textures_go_once_it_is_up()
    {
        var clock = new TextureEviction();
        Assert.Empty(Run(clock, "station_floor", 100));
        long changedAt = clock.Frame + 1;
        var lets = Run(clock, "bg_battle", TextureEviction.SettleFrames + 1);
        // Kept: what the new screen drew from its first frame on, and what was last drawn on a screen with the
        // same back (an earlier battle's); the station's textures go.
        Assert.Equal([(changedAt + TextureEviction.SettleFrames, new TextureEviction.Sweep(changedAt, "bg_battle"))], lets);
        Assert.Empty(Run(clock, "bg_battle", 50));
    }

    [Fact]
    public void A_screen_that_changes_again_before_it_settles_waits_for_the_last_one()
    {
        var clock = new TextureEviction();
        Run(clock, "station_floor", 100);
        Run(clock, null, 3);                    // a frame with nothing at the back, as between two screens
        long changedAt = clock.Frame + 1;
        var lets = Run(clock, "bg_battle", TextureEviction.SettleFrames + 1);
        Assert.Equal([(changedAt + TextureEviction.SettleFrames, new TextureEviction.Sweep(changedAt, "bg_battle"))], lets);
    }

    [Fact]
    public void The_first_screen_is_not_a_change()
    {
        var clock = new TextureEviction();
        Assert.Empty(Run(clock, "bg_intro", TextureEviction.SettleFrames + 10));
    }
}
