/*
 * Checks which object receives a touch and which messages follow from press to release. Fixture
 * offers two layers: colliders under a scaled world root and widgets under a UIRoot, where the UI
 * is asked first. Tests place Touchable objects in either layer, drive the host's pointer and
 * compare the logged order of "down", "drag", "up" and "click". The later tests cover the polled
 * Input state, button callbacks, clipping and scroll views, which depend on the same routing.
 */
namespace MergeStation.Tests.Platform;

public class InputRoutingTests
{
    private sealed class Touchable : Component
    {
        public readonly List<string> Log = new();
        public Vector2 Dragged;
        protected internal override void OnPress(bool isPressed) => Log.Add(isPressed ? "down" : "up");
        protected internal override void OnClick() => Log.Add("click");
        /// <summary>
        /// Sums each delta but logs "drag" only once, so the log does not depend on how many frames
        /// a drag takes.
        /// </summary>
        protected internal override void OnDrag(Vector2 delta) { Dragged += delta; if (!Log.Contains("drag")) Log.Add("drag"); }
    }

    private sealed class Fixture
    {
        public readonly HeadlessHost Host = new();
        public readonly GameObject WorldRoot;
        public readonly GameObject UI;

        public Fixture()
        {
            WorldRoot = new GameObject("worldRoot");
            // Shrinks local units so that 640 of them make one world unit. Positions and sizes
            // under this root can then use the same numbers as the pointer positions passed to the
            // host.
            WorldRoot.transform.localScale = new Vector3(1 / 640f);
            UI = new GameObject("ui");
            UI.AddComponent<UIRoot>();
        }

        public Touchable WorldObject(string name, Vector2 at, float z = 0, int order = 0)
        {
            var go = GameObject.Create(name, WorldRoot.transform);
            go.transform.localPosition = new Vector3(at, z);
            go.AddComponent<BoxCollider2D>().size = new Vector2(100, 100);
            go.AddComponent<SpriteRenderer>().sortingOrder = order;
            return go.AddComponent<Touchable>();
        }

        /// <summary>
        /// A panelDepth of 0 hangs the widget straight under the UI root. Another value creates a
        /// new panel of that depth for this widget alone, so two calls with the same value do not
        /// share a panel.
        /// </summary>
        public Touchable Widget(string name, Vector2 at, int depth, int panelDepth = 0, bool hitBox = true)
        {
            var parent = UI.transform;
            if (panelDepth != 0)
            {
                var p = GameObject.Create("panel" + panelDepth, UI.transform);
                p.AddComponent<UIPanel>().depth = panelDepth;
                parent = p.transform;
            }
            var go = GameObject.Create(name, parent);
            go.transform.localPosition = new Vector3(at, 0);
            var w = go.AddComponent<UISprite>();
            w.width = 100; w.height = 100; w.depth = depth; w.hitBox = hitBox;
            return go.AddComponent<Touchable>();
        }
    }

    [Fact]
    public void A_tap_presses_releases_and_clicks_the_object_under_it()
    {
        var f = new Fixture();
        var t = f.WorldObject("ship", new Vector2(100, 200));
        // The point is 20 and 10 units off the centre, well within the 50 that the collider
        // reaches to each side.
        f.Host.Tap(new Vector2(120, 210));
        Assert.Equal(new[] { "down", "up", "click" }, t.Log);
    }

    [Fact]
    public void UI_takes_the_touch_before_the_world()
    {
        var f = new Fixture();
        // Both objects lie at the same point, so only the layer can decide who gets the touch.
        var ship = f.WorldObject("ship", Vector2.Zero);
        var button = f.Widget("button", Vector2.Zero, depth: 1);
        f.Host.Tap(Vector2.Zero);
        Assert.Empty(ship.Log);
        Assert.Equal(new[] { "down", "up", "click" }, button.Log);
    }

    [Fact]
    public void A_widget_without_a_hit_box_lets_the_touch_through()
    {
        var f = new Fixture();
        var ship = f.WorldObject("ship", Vector2.Zero);
        f.Widget("picture", Vector2.Zero, depth: 1, hitBox: false);
        f.Host.Tap(Vector2.Zero);
        Assert.Contains("click", ship.Log);
    }

    [Theory]
    [InlineData(0, 0, 0, 5, "front")]   // higher widget depth wins
    [InlineData(0, 5, 0, 0, "back")]
    [InlineData(0, 0, 0, 0, "front")]   // equal: later in the tree wins
    [InlineData(3, 0, 0, 9, "back")]    // higher panel depth beats widget depth
    public void The_front_most_widget_wins(int backPanel, int backDepth, int frontPanel, int frontDepth, string expected)
    {
        var f = new Fixture();
        // Creation order matters: front is made second and so comes later in the tree, which
        // settles the row where the depths are equal. In the last row back sits in a panel of
        // depth 3 and beats front's widget depth of 9.
        var back = f.Widget("back", Vector2.Zero, backDepth, backPanel);
        var front = f.Widget("front", Vector2.Zero, frontDepth, frontPanel);
        f.Host.Tap(Vector2.Zero);
        var winner = expected == "front" ? front : back;
        var loser = expected == "front" ? back : front;
        Assert.Contains("click", winner.Log);
        Assert.Empty(loser.Log);
    }

    [Theory]
    [InlineData(-1f, 0, 1f, 0, "near")]   // smaller z is nearer the viewer
    [InlineData(0f, 1, 0f, 5, "far")]     // same z: higher sorting order wins
    public void The_nearest_world_object_wins(float nearZ, int nearOrder, float farZ, int farOrder, string expected)
    {
        var f = new Fixture();
        // The names only label the two objects. In the second row both have z = 0, so the one
        // called far wins with sorting order 5 against 1.
        var near = f.WorldObject("near", Vector2.Zero, nearZ, nearOrder);
        var far = f.WorldObject("far", Vector2.Zero, farZ, farOrder);
        f.Host.Tap(Vector2.Zero);
        Assert.Contains("click", (expected == "near" ? near : far).Log);
        Assert.Empty((expected == "near" ? far : near).Log);
    }

    /// <summary>
    /// The rows place the click limit somewhere between 8 and 30 units of travel without fixing its
    /// exact value.
    /// </summary>
    [Theory]
    [InlineData(8f, true)]
    [InlineData(30f, false)]
    public void A_click_needs_the_release_within_the_drag_threshold(float travel, bool clicks)
    {
        var f = new Fixture();
        var t = f.WorldObject("ship", Vector2.Zero);
        f.Host.Drag(Vector2.Zero, new Vector2(0, travel), frames: 4);
        Assert.Equal(clicks, t.Log.Contains("click"));
        // The full travel is reported even when it is short enough to count as a click, so
        // receivers of OnDrag also see small movements.
        Assert.Equal(travel, t.Dragged.Y, 3);
        Assert.Equal("up", t.Log.Last(l => l != "click"));
    }

    [Fact]
    public void Releasing_over_another_object_does_not_click()
    {
        var f = new Fixture();
        // A limit of 1000 rules out the 300 units of travel as the reason for the missing click.
        // What remains is that the release happens over b.
        f.Host.World.Input.clickThreshold = 1000;
        var a = f.WorldObject("a", Vector2.Zero);
        var b = f.WorldObject("b", new Vector2(300, 0));
        f.Host.Drag(Vector2.Zero, new Vector2(300, 0), frames: 3);
        Assert.DoesNotContain("click", a.Log);
        // The object that took the press keeps the touch until the release, so b hears nothing,
        // not even an "up".
        Assert.Empty(b.Log);
    }

    [Fact]
    public void Focus_loss_cancels_the_press_without_a_click()
    {
        var f = new Fixture();
        var t = f.WorldObject("ship", Vector2.Zero);
        f.Host.Press(Vector2.Zero);
        // Losing focus must send the "up" itself. The release that follows finds no press to end,
        // so the log holds a single "up" and no click.
        f.Host.SetFocus(false);
        f.Host.Release(Vector2.Zero);
        Assert.Equal(new[] { "down", "up" }, t.Log);
        Assert.False(Input.GetMouseButton(0));
    }

    [Fact]
    public void Polling_reports_button_edges_position_back_key_and_pointer_over_UI()
    {
        var f = new Fixture();
        f.Widget("button", new Vector2(0, 300), 0);
        // Host positions count from the centre of a 720 by 1280 view, while mousePosition counts
        // from its lower left corner. The point (-360, -640) is that corner and so reads as zero.
        f.Host.Press(new Vector2(-360, -640));
        Assert.True(Input.GetMouseButtonDown(0));
        Assert.True(Input.GetMouseButton(0));
        Assert.Equal(Vector3.Zero, Input.mousePosition);
        Assert.False(Input.IsPointerOverUI());
        // The button stays held during the move. The down edge is over by then, and the UI check
        // follows the current position, not the place of the press.
        f.Host.Move(new Vector2(0, 300));
        Assert.False(Input.GetMouseButtonDown(0));
        Assert.True(Input.IsPointerOverUI());
        f.Host.Release(new Vector2(0, 300));
        Assert.True(Input.GetMouseButtonUp(0));
        f.Host.Back();
        Assert.True(Input.GetKeyDown(KeyCode.Escape));
        // The back key counts as pressed down for one frame only, so one more frame clears it.
        f.Host.RunFrames(1);
        Assert.False(Input.GetKeyDown(KeyCode.Escape));
    }

    [Fact]
    public void Buttons_and_listeners_fire_their_callbacks_and_a_disabled_button_does_not()
    {
        var f = new Fixture();
        var go = GameObject.Create("btn", f.UI.transform);
        var sprite = go.AddComponent<UISprite>();
        sprite.width = 200; sprite.height = 80;
        var button = go.AddComponent<UIButton>();
        int clicks = 0;
        var presses = new List<bool>();
        // UIButton.current is static and has to name this button while its callbacks run. The
        // check sits inside the callback because that is when it matters.
        EventDelegate.Add(button.onClick, () => { clicks++; Assert.Same(button, UIButton.current); });
        UIEventListener.Get(go).onPress = (_, down) => presses.Add(down);
        f.Host.TapObject(go);
        Assert.Equal(1, clicks);
        Assert.Equal(new[] { true, false }, presses);
        // The count must stay at 1 after the second tap. What the press listener gets from a
        // disabled button is not checked here.
        button.isEnabled = false;
        f.Host.TapObject(go);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_clipped_widget_outside_its_panel_region_takes_no_touch()
    {
        var f = new Fixture();
        var panelGo = GameObject.Create("scroll", f.UI.transform);
        var panel = panelGo.AddComponent<UIPanel>();
        panel.clipping = UIPanel.Clipping.SoftClip;
        // Read as centre and size, the region covers y from -100 to 100. The item's centre at y =
        // 300 is outside it, so a hit box alone is not enough to take the touch.
        panel.baseClipRegion = new Vector4(0, 0, 400, 200);
        var item = GameObject.Create("item", panelGo.transform);
        item.transform.localPosition = new Vector3(0, 300, 0);
        var w = item.AddComponent<UISprite>();
        w.hitBox = true;
        var t = item.AddComponent<Touchable>();
        f.Host.Tap(new Vector2(0, 300));
        Assert.Empty(t.Log);
    }

    [Fact]
    public void Dragging_an_item_scrolls_its_scroll_view_and_it_springs_back_within_bounds()
    {
        var f = new Fixture();
        var svGo = GameObject.Create("scroll", f.UI.transform);
        var panel = svGo.AddComponent<UIPanel>();
        panel.clipping = UIPanel.Clipping.SoftClip;
        panel.baseClipRegion = new Vector4(0, 0, 400, 400);
        var sv = svGo.AddComponent<UIScrollView>();
        // Item centres run from 150 down to -750 and each is 100 tall, so the content spans 200 to
        // -800. Its top starts level with the top of the 400 tall view, which leaves 1000 - 400 =
        // 600 units to scroll.
        for (int i = 0; i < 10; i++)
        {
            var item = GameObject.Create("item" + i, svGo.transform);
            item.transform.localPosition = new Vector3(0, 150 - i * 100, 0);
            var w = item.AddComponent<UISprite>();
            w.width = 380; w.height = 100; w.hitBox = true;
        }
        // The content is already in bounds, so these frames must not move it.
        f.Host.RunFrames(2);
        Assert.Equal(0f, svGo.transform.localPosition.Y, 1);
        f.Host.Drag(new Vector2(0, 0), new Vector2(0, 300), frames: 10);
        // The pointer travels 300; asking for more than 250 leaves room for a little of it to be
        // lost at the start of the drag.
        Assert.True(svGo.transform.localPosition.Y > 250, $"moved {svGo.transform.localPosition.Y}");
        // Gives any movement left after the release time to settle before the bounds are checked.
        f.Host.RunSeconds(2f);
        var y = svGo.transform.localPosition.Y;
        Assert.InRange(y, 0, 600); // within bounds: content is 1000 tall, the view 400
        // Scrolling moves the panel itself, so the clip window must shift by the opposite amount
        // to stay in place on the screen.
        Assert.Equal(-y, panel.clipOffset.Y, 3);
        // Pulls the list the other way, past its top. From a rest at 300, for example, a drag of
        // -400 would lead to -100, and the view has to bring it back to 0.
        f.Host.Drag(new Vector2(0, 0), new Vector2(0, -400), frames: 10);
        f.Host.RunSeconds(2f);
        Assert.Equal(0f, svGo.transform.localPosition.Y, 0);
    }
}
