/*
 * Checks the comparison of two frames' draw lists that decides which parts of the view are
 * redrawn. A frame is stored with Keep or, once compared, with KeepCompared; Compare then sets the
 * next list against it and returns true with the changed regions, or false when the whole view
 * must be drawn. After a partial result, Bounds holds one box per command, cut to the view. The
 * tests use fixed cases and seeded random edits, with sprite boxes taken from SceneRenderer, and
 * end with pixel rounding and the detection of software renderers.
 */
using System.Numerics;
using MergeStation.Desktop.Hosting;
using MergeStation.Desktop.Rendering;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace MergeStation.Desktop.Tests;

public class FrameDamageTests
{
    private const int Size = 96;

    // The renderer's own bounds for sprites, without a graphics device.
    private static readonly CommandBounds QuadBounds = SceneRenderer.SpriteBounds;

    /// <summary>
    /// Places a w by h quad with its top left corner at x, y: the matrix diagonal carries the size,
    /// M31 and M32 the position. SpriteBounds adds a pixel on each side, so the default sprite at
    /// 10,10 covers 10 to 20 and gets the box (9, 9, 12, 12).
    /// </summary>
    private static DrawCommand Sprite(string name, float x, float y, float w = 10, float h = 10) => new()
    {
        Kind = DrawKind.Sprite, Name = name, Transform = new Matrix3x2(w, 0, 0, h, x, y),
        Color = new Color(1, 1, 1, 1), Source = new Vector4(0, 0, 1, 1), RadialFill = -1,
    };

    /// <summary>
    /// Stores one list and compares the other with it. When partial comes back false the whole view
    /// has to be drawn, whatever the regions hold.
    /// </summary>
    private static List<XnaRectangle> Changes(FrameDamage damage, DrawCommand[] before, DrawCommand[] after, out bool partial)
    {
        damage.Keep(before);
        var regions = new List<XnaRectangle>();
        partial = damage.Compare(after, QuadBounds, regions);
        return regions;
    }

    [Fact]
    public void AFirstFrameOrAForgottenOneIsDrawnWhole()
    {
        var damage = new FrameDamage(Size, Size);
        var regions = new List<XnaRectangle>();
        // Compare has no kept frame to go by here, so it must refuse a partial redraw; Forget,
        // further down, brings that state back.
        Assert.False(damage.Compare([Sprite("a", 0, 0)], QuadBounds, regions));
        damage.Keep([Sprite("a", 0, 0)]);
        Assert.True(damage.Compare([Sprite("a", 0, 0)], QuadBounds, regions));
        Assert.Empty(regions);
        damage.Forget();
        Assert.False(damage.Compare([Sprite("a", 0, 0)], QuadBounds, regions));
    }

    [Fact]
    public void EveryCommandsBoxIsKnownForAPartialFrameAndFoundOnlyWhenItChanges()
    {
        var damage = new FrameDamage(Size, Size);
        var regions = new List<XnaRectangle>();
        int found = 0;
        // Wraps the real bounds to count how often Compare asks for a box, which shows whether
        // boxes are reused or worked out again.
        CommandBounds counting = (in DrawCommand c) => { found++; return QuadBounds(c); };
        XnaRectangle[] Expected(DrawCommand[] list) =>
            list.Select(c => XnaRectangle.Intersect(QuadBounds(c), new XnaRectangle(0, 0, Size, Size))).ToArray();

        DrawCommand[] first = [Sprite("a", 0, 0), Sprite("b", 40, 40), Sprite("c", 90, 90)];
        Assert.False(damage.Compare(first, counting, regions));
        Assert.True(damage.Bounds.IsEmpty, "a frame drawn whole needs no boxes");
        // Makes the list just compared the kept frame, along with any boxes found for it, so the
        // next Compare can build on them.
        damage.KeepCompared();

        DrawCommand[] moved = [Sprite("a", 0, 0), Sprite("b", 42, 40), Sprite("c", 90, 90)];
        Assert.True(damage.Compare(moved, counting, regions));
        Assert.Equal(Expected(moved), damage.Bounds.ToArray());
        damage.KeepCompared();

        // The count restarts because the partial compare above had to find boxes for a frame that
        // came without them.
        found = 0;
        DrawCommand[] again = [Sprite("a", 0, 0), Sprite("b", 42, 40), Sprite("c", 91, 90)];
        Assert.True(damage.Compare(again, counting, regions));
        Assert.Equal(Expected(again), damage.Bounds.ToArray());
        Assert.Equal(1, found);   // only the moved command's new box; its old one and the others' are carried over

        // A frame kept from elsewhere carries no boxes: they are found again.
        damage.Keep(first);
        found = 0;
        Assert.True(damage.Compare(first, counting, regions));
        Assert.Equal(Expected(first), damage.Bounds.ToArray());
        Assert.Equal(3, found);
    }

    /// <summary>
    /// Each row holds a reason, the kept list, the new list and the expected regions. In the small
    /// move, boxes (9, 9, 12, 12) and (11, 9, 12, 12) overlap and join into (9, 9, 14, 12). In the
    /// cut one, the box starting at 89 would be 12 wide, but the view ends at 96 and leaves 7.
    /// </summary>
    public static TheoryData<string, DrawCommand[], DrawCommand[], XnaRectangle[]> Cases() => new()
    {
        { "moved far: its old and its new place", [Sprite("a", 0, 0), Sprite("b", 10, 60)], [Sprite("a", 0, 0), Sprite("b", 80, 10)],
            [new(9, 59, 12, 12), new(79, 9, 12, 12)] },
        { "moved a little: one place", [Sprite("a", 10, 10)], [Sprite("a", 12, 10)], [new(9, 9, 14, 12)] },
        { "another picture in the same place", [Sprite("a", 10, 10)], [Sprite("b", 10, 10)], [new(9, 9, 12, 12)] },
        { "one more at the end", [Sprite("a", 10, 10)], [Sprite("a", 10, 10), Sprite("b", 40, 40)], [new(39, 39, 12, 12)] },
        { "one fewer at the end", [Sprite("a", 10, 10), Sprite("b", 40, 40)], [Sprite("a", 10, 10)], [new(39, 39, 12, 12)] },
        { "cut to the view", [Sprite("a", 90, 90)], [Sprite("a", 91, 91)], [new(89, 89, 7, 7)] },
        { "nothing changed", [Sprite("a", 10, 10), Sprite("b", 40, 40)], [Sprite("a", 10, 10), Sprite("b", 40, 40)], [] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ChangedPlacesAreTheOldAndNewPlacesOfWhatDiffers(string why, DrawCommand[] before, DrawCommand[] after, XnaRectangle[] expected)
    {
        var regions = Changes(new FrameDamage(Size, Size), before, after, out bool partial);
        Assert.True(partial, why);
        // Both sides are sorted by X so that the test does not depend on the order in which
        // regions are reported.
        Assert.Equal(expected.OrderBy(r => r.X), regions.OrderBy(r => r.X));
    }

    [Fact]
    public void EverythingThatChangesPixelsCounts()
    {
        var a = Sprite("a", 10, 10);
        var changed = new List<(string, DrawCommand)>();
        // Each edit works on its own copy, as DrawCommand is a value type, so an entry differs
        // from a just by the fields its lambda sets.
        void Add(string what, Func<DrawCommand, DrawCommand> change) => changed.Add((what, change(a)));
        Add("colour", c => { c.Color = new Color(1, 0, 0, 1); return c; });
        Add("source", c => { c.Source = new Vector4(0, 0, 0.5f, 1); return c; });
        Add("radial fill", c => { c.RadialFill = 0.5f; return c; });
        Add("border", c => { c.Border = new Vector4(2, 2, 2, 2); return c; });
        Add("flip", c => { c.FlipY = true; return c; });
        Add("clip", c => { c.HasClip = true; c.Clip = new Vector4(0, 0, 15, 15); return c; });
        Add("text size", c => { c.Kind = DrawKind.Text; c.FontSize = 12; return c; });
        Add("effect", c => { c.Effect = TextEffect.Shadow; return c; });
        Add("effect colour", c => { c.EffectColor = new Color(0, 0, 0, 1); return c; });
        Add("effect distance", c => { c.EffectDistance = new Vector2(1, 1); return c; });
        Add("spacing", c => { c.SpacingX = 1; return c; });
        foreach (var (what, c) in changed)
            Assert.False(FrameDamage.SameLook(a, c), what);
        var sameClipElsewhere = a;
        sameClipElsewhere.Clip = new Vector4(1, 2, 3, 4);   // ignored while the clip is off
        Assert.True(FrameDamage.SameLook(a, sameClipElsewhere));
    }

    [Fact]
    public void ChangesOverMostOfTheViewDrawItWhole()
    {
        // The background's box fills the view, so a partial redraw would save nothing: Compare
        // returns false and leaves no regions.
        var regions = Changes(new FrameDamage(Size, Size), [Sprite("bg", 0, 0, Size, Size)], [Sprite("bg2", 0, 0, Size, Size)], out bool partial);
        Assert.False(partial);
        Assert.Empty(regions);
    }

    [Fact]
    public void ManyScatteredChangesAreMergedIntoAFewRegionsHoldingThemAll()
    {
        // Scatters 3 by 3 sprites by stepping and wrapping at 390: i = 5 gives x = 5 + 485 % 390 =
        // 100. The largest possible start is 394, so each box ends inside the 400 pixel view.
        var before = Enumerable.Range(0, 12).Select(i => Sprite("s", 5 + i * 97 % 390, 5 + i * 151 % 390, 3, 3)).ToArray();
        var after = before.Select(c => { c.Color = new Color(0.5f, 0.5f, 0.5f, 1); return c; }).ToArray();
        var regions = Changes(new FrameDamage(400, 400), before, after, out bool partial);
        Assert.True(partial);
        Assert.InRange(regions.Count, 1, FrameDamage.MaxRegions);
        // Merging may grow a region but must not lose a place: each sprite's box has to lie whole
        // inside a single region.
        foreach (var c in after)
            Assert.Contains(regions, r => r.Contains(XnaRectangle.Intersect(QuadBounds(c), new XnaRectangle(0, 0, 400, 400))));
    }

    [Fact]
    public void OverlappingPlacesStayApartWhenTheirUnionWouldDrawMuchMore()
    {
        // A tall place and a wide one crossing it (a pulsing button and a gauge filling across it).
        var before = new[] { Sprite("ring", 0, 0, 60, 200), Sprite("bar", 0, 150, 300, 20) };
        var after = new[] { Sprite("ring2", 0, 0, 60, 200), Sprite("bar2", 0, 150, 300, 20) };
        // Cut to the view, the boxes are (0, 0, 61, 201) and (0, 149, 301, 22), together 18,883
        // pixels, whereas their union of 301 by 201 has 60,501. So they stay two regions although
        // they overlap.
        var regions = Changes(new FrameDamage(400, 400), before, after, out bool partial);
        Assert.True(partial);
        Assert.Equal(2, regions.Count);
        var inside = Changes(new FrameDamage(400, 400), [Sprite("a", 10, 10, 100, 100), Sprite("b", 20, 20)],
            [Sprite("a2", 10, 10, 100, 100), Sprite("b2", 20, 20)], out _);
        Assert.Single(inside);   // a place inside another adds nothing
    }

    /// <summary>
    /// The promise the redraw rests on, on random frames and random edits: a pixel outside every changed place is
    /// covered, in both frames, by the same commands in the same order; and every command's box, carried over or
    /// found anew, is its own.
    /// </summary>
    [Fact]
    public void OutsideTheChangedPlacesEveryPixelIsCoveredByTheSameCommandsInTheSameOrder()
    {
        // The fixed seed makes a failure repeat with the same frames.
        var random = new Random(7);
        var damage = new FrameDamage(Size, Size);
        var regions = new List<XnaRectangle>();
        var last = new List<DrawCommand>();
        for (int round = 0; round < 300; round++)
        {
            // Every other frame goes on from the last one, as in the window, with the boxes carried over.
            bool goOn = round % 2 == 1;
            var before = goOn ? last : Enumerable.Range(0, random.Next(1, 12)).Select(_ => RandomSprite(random)).ToList();
            var after = new List<DrawCommand>(before);
            for (int edits = random.Next(1, 4); edits > 0; edits--)
            {
                // The index may equal Count, which just Insert accepts: removal clamps it, and the
                // move case gives way to the default. Removal and swap need more than one command,
                // so the list never becomes empty.
                int at = random.Next(after.Count + 1);
                switch (random.Next(4))
                {
                    case 0: after.Insert(at, RandomSprite(random)); break;
                    case 1 when after.Count > 1: after.RemoveAt(Math.Min(at, after.Count - 1)); break;
                    case 2 when at < after.Count: var moved = after[at]; moved.Transform.M31 += random.Next(-5, 6); after[at] = moved; break;
                    default: if (after.Count > 1) (after[0], after[^1]) = (after[^1], after[0]); break;
                }
            }
            // On odd rounds the kept frame is already the previous list, stored by KeepCompared
            // with its boxes. Calling Keep there would drop those boxes and leave their reuse
            // untested.
            if (!goOn) damage.Keep(before.ToArray());
            bool partial = damage.Compare(after.ToArray(), QuadBounds, regions);
            if (partial)
                Assert.Equal(after.Select(c => XnaRectangle.Intersect(QuadBounds(c), new XnaRectangle(0, 0, Size, Size))), damage.Bounds.ToArray());
            // Runs before the early continue, so that a frame drawn whole also becomes the base of
            // the next round.
            damage.KeepCompared();
            last = after;
            if (!partial) continue;   // drawn whole
            for (int y = 0; y < Size; y++)
                for (int x = 0; x < Size; x++)
                {
                    // Pixels inside a region are redrawn anyway; the promise concerns those left
                    // as they were.
                    if (regions.Any(r => r.Contains(x, y))) continue;
                    Assert.Equal(Covering(before, x, y), Covering(after, x, y));
                }
        }
    }

    /// <summary>
    /// Starts from -5 to 95 let sprites hang over the edges of the view, and having just four names
    /// makes repeated names common.
    /// </summary>
    private static DrawCommand RandomSprite(Random random) =>
        Sprite(((char)('a' + random.Next(4))).ToString(), random.Next(-5, Size), random.Next(-5, Size), random.Next(1, 20), random.Next(1, 20));

    /// <summary>
    /// Names, in list order, the commands whose box holds the pixel, so a swap of two overlapping
    /// sprites shows up as a different string.
    /// </summary>
    private static string Covering(List<DrawCommand> list, int x, int y) =>
        string.Join(",", list.Where(c => QuadBounds(c).Contains(x, y)).Select(c => $"{c.Name}@{c.Transform.M31},{c.Transform.M32}"));

    /// <summary>
    /// Edges move out by the margin and are then rounded outwards: left 1.2 - 1 = 0.2 becomes 0 and
    /// right 5.5 + 1 = 6.5 becomes 7, a width of 7. A NaN edge gives an empty box.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 2.7f, 5.5f, 6f, 1, 0, 1, 7, 6)]
    [InlineData(0f, 0f, 0f, 0f, 0, 0, 0, 0, 0)]
    [InlineData(float.NaN, 0f, 4f, 4f, 1, 0, 0, 0, 0)]
    public void BoxesBecomeTheWholePixelsHoldingThem(float x0, float y0, float x1, float y1, int margin, int x, int y, int w, int h) =>
        Assert.Equal(new XnaRectangle(x, y, w, h), SceneRenderer.Outward(x0, y0, x1, y1, margin));

    /// <summary>
    /// The Radeon name also contains LLVM, so that word alone must not mark a renderer as software;
    /// a null name does not count as software either.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer (swrast)", true)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.7, DRM 3.49)", false)]
    [InlineData("NVIDIA GeForce GTX 1060/PCIe/SSE2", false)]
    [InlineData(null, false)]
    public void OnlySoftwareRasterisersAreAskedToKeepTheirLastFrame(string? renderer, bool software) =>
        Assert.Equal(software, KeptBackBuffer.IsSoftwareRasteriser(renderer));
}
