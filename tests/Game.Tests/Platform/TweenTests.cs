/*
 * Checks the easing curves first, then single tweens and sequences that run on a host's clock.
 * Setup returns a host and an object to move; a test starts tweens on its transform and runs a
 * counted number of frames, mostly of 0.02 s, so the expected value follows from the elapsed time.
 * Linear easing is set where a value is read midway, which keeps that sum simple. Completion,
 * killing and destruction are judged by callbacks and by whether the tween is still active.
 */
namespace MergeStation.Tests.Platform;

public class TweenTests
{
    /// <summary>
    /// The values can be worked out by hand: InQuart at 0.5 is 0.5 to the fourth power, 0.0625, and
    /// InCirc at 0.6 is 1 - sqrt(1 - 0.36) = 0.2. The Back rows leave the range from 0 to 1, so
    /// results must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.InOutQuart, 0.25f, 0.03125f)]
    [InlineData(Ease.InCirc, 0.6f, 0.2f)]
    [InlineData(Ease.OutCirc, 0.4f, 0.8f)]
    [InlineData(Ease.InOutCirc, 0.5f, 0.5f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.InOutBack, 0.5f, 0.5f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0996818f)]
    public void Easings_follow_the_standard_curves(Ease ease, float t, float expected)
    {
        Assert.Equal(expected, EaseFunctions.Evaluate(ease, t), 4);
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_easing_starts_at_zero_and_ends_at_one(Ease ease)
    {
        // Compared without a tolerance, so a curve that ends only near 1 fails.
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, 0f));
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1f));
    }

    /// <summary>
    /// Reads the enum itself, so a newly added Ease is tested without a change here.
    /// </summary>
    public static TheoryData<Ease> AllEases()
    {
        var d = new TheoryData<Ease>();
        foreach (var e in Enum.GetValues<Ease>()) d.Add(e);
        return d;
    }

    private static (HeadlessHost host, GameObject go) Setup()
    {
        var host = new HeadlessHost { BuildDrawLists = false };
        return (host, new GameObject("mover"));
    }

    [Fact]
    public void Move_reaches_its_end_after_delay_and_duration_then_completes_once()
    {
        var (host, go) = Setup();
        int completed = 0;
        // The move begins at 0.5 s and ends at 1.5 s. At 0.6 s a tenth of it is done, which gives
        // 10.
        go.transform.DOLocalMove(new Vector3(100, 0, 0), 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnComplete(() => completed++);
        host.RunFrames(30, 0.02f); // 0.6 s: 0.1 s into the move
        Assert.Equal(10f, go.transform.localPosition.X, 2);
        host.RunFrames(50, 0.02f); // 1.6 s
        Assert.Equal(100f, go.transform.localPosition.X, 3);
        Assert.Equal(1, completed);
        // A finished tween must also leave the world's list, not just stop moving.
        Assert.Equal(0, host.World.Tweens.Count);
    }

    [Fact]
    public void Snapping_rounds_to_whole_units()
    {
        var (host, go) = Setup();
        go.transform.DOLocalMoveX(10f, 1f).SetEase(Ease.Linear).SetSnapping(true);
        host.RunFrames(13, 0.02f); // 0.26 s -> 2.6
        // The exact value 2.6 is rounded to the nearest whole unit. Cutting off the fraction would
        // give 2.
        Assert.Equal(3f, go.transform.localPosition.X);
    }

    [Fact]
    public void Yoyo_loops_go_back_and_forth_and_end_at_the_start_after_an_even_count()
    {
        var (host, go) = Setup();
        // Each loop lasts 1 s, so the second one runs back from 2 to 1. At 1.5 s it is halfway,
        // and after 2.5 s the scale rests at its starting value.
        go.transform.DOScale(2f, 1f).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo);
        host.RunFrames(75, 0.02f); // 1.5 s: halfway back
        Assert.Equal(1.5f, go.transform.localScale.X, 3);
        host.RunFrames(50, 0.02f);
        Assert.Equal(1f, go.transform.localScale.X, 3);
    }

    [Fact]
    public void Infinite_restart_loops_keep_playing()
    {
        var (host, go) = Setup();
        // A loop count of -1 repeats without end. At 2.5 s the third turn is half done, hence 180.
        // The target of 360 must count as a full turn, not as the angle 0.
        var t = go.transform.DOLocalRotate(360f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
        host.RunFrames(125, 0.02f); // 2.5 s
        Assert.Equal(180f, go.transform.localRotationZ, 2);
        Assert.True(t.IsPlaying());
    }

    [Fact]
    public void Kill_stops_without_completion_unless_asked()
    {
        var (host, go) = Setup();
        int completed = 0;
        var a = go.transform.DOLocalMoveX(100, 1f).OnComplete(() => completed++);
        host.RunFrames(5, 0.02f);
        a.Kill();
        // The first kill leaves the count at 0, so the 1 checked below can only come from the
        // second tween.
        Assert.Equal(0, completed);
        var b = go.transform.DOLocalMoveY(50, 1f).OnComplete(() => completed++);
        host.RunFrames(1);
        // Jumps straight to the end value and calls OnComplete, although only one frame has been
        // run.
        b.Kill(complete: true);
        Assert.Equal(1, completed);
        Assert.Equal(50f, go.transform.localPosition.Y);
        Assert.False(b.IsActive());
    }

    [Fact]
    public void Pause_holds_the_value_and_play_resumes()
    {
        var (host, go) = Setup();
        var t = go.transform.DOLocalMoveX(100, 1f).SetEase(Ease.Linear);
        host.RunFrames(25, 0.02f);
        t.Pause();
        // This half second must not count. The value stays at 50, and the tween needs another 25
        // frames after Play to reach 100.
        host.RunFrames(25, 0.02f);
        Assert.Equal(50f, go.transform.localPosition.X, 2);
        t.Play();
        host.RunFrames(25, 0.02f);
        Assert.Equal(100f, go.transform.localPosition.X, 2);
    }

    [Fact]
    public void Destroyed_target_ends_its_tweens_quietly()
    {
        var (host, go) = Setup();
        bool completed = false;
        var t = go.transform.DOLocalMoveX(100, 0.5f).OnComplete(() => completed = true);
        // The sequence callback sets the same flag as the tween's completion, so one check covers
        // both.
        var s = DOTween.Sequence().Append(go.transform.DOScale(3f, 0.2f)).AppendCallback(() => completed = true);
        host.RunFrames(2);
        Component.Destroy(go);
        host.RunFrames(60);
        Assert.False(completed);
        Assert.False(t.IsActive());
        Assert.False(s.IsActive());
    }

    [Fact]
    public void DOTween_Kill_by_target_kills_only_that_targets_tweens()
    {
        var (host, go) = Setup();
        var other = new GameObject("other");
        go.transform.DOLocalMoveX(100, 1f);
        var keep = other.transform.DOLocalMoveX(100, 1f);
        // Tweens are filed under the transform they move, not under its GameObject. Kill returns
        // how many it ended.
        Assert.Equal(1, DOTween.Kill(go.transform));
        Assert.True(keep.IsActive());
        Assert.False(DOTween.IsTweening(go.transform));
    }

    [Fact]
    public void Unscaled_tweens_ignore_the_time_scale()
    {
        var (host, go) = Setup();
        // Scaled time stands still at 0. SetUpdate(true) makes the tween follow unscaled time, so
        // 25 frames take it halfway.
        host.World.Clock.timeScale = 0;
        go.transform.DOLocalMoveX(100, 1f).SetEase(Ease.Linear).SetUpdate(true);
        other(go).transform.DOLocalMoveX(100, 1f).SetEase(Ease.Linear);
        host.RunFrames(25, 0.02f);
        Assert.Equal(50f, go.transform.localPosition.X, 2);

        static GameObject other(GameObject g) => g.transform.Find("child")?.gameObject ?? GameObject.Create("child", null);
    }

    [Fact]
    public void Sequence_plays_appended_joined_inserted_items_and_callbacks_on_time()
    {
        var (host, go) = Setup();
        var log = new List<string>();
        // Timeline: a pause until 0.2, the X move from 0.2 to 0.6 with the joined scale from 0.2
        // to 0.4, the callback at 0.6 and the Y move from 0.6 to 1.0. Insert uses an absolute
        // time, so the rotation runs from 0 to 0.1 and adds nothing to the length.
        var s = DOTween.Sequence()
            .AppendInterval(0.2f)
            .Append(go.transform.DOLocalMoveX(100, 0.4f).SetEase(Ease.Linear))
            .Join(go.transform.DOScale(2f, 0.2f).SetEase(Ease.Linear))
            .AppendCallback(() => log.Add($"cb@{host.World.Clock.time:0.00}"))
            .Append(go.transform.DOLocalMoveY(50, 0.4f).SetEase(Ease.Linear))
            .Insert(0f, go.transform.DOLocalRotate(90, 0.1f).SetEase(Ease.Linear))
            .OnComplete(() => log.Add("done"));
        Assert.Equal(1.0f, s.Duration(), 4);
        // Rotation and scale are finished here and the X move is halfway, while the callback is
        // still 0.2 s away.
        host.RunFrames(20, 0.02f); // 0.4 s
        Assert.Equal(90f, go.transform.localRotationZ, 3);
        Assert.Equal(50f, go.transform.localPosition.X, 2);
        Assert.Equal(2f, go.transform.localScale.X, 3);
        Assert.Empty(log);
        host.RunFrames(10, 0.02f); // 0.6 s
        Assert.Equal(new[] { "cb@0.60" }, log);
        host.RunFrames(20, 0.02f);
        Assert.Equal(50f, go.transform.localPosition.Y, 3);
        Assert.Equal(new[] { "cb@0.60", "done" }, log);
    }

    [Fact]
    public void Sequence_with_restart_loops_replays_its_children_and_callbacks()
    {
        var (host, go) = Setup();
        int calls = 0;
        // One loop lasts 0.5 s and calls back at its end. At 1.2 s two loops are complete and the
        // third is 0.2 s old, so X has gone back to its start and reached 10 * 0.4 = 4.
        DOTween.Sequence()
            .Append(go.transform.DOLocalMoveX(10, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => calls++)
            .SetLoops(3, LoopType.Restart);
        host.RunFrames(60, 0.02f); // 1.2 s: third loop just began
        Assert.Equal(2, calls);
        Assert.Equal(4f, go.transform.localPosition.X, 2);
        host.RunFrames(30, 0.02f);
        Assert.Equal(3, calls);
        Assert.Equal(10f, go.transform.localPosition.X, 3);
    }

    [Fact]
    public void PrependInterval_delays_everything()
    {
        var (host, go) = Setup();
        // The pause goes in front of what was already appended and shifts it by 0.5 s, so the move
        // starts at 0.5 and the total grows to 1 s.
        var s = DOTween.Sequence().Append(go.transform.DOLocalMoveX(10, 0.5f).SetEase(Ease.Linear)).PrependInterval(0.5f);
        host.RunFrames(25, 0.02f);
        Assert.Equal(0f, go.transform.localPosition.X, 3);
        host.RunFrames(25, 0.02f);
        Assert.Equal(10f, go.transform.localPosition.X, 3);
        Assert.Equal(1f, s.Duration(), 4);
    }

    [Fact]
    public void CatmullRom_path_passes_through_every_waypoint_and_ends_at_the_last()
    {
        var (host, go) = Setup();
        // The object's own position is the start of the path and is not listed among the points.
        var points = new[] { new Vector3(100, 0, 0), new Vector3(100, 100, 0), new Vector3(0, 100, 0) };
        go.transform.DOLocalPath(points, 3f, PathType.CatmullRom).SetEase(Ease.Linear);
        float nearest = float.MaxValue;
        for (int i = 0; i < 150; i++)
        {
            host.Frame(0.02f);
            // Positions are seen only once per frame, so the closest one may lie slightly beside
            // the waypoint; the check below allows 3 units. The end point is compared exactly.
            nearest = MathF.Min(nearest, Vector3.Distance(go.transform.localPosition, points[1]));
        }
        Assert.True(nearest < 3f, $"path missed the middle waypoint by {nearest}");
        Assert.Equal(points[2], go.transform.localPosition);
    }

    [Fact]
    public void Fade_tweens_widget_alpha()
    {
        var (host, go) = Setup();
        var sprite = go.AddComponent<UISprite>();
        sprite.DOFade(0f, 0.5f).SetEase(Ease.Linear);
        host.RunFrames(13, 0.02f);
        // After 0.26 of 0.5 s the fade is 52 percent done, which leaves 0.48 of an alpha that
        // started at 1.
        Assert.Equal(0.48f, sprite.alpha, 2);
    }
}
