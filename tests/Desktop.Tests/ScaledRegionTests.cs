using MergeStation.Desktop.Hosting;
using MergeStation.Desktop.Rendering;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace MergeStation.Desktop.Tests;

/// <summary>
/// A changed place of the view drawn into a scaled window: the window pixels redrawn hold the whole place, and the
/// view pixels those window pixels lie on (which decide which commands the pass may skip) hold every one of them.
/// </summary>
public class ScaledRegionTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(701, 1000)]
    [InlineData(270, 480)]
    [InlineData(1440, 1600)]
    [InlineData(720, 1280)]
    public void TheWindowPixelsRedrawnAndTheViewPixelsTheyLieOnHoldEachOther(int width, int height)
    {
        var fit = ViewFit.For(width, height);
        var (dx, dy, dw, dh) = fit.Destination;
        var destination = new XnaRectangle(dx, dy, dw, dh);
        var random = new Random(3);
        for (int round = 0; round < 60; round++)
        {
            int x = random.Next(0, 700), y = random.Next(0, 1260);
            var region = new XnaRectangle(x, y, random.Next(1, 720 - x), random.Next(1, 1280 - y));
            var window = SceneRenderer.ToTarget(fit, destination, region.Left, region.Top, region.Right, region.Bottom);
            var reach = SceneRenderer.ToView(fit, window);
            Assert.True(reach.Contains(region), $"{region} in {width} x {height}: reach {reach}");
            for (int wy = window.Top; wy < window.Bottom; wy++)
                for (int wx = window.Left; wx < window.Right; wx++)
                {
                    var v = fit.WindowToViewClamped(wx + 0.5f, wy + 0.5f);
                    Assert.True(reach.Contains((int)MathF.Floor(v.X), (int)MathF.Floor(v.Y)),
                        $"window pixel ({wx}, {wy}) of {region} lies on view ({v.X}, {v.Y}), outside {reach}");
                }
        }
    }
}
