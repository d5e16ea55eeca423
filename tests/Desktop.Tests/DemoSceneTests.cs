/*
 * Plays the demo scene on a headless host through pointer input and checks the positions, tint and
 * sounds that result. Each test takes its own host from Start, which registers the game, loads the
 * first scene and runs two frames before any input.
 */
using System.Numerics;

namespace MergeStation.Desktop.Tests;

public class DemoSceneTests
{
    private static HeadlessHost Start()
    {
        var host = new HeadlessHost();
        GameBootstrap.Register(host.World);
        host.World.LoadSceneNow(GameBootstrap.FirstScene);
        host.RunFrames(2);
        return host;
    }

    [Fact]
    public void DraggingTheShipOntoItsTwinTouchesItAndReleasingSendsItHome()
    {
        var host = Start();
        var dragged = host.World.Find("Dragged")!;
        var target = host.World.Find("Target")!.GetComponent<SpriteRenderer>()!;
        host.Press(DemoScene.DragStart);
        // Twenty even steps imitate a drag; dividing by 20f keeps the fraction, and the last step,
        // 20 / 20, lands on the target itself.
        for (int i = 1; i <= 20; i++) host.Move(Vector2.Lerp(DemoScene.DragStart, DemoScene.TargetPosition, i / 20f));
        host.RunFrames(3);
        Assert.Equal(DemoScene.TargetPosition.X, dragged.transform.localPosition.X, 1f);
        Assert.NotEqual(Color.white, target.color);
        var audio = (SilentAudio)host.World.Audio;
        Assert.Contains("CombineSound", audio.Played);

        // Let go right over the twin, the ship must still return to its start within a second of
        // game time, and the twin must lose its tint.
        host.Release(DemoScene.TargetPosition);
        host.RunSeconds(1);
        Assert.Equal(DemoScene.DragStart.X, dragged.transform.localPosition.X, 1f);
        Assert.Equal(Color.white, target.color);
    }

    [Fact]
    public void TheButtonPlaysItsSound()
    {
        var host = Start();
        host.Tap(DemoScene.ButtonPosition);
        host.RunFrames(2);
        Assert.Contains("BaseButtonSound", ((SilentAudio)host.World.Audio).Played);
    }
}
