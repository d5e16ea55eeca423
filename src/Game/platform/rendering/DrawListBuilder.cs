/*
 * Turns the object tree into sorted draw commands in view pixels. Build clears the list, then
 * Visit descends from each live root, passing matrix, depth and panel state down by value, so what
 * one branch changes does not reach its siblings. SpriteRenderer.Emit calls back into AddSprite,
 * which appends to _list and stamps the sort keys. Build sorts last, because the walk adds
 * commands in tree order, not drawing order. _list and _order are reset for each Build and shared
 * by the Add methods, which need a list to be set.
 */
namespace MergeStation.Platform;

/// <summary>
/// Walks the scene once per frame and fills a <see cref="DrawList"/>: game-world objects through the main camera,
/// UI trees (below a <see cref="UIRoot"/>) through the UI camera with their panels' alpha, depth and clipping.
/// </summary>
internal sealed class DrawListBuilder
{
    internal struct ClipState
    {
        public bool has;
        public Vector4 rect; // x, y, w, h in view pixels
    }

    private struct PanelState
    {
        public int depth;
        public float alpha;
        public ClipState clip;
    }

    private readonly World _world;
    private DrawList _list = null!;
    /// <summary>
    /// Running number given to each command as its last sort key. The list's sort is not stable, so
    /// without it commands with equal keys could swap places between frames.
    /// </summary>
    private int _order;

    public DrawListBuilder(World world) => _world = world;

    public void Build(DrawList list)
    {
        _list = list;
        _order = 0;
        list.Clear();
        var worldCam = _world.MainCamera.worldToPixelMatrix;
        var uiCam = _world.UICamera.worldToPixelMatrix;
        var roots = _world.rootList;
        for (int i = 0; i < roots.Count; i++)
        {
            var r = roots[i];
            if (r.isDestroyed || !r.activeInHierarchy) continue;
            Visit(r.transform, Matrix3x2.Identity, 0f, 1f, false, new PanelState { alpha = 1 }, worldCam, uiCam);
        }
        list.Sort();
    }

    private void Visit(Transform t, Matrix3x2 parent, float parentZ, float parentScaleZ, bool ui, PanelState panel,
        in Matrix3x2 worldCam, in Matrix3x2 uiCam)
    {
        var go = t.gameObject;
        if (!go.activeInHierarchy) return;
        // Vectors multiply from the left here, so the local transform applies first and the
        // parent's after it.
        var m = t.LocalMatrix() * parent;
        var lp = t.localPosition;
        // Matrix3x2 carries no depth, so z is tracked beside it: under a parent at z 1 with z
        // scale 2, a local z of 3 gives 1 + 3 * 2 = 7.
        float z = parentZ + lp.Z * parentScaleZ;
        float scaleZ = parentScaleZ * t.localScale.Z;
        var comps = go.componentList;
        if (!ui)
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is UIRoot root && root.isActiveAndEnabled) { ui = true; break; }
        // Must run before the drawing loop, so that widgets on the panel's own object already get
        // its depth, alpha and clip. The first enabled panel is the one used.
        if (ui)
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is UIPanel p && p.isActiveAndEnabled) { panel = EnterPanel(panel, p, m * uiCam); break; }
        var toPixel = m * (ui ? uiCam : worldCam);
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.isActiveAndEnabled) continue;
            if (c is SpriteRenderer sr)
            {
                // In the world branch z is negated because smaller keys draw first: z 5 becomes -5
                // and is drawn before, so behind, z 2.
                if (ui) sr.Emit(this, toPixel, 1, panel.depth, sr.sortingOrder, panel.alpha, panel.clip);
                else sr.Emit(this, toPixel, 0, sr.sortingOrder, -z, 1f, default);
            }
            else if (c is UIWidget w)
            {
                if (ui) w.Emit(this, toPixel, 1, panel.depth, w.depth, panel.alpha, panel.clip);
                else w.Emit(this, toPixel, 0, w.depth, -z, 1f, default);
            }
        }
        var children = t.childList;
        for (int i = 0; i < children.Count; i++)
            Visit(children[i], m, z, scaleZ, ui, panel, worldCam, uiCam);
    }

    private static PanelState EnterPanel(PanelState outer, UIPanel p, in Matrix3x2 toPixel)
    {
        var s = new PanelState { depth = p.depth, alpha = outer.alpha * p.alpha, clip = outer.clip };
        if (p.clipping != UIPanel.Clipping.None)
        {
            var r = p.finalClipRegion;
            // The region is centre x, y and then width, height with y up. At one unit per pixel,
            // (0, 0, 200, 100) gives corners (260, 590) and (460, 690). Min and Max below put them
            // in order whichever way the matrix flips the axes.
            var a = Vector2.Transform(new Vector2(r.X - r.Z / 2, r.Y + r.W / 2), toPixel);
            var b = Vector2.Transform(new Vector2(r.X + r.Z / 2, r.Y - r.W / 2), toPixel);
            var min = Vector2.Min(a, b);
            var max = Vector2.Max(a, b);
            if (s.clip.has)
            {
                min = Vector2.Max(min, new Vector2(s.clip.rect.X, s.clip.rect.Y));
                max = Vector2.Min(max, new Vector2(s.clip.rect.X + s.clip.rect.Z, s.clip.rect.Y + s.clip.rect.W));
                // Disjoint clips would give a negative size. With an outer right edge at 100 and
                // an inner left edge at 150, max is raised to 150 and the width becomes 0.
                max = Vector2.Max(max, min);
            }
            s.clip = new ClipState { has = true, rect = new Vector4(min.X, min.Y, max.X - min.X, max.Y - min.Y) };
        }
        return s;
    }

    /// <summary>Adds a sprite command; a mirroring matrix is turned into a flip so the host never sees one.</summary>
    internal ref DrawCommand AddSprite(string name, Matrix3x2 quadToPixel, Color color, byte layer, int key1, float key2, in ClipState clip)
    {
        ref var c = ref _list.Add();
        c.Kind = DrawKind.Sprite;
        c.Name = name;
        // The camera turns y down, so an unmirrored picture has a positive determinant here.
        float det = quadToPixel.M11 * quadToPixel.M22 - quadToPixel.M12 * quadToPixel.M21;
        // Moves the origin to the opposite end of the x axis and reverses that axis, so the same
        // area is covered: M11 -50 at x 100 becomes M11 50 at x 50. FlipX then restores the
        // mirrored look, and SpriteRenderer toggles its own flip on top.
        if (det < 0)
        {
            quadToPixel.Translation += new Vector2(quadToPixel.M11, quadToPixel.M12);
            quadToPixel.M11 = -quadToPixel.M11;
            quadToPixel.M12 = -quadToPixel.M12;
            c.FlipX = true;
        }
        c.Transform = quadToPixel;
        c.Color = color;
        SetKeys(ref c, layer, key1, key2, clip);
        // Callers finish the command through this ref before adding another, since growing the
        // list moves the commands to a new array.
        return ref c;
    }

    internal ref DrawCommand AddText(string text, Matrix3x2 runToPixel, Color color, float fontSize, byte layer, int key1, float key2, in ClipState clip)
    {
        ref var c = ref _list.Add();
        c.Kind = DrawKind.Text;
        c.Name = text;
        c.Transform = runToPixel;
        c.Color = color;
        c.FontSize = fontSize;
        SetKeys(ref c, layer, key1, key2, clip);
        return ref c;
    }

    private void SetKeys(ref DrawCommand c, byte layer, int key1, float key2, in ClipState clip)
    {
        c.layer = layer;
        c.key1 = key1;
        c.key2 = key2;
        c.order = _order++;
        c.HasClip = clip.has;
        c.Clip = clip.rect;
    }
}
