/*
 * Puts one button and one plain box in front of a headless host and checks which of them the
 * pointer counts as hovering. A test builds its own Fixture, sends pointer actions through its
 * Host, then reads the hovered object from the world's Input. The same change is also checked from
 * the receiving side, in the messages a Hoverable logged and in the sprite name that UIButton
 * swaps. Hover needs a pointer that has moved over the view; a press, a leave or content sliding
 * away ends it.
 */
namespace MergeStation.Tests.Platform;

public class HoverTests
{
    private sealed class Hoverable : Component
    {
        public readonly List<string> Log = new();
        public int Scrolled;
        protected internal override void OnHover(bool isOver) => Log.Add(isOver ? "over" : "out");
        /// <summary>
        /// Counts messages and ignores delta, so a wheel turn of 1 and one of -1 both add one.
        /// </summary>
        protected internal override void OnScroll(float delta) => Scrolled++;
    }

    /// <summary>Two widgets side by side under a UI root: a kit-style button on the left, a plain box on the right.</summary>
    private sealed class Fixture
    {
        /// <summary>
        /// Field initializers run before the constructor body, so the host already exists when the
        /// first GameObject is created without being told its world.
        /// </summary>
        public readonly HeadlessHost Host = new();
        public readonly GameObject Button;
        public readonly GameObject Box;
        public readonly UIButton Ui;

        public Fixture()
        {
            var root = new GameObject("ui");
            root.AddComponent<UIRoot>();
            Button = Make(root, "button", new Vector2(-150, 0));
            Ui = Button.AddComponent<UIButton>();
            // Only the hover picture is named here. The "face" that the tests expect back after a
            // hover is the name Make gave the sprite before the UIButton was added.
            Ui.hoverSprite = "face_hover";
            Box = Make(root, "box", new Vector2(150, 0));
        }

        /// <summary>
        /// The two centres lie 300 apart and each widget is 100 wide, so they cannot overlap and a
        /// point hits at most one of them.
        /// </summary>
        private static GameObject Make(GameObject root, string name, Vector2 at)
        {
            var go = GameObject.Create(name, root.transform);
            go.transform.localPosition = new Vector3(at, 0);
            var w = go.AddComponent<UISprite>();
            w.spriteName = "face";
            w.width = 100; w.height = 100; w.hitBox = true;
            go.AddComponent<Hoverable>();
            return go;
        }

        public List<string> LogOf(GameObject go) => go.GetComponent<Hoverable>()!.Log;
        public string? Sprite => Button.GetComponent<UISprite>()!.spriteName;
    }

    [Fact]
    public void The_pointer_without_a_button_enters_and_leaves_what_is_under_it()
    {
        var f = new Fixture();
        f.Host.Move(new Vector2(-150, 0));
        Assert.Same(f.Button, f.Host.World.Input.hoveredObject);
        Assert.True(f.Host.World.Input.hoverIsClickable);
        Assert.Equal("face_hover", f.Sprite);

        f.Host.Move(new Vector2(150, 0));
        Assert.Same(f.Box, f.Host.World.Input.hoveredObject);
        Assert.False(f.Host.World.Input.hoverIsClickable);   // a plain box takes touches but no clicks
        Assert.Equal("face", f.Sprite);

        // Both widgets sit at y = 0 and are 100 high, so a pointer at y = 400 is over neither, and
        // the box gets its "out" as well.
        f.Host.Move(new Vector2(0, 400));
        Assert.Null(f.Host.World.Input.hoveredObject);
        Assert.Equal(new[] { "over", "out" }, f.LogOf(f.Button));
        Assert.Equal(new[] { "over", "out" }, f.LogOf(f.Box));
    }

    [Fact]
    public void A_press_ends_the_hover_and_the_release_over_the_button_brings_it_back()
    {
        var f = new Fixture();
        f.Host.Move(new Vector2(-150, 0));
        f.Host.Press(new Vector2(-150, 0));
        Assert.Null(f.Host.World.Input.hoveredObject);
        Assert.Equal("face", f.Sprite);
        f.Host.Release(new Vector2(-150, 0));
        Assert.Equal("face_hover", f.Sprite);
        Assert.Equal(new[] { "over", "out", "over" }, f.LogOf(f.Button));
    }

    [Fact]
    public void Content_moving_under_a_still_pointer_changes_the_hover_and_the_wheel_target()
    {
        var f = new Fixture();
        f.Host.Move(new Vector2(-150, 0));
        // The two swap places under a pointer that stays put. Only the Frame call follows, so the
        // hover has to be worked out again per frame and not just on pointer moves.
        f.Button.transform.localPosition = new Vector3(-150, 300, 0);
        f.Box.transform.localPosition = new Vector3(-150, 0, 0);
        f.Host.Frame();
        Assert.Same(f.Box, f.Host.World.Input.hoveredObject);
        Assert.Equal("face", f.Sprite);
        f.Host.Scroll(1);
        Assert.Equal(1, f.Box.GetComponent<Hoverable>()!.Scrolled);
        Assert.Equal(0, f.Button.GetComponent<Hoverable>()!.Scrolled);
    }

    [Fact]
    public void The_wheel_turns_what_the_pointer_hovers_now_not_what_was_last_pressed()
    {
        var f = new Fixture();
        // The tap makes the button the last pressed object, so a wheel that followed presses would
        // scroll it and not the box.
        f.Host.Tap(new Vector2(-150, 0));
        f.Host.Move(new Vector2(150, 0));
        f.Host.Scroll(-1);
        Assert.Equal(0, f.Button.GetComponent<Hoverable>()!.Scrolled);
        Assert.Equal(1, f.Box.GetComponent<Hoverable>()!.Scrolled);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("picture changed")]
    [InlineData("hidden")]
    public void A_hovered_button_that_changes_keeps_what_the_code_gave_it(string change)
    {
        var f = new Fixture();
        f.Host.Move(new Vector2(-150, 0));
        var sprite = f.Button.GetComponent<UISprite>()!;
        // Disabling or hiding puts "face" back at once, before another frame runs. A name set by
        // code during the hover is different: "other" must survive the end of the hover and not be
        // overwritten with "face".
        switch (change)
        {
            case "disabled": f.Ui.isEnabled = false; Assert.Equal("face", sprite.spriteName); break;
            case "picture changed": sprite.spriteName = "other"; break;
            case "hidden": f.Button.SetActive(false); Assert.Equal("face", sprite.spriteName); break;
        }
        f.Host.Move(new Vector2(0, 400));
        Assert.Equal(change == "picture changed" ? "other" : "face", sprite.spriteName);
    }

    [Fact]
    public void A_pointer_that_leaves_the_view_hovers_nothing_until_it_moves_again()
    {
        var f = new Fixture();
        f.Host.Move(new Vector2(-150, 0));
        f.Host.World.Input.PointerLeave();
        // The extra frame shows that the last known position is not picked again once the pointer
        // has left.
        f.Host.Frame();
        Assert.Null(f.Host.World.Input.hoveredObject);
        Assert.Equal("face", f.Sprite);
        f.Host.Move(new Vector2(-150, 0));
        Assert.Same(f.Button, f.Host.World.Input.hoveredObject);
    }

    [Fact]
    public void Without_a_hovering_pointer_nothing_is_hovered()
    {
        var f = new Fixture();
        // A tap with no Move before it acts like a finger: the log stays empty, so not even an
        // "out" is sent.
        f.Host.Tap(new Vector2(-150, 0));
        Assert.Null(f.Host.World.Input.hoveredObject);
        Assert.Empty(f.LogOf(f.Button));
    }
}
