/*
 * Resolves a pointer position to one GameObject by walking the transform trees depth-first. Find
 * starts a walk at each active root and passes one Best record and one visit counter by reference
 * through all of them, so candidates from different roots compete directly. Visit reads an
 * object's components, tests the object against the point, then recurses with the panel depth,
 * clip state and UI flag that its children inherit.
 */
namespace MergeStation.Platform;

/// <summary>
/// Finds the front-most UI object taking touches under a point: widgets with a hit box (or a button or listener)
/// and colliders below a <see cref="UIRoot"/>, ordered as drawn (panel depth, widget depth, tree order) and limited
/// by their panels' clip regions.
/// </summary>
internal static class UIHitTest
{
    private struct Best
    {
        public GameObject? go;
        public int panelDepth;
        public int depth;
        public int order;
    }

    public static GameObject? Find(World world, Vector2 reference)
    {
        var uiPoint = reference / Screen.UnitsPerWorldUnit; // the UI camera sits at the origin at size 1
        var best = new Best();
        int order = 0;
        var roots = world.rootList;
        for (int i = 0; i < roots.Count; i++)
        {
            var r = roots[i];
            if (r.isDestroyed || !r.activeInHierarchy) continue;
            Visit(r.transform, false, 0, true, uiPoint, ref best, ref order);
        }
        return best.go;
    }

    private static void Visit(Transform t, bool ui, int panelDepth, bool insideClip, Vector2 uiPoint, ref Best best, ref int order)
    {
        var go = t.gameObject;
        if (!go.activeInHierarchy) return;
        var comps = go.componentList;
        UIWidget? widget = null;
        bool takesTouches = false;
        Collider2D? collider = null;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.isActiveAndEnabled) continue;
            switch (c)
            {
                case UIRoot: ui = true; break;
                case UIPanel p:
                    // A nested panel replaces the inherited depth rather than adding to it, so a
                    // panel at depth 1 inside one at depth 5 competes as 1.
                    panelDepth = p.depth;
                    if (p.clipping != UIPanel.Clipping.None)
                    {
                        var local = Vector2.Transform(uiPoint, t.worldToLocal);
                        // Clips combine: once an ancestor panel excludes the point, no nested
                        // panel can bring it back.
                        insideClip &= p.IsInsideClip(local);
                    }
                    break;
                case UIWidget w:
                    widget ??= w;
                    if (w.hitBox) takesTouches = true;
                    break;
                case UIButton b: if (b.isEnabled) takesTouches = true; break;
                case UIEventListener: takesTouches = true; break;
                case Collider2D col: collider ??= col; break;
            }
        }
        if (ui && insideClip)
        {
            int depth = widget?.depth ?? 0;
            int myOrder = order++;
            bool hit = false;
            // A button or listener has no shape of its own, so without an active widget only a
            // collider can make the object hit.
            if (takesTouches && widget != null) hit = widget.ContainsLocal(Vector2.Transform(uiPoint, t.worldToLocal));
            if (!hit && collider != null) hit = collider.OverlapPoint(uiPoint);
            // Panel depth outranks widget depth: depth 0 in panel 1 beats depth 50 in panel 0. On
            // a full tie the object visited later wins.
            if (hit && (best.go == null || panelDepth > best.panelDepth ||
                        (panelDepth == best.panelDepth && (depth > best.depth || (depth == best.depth && myOrder > best.order)))))
                best = new Best { go = go, panelDepth = panelDepth, depth = depth, order = myOrder };
        }
        var children = t.childList;
        for (int i = 0; i < children.Count; i++) Visit(children[i], ui, panelDepth, insideClip, uiPoint, ref best, ref order);
    }
}
