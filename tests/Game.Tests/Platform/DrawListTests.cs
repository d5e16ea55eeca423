/*
 * Builds small scenes of objects, runs one frame on a headless host and inspects the resulting
 * draw commands. Those commands carry order, transform, colour, flip and picture area, so
 * rendering can be checked without a screen. World sprites hang under a scaled root, while widgets
 * need a UIRoot above them. The last test reads a label's layout directly and runs no frame.
 */
namespace MergeStation.Tests.Platform;

public class DrawListTests
{
    /// <summary>
    /// The scale of 1/640 makes one local unit one view pixel, so that tests can give positions in
    /// pixels.
    /// </summary>
    private static GameObject WorldRoot()
    {
        var root = new GameObject("worldRoot");
        root.transform.localScale = new Vector3(1 / 640f);
        return root;
    }

    [Fact]
    public void World_sprites_come_first_by_sorting_order_then_far_to_near_then_UI_by_panel_and_widget_depth()
    {
        var host = new HeadlessHost();
        var root = WorldRoot();
        void Sprite(string name, int order, float z)
        {
            var go = GameObject.Create(name, root.transform);
            go.transform.localPosition = new Vector3(0, 0, z);
            var sr = go.AddComponent<SpriteRenderer>();
            sr.sprite = name;
            sr.sortingOrder = order;
        }
        // Created in the reverse of the expected order, so creation order cannot make the test
        // pass. Sorting order comes first, and within order 1 the larger z is farther away and is
        // drawn earlier.
        Sprite("front", 2, 0);
        Sprite("near", 1, -5);
        Sprite("far", 1, 5);
        var ui = new GameObject("ui");
        ui.AddComponent<UIRoot>();
        void Widget(string name, int panelDepth, int depth)
        {
            var p = GameObject.Create("p" + name, ui.transform);
            p.AddComponent<UIPanel>().depth = panelDepth;
            var s = GameObject.Create(name, p.transform).AddComponent<UISprite>();
            s.spriteName = name;
            s.depth = depth;
        }
        // The popup has widget depth 0 but panel depth 5, and must still come after hudTop with
        // widget depth 9 on panel 0: panel depth outranks widget depth.
        Widget("popup", 5, 0);
        Widget("hudTop", 0, 9);
        Widget("hudBack", 0, 1);
        host.RunFrames(1);
        var names = new List<string>();
        foreach (var c in host.DrawList.Commands) names.Add(c.Name);
        Assert.Equal(new[] { "far", "near", "front", "hudBack", "hudTop", "popup" }, names);
        // Three world sprites take places 0 to 2, so the UI begins at 3.
        Assert.Equal(3, host.DrawList.FirstUIIndex);
    }

    [Fact]
    public void A_sprite_maps_the_unit_quad_to_view_pixels_centred_on_its_object()
    {
        var host = new HeadlessHost();
        var go = GameObject.Create("s", WorldRoot().transform);
        go.transform.localPosition = new Vector3(100, 200, 0);
        go.AddComponent<SpriteRenderer>().sprite = "ship"; // 64 x 64 by default
        host.RunFrames(1);
        var cmd = host.DrawList.Commands[0];
        // World Y points up and view Y down, with the origin at the view centre (360, 640). The
        // object's centre lands on (460, 440), and half of 64 to each side gives corners (428,
        // 408) and (492, 472).
        Assert.Equal(new Vector2(360 + 100 - 32, 640 - 200 - 32), Vector2.Transform(Vector2.Zero, cmd.Transform));
        Assert.Equal(new Vector2(360 + 100 + 32, 640 - 200 + 32), Vector2.Transform(Vector2.One, cmd.Transform));
        Assert.False(cmd.FlipX);
    }

    [Fact]
    public void A_mirrored_scale_becomes_a_flip_and_panel_alpha_multiplies()
    {
        var host = new HeadlessHost();
        var ui = new GameObject("ui");
        ui.AddComponent<UIRoot>();
        ui.AddComponent<UIPanel>().alpha = 0.5f;
        var s = GameObject.Create("s", ui.transform).AddComponent<UISprite>();
        s.spriteName = "x";
        s.alpha = 0.5f;
        s.transform.localScale = new Vector3(-1, 1, 1);
        host.RunFrames(1);
        var cmd = host.DrawList.Commands[0];
        Assert.True(cmd.FlipX);
        // Panel and sprite are both at 0.5, so the command carries 0.5 x 0.5 = 0.25.
        Assert.Equal(0.25f, cmd.Color.a, 4);
        cmd.Decompose(out _, out _, out var scale);
        // The scale stays positive because the mirroring is carried by FlipX alone; 100 x 100 is
        // the sprite's size when none is set.
        Assert.Equal(new Vector2(100, 100), scale);
    }

    /// <summary>
    /// The last four numbers are the left, top, right and bottom of the drawn part of the picture,
    /// at a fill of a quarter. Horizontal takes the left quarter, or the right one when inverted;
    /// vertical fills from the bottom, so v runs from 0.75 to 1.
    /// </summary>
    [Theory]
    [InlineData(UISprite.FillDirection.Horizontal, false, 0f, 0f, 0.25f, 1f)]
    [InlineData(UISprite.FillDirection.Horizontal, true, 0.75f, 0f, 1f, 1f)]
    [InlineData(UISprite.FillDirection.Vertical, false, 0f, 0.75f, 1f, 1f)]
    public void Filled_sprites_draw_the_filled_part_of_the_picture(UISprite.FillDirection dir, bool invert, float u0, float v0, float u1, float v1)
    {
        var host = new HeadlessHost();
        var ui = new GameObject("ui");
        ui.AddComponent<UIRoot>();
        var s = GameObject.Create("gauge", ui.transform).AddComponent<UISprite>();
        s.spriteName = "gauge";
        s.type = UISprite.Type.Filled;
        s.fillDirection = dir;
        s.invert = invert;
        s.fillAmount = 0.25f;
        host.RunFrames(1);
        Assert.Equal(new Vector4(u0, v0, u1, v1), host.DrawList.Commands[0].Source);
    }

    [Fact]
    public void Labels_emit_one_run_per_colour_and_line()
    {
        var host = new HeadlessHost();
        var ui = new GameObject("ui");
        ui.AddComponent<UIRoot>();
        var l = GameObject.Create("lbl", ui.transform).AddComponent<UILabel>();
        l.overflowMethod = UILabel.Overflow.ResizeFreely;
        l.fontSize = 20;
        l.text = "Gold [ff0000]100[-]\nnext";
        host.RunFrames(1);
        var runs = new List<(string, float)>();
        // The green channel is enough to tell the colours apart: 1 for the default white and 0 for
        // the red run.
        foreach (var c in host.DrawList.Commands) runs.Add((c.Name, c.Color.g));
        Assert.Equal(new[] { ("Gold ", 1f), ("100", 0f), ("next", 1f) }, runs);
        Assert.Equal("Gold 100\nnext", l.processedText);
        Assert.Equal(2, l.lineCount);
        // The colour tags take no room: the longest line, "Gold 100", has 8 characters of 10
        // units, and two lines of 20 make 40.
        Assert.Equal(new Vector2(80, 40), l.printedSize); // headless metrics: 0.5 em per Latin character
    }

    /// <summary>
    /// The Latin text is 14 characters, 140 wide at size 20. Shrinking to a width of 100 gives 14,
    /// as 14 x 7 = 98 fits and size 15 would need 105. Clamping keeps size and line count, while
    /// ResizeHeight wraps after the second word at 90. The Korean text has no spaces and must break
    /// between characters.
    /// </summary>
    [Theory]
    [InlineData(UILabel.Overflow.ShrinkContent, 100, 20, "aaaa bbbb cccc", 1, 14f)]
    [InlineData(UILabel.Overflow.ClampContent, 100, 20, "aaaa bbbb cccc", 1, 20f)]
    [InlineData(UILabel.Overflow.ResizeHeight, 100, 20, "aaaa bbbb cccc", 2, 20f)]
    [InlineData(UILabel.Overflow.ResizeHeight, 100, 20, "가나다라마바", 2, 20f)]
    public void Overflow_shrinks_clamps_or_wraps(UILabel.Overflow overflow, int width, int height, string text, int lines, float finalSize)
    {
        _ = new HeadlessHost();
        var l = new GameObject("lbl").AddComponent<UILabel>();
        l.width = width; l.height = height; l.fontSize = 20;
        l.overflowMethod = overflow;
        l.text = text;
        Assert.Equal(lines, l.lineCount);
        Assert.Equal(finalSize, l.finalFontSize);
    }
}
