using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace MergeStation.Desktop.Hosting;

/// <summary>
/// A developer's check of redrawing only what changed (<c>MERGESTATION_REDRAW_CHECK=1</c>): after a frame drawn
/// as its changed places, the surface is read, the frame is drawn again whole into the same surface and read
/// again, and any pixel that differs is logged. Slow (two full reads a frame); the window tests play with it on.
/// </summary>
internal sealed class RedrawCheck
{
    public const string Variable = "MERGESTATION_REDRAW_CHECK";
    private const int SummaryEvery = 300;

    private readonly Action<string> _info, _warn;
    private XnaColor[] _partial = [], _whole = [];
    private long _checked, _differed;

    private RedrawCheck(Action<string> info, Action<string> warn)
    {
        _info = info;
        _warn = warn;
    }

    /// <summary>The check when the environment asks for it, else null.</summary>
    public static RedrawCheck? FromEnvironment(Action<string> info, Action<string> warn) =>
        Environment.GetEnvironmentVariable(Variable) == "1" ? new RedrawCheck(info, warn) : null;

    /// <summary>
    /// Compares what a surface holds now (<paramref name="read"/>) with what it holds after
    /// <paramref name="drawWhole"/> redraws it, which is left in place.
    /// </summary>
    public void Compare(string surface, int width, int height, Action<XnaColor[]> read, Action drawWhole)
    {
        int n = width * height;
        if (_partial.Length != n)
        {
            _partial = new XnaColor[n];
            _whole = new XnaColor[n];
        }
        read(_partial);
        drawWhole();
        read(_whole);
        int differ = 0, largest = 0, first = -1;
        for (int i = 0; i < n; i++)
        {
            if (_partial[i] == _whole[i]) continue;
            if (first < 0) first = i;
            differ++;
            var a = _partial[i];
            var b = _whole[i];
            largest = Math.Max(largest, Math.Max(Math.Max(Math.Abs(a.R - b.R), Math.Abs(a.G - b.G)),
                Math.Max(Math.Abs(a.B - b.B), Math.Abs(a.A - b.A))));
        }
        _checked++;
        if (differ > 0)
        {
            _differed++;
            _warn($"redraw check: {surface} frame {_checked} differs from a whole redraw in {differ} pixels " +
                  $"(by up to {largest}/255), first at ({first % width}, {first / width})");
        }
        if (_checked % SummaryEvery == 0) Summary();
    }

    public void Summary() =>
        _info($"redraw check: {_checked} frames drawn as their changes, {_differed} differed from a whole redraw");

    public static void ReadBackBuffer(GraphicsDevice device, XnaColor[] into) => device.GetBackBufferData(into);

}
