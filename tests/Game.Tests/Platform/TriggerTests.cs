/*
 * Checks the enter, stay and exit messages between two colliders called Plane and Missile. Setup
 * places them apart; a test then moves, scales, disables or removes one of them and runs frames of
 * 0.02 s so that physics notices. A Recorder on each object logs the kind of message and the tag
 * of the other side. Distances are in the local units of the shared root, so they compare directly
 * with the collider sizes.
 */
namespace MergeStation.Tests.Platform;

public class TriggerTests
{
    private sealed class Recorder : Component
    {
        public readonly List<string> Log = new();
        protected internal override void OnTriggerEnter2D(Collider2D other) => Log.Add("enter " + other.gameObject.tag);
        protected internal override void OnTriggerStay2D(Collider2D other) => Log.Add("stay " + other.gameObject.tag);
        protected internal override void OnTriggerExit2D(Collider2D other) => Log.Add("exit " + other.gameObject.tag);
    }

    /// <summary>
    /// The shapes reach 50 units to each side, so the two touch once their centres are less than
    /// 100 apart along x. At 300 they start clear of each other. isTrigger keeps its default here,
    /// and the contact tests rely on that.
    /// </summary>
    private static (HeadlessHost host, GameObject a, GameObject b, Recorder ra, Recorder rb) Setup(bool circle = false)
    {
        var host = new HeadlessHost { BuildDrawLists = false };
        var root = new GameObject("worldRoot");
        root.transform.localScale = new Vector3(1 / 640f);
        GameObject Make(string tag, float x)
        {
            var go = GameObject.Create(tag, root.transform);
            go.tag = tag;
            go.transform.localPosition = new Vector3(x, 0, 0);
            if (circle) go.AddComponent<CircleCollider2D>().radius = 50;
            else go.AddComponent<BoxCollider2D>().size = new Vector2(100, 100);
            return go;
        }
        var a = Make("Plane", 0);
        var b = Make("Missile", 300);
        return (host, a, b, a.AddComponent<Recorder>(), b.AddComponent<Recorder>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Contacts_begin_stay_and_end_on_both_sides(bool circle)
    {
        var (host, a, b, ra, rb) = Setup(circle);
        host.RunFrames(3, 0.02f);
        Assert.Empty(ra.Log);
        // A distance of 60 is below 100, so the shapes overlap. Two frames then give exactly one
        // enter and one stay.
        b.transform.localPosition = new Vector3(60, 0, 0);
        host.RunFrames(2, 0.02f);
        Assert.Equal(new[] { "enter Missile", "stay Missile" }, ra.Log);
        Assert.Equal(new[] { "enter Plane", "stay Plane" }, rb.Log);
        b.transform.localPosition = new Vector3(300, 0, 0);
        host.RunFrames(2, 0.02f);
        Assert.Equal("exit Missile", ra.Log[^1]);
        Assert.Equal("exit Plane", rb.Log[^1]);
        // Two frames pass after the parting, but the exit may be sent only once.
        Assert.Equal(1, ra.Log.Count(l => l.StartsWith("exit")));
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("disable collider")]
    public void Removing_one_side_ends_the_contact_for_the_other(string how)
    {
        var (host, a, b, ra, rb) = Setup();
        b.transform.localPosition = new Vector3(50, 0, 0);
        host.RunFrames(2, 0.02f);
        // Each way takes b out of the physics without moving it. The other side must still get an
        // exit that carries b's tag, and no contact may be left in the count.
        switch (how)
        {
            case "deactivate": b.SetActive(false); break;
            case "destroy": Component.Destroy(b); break;
            case "disable collider": b.GetComponent<Collider2D>()!.enabled = false; break;
        }
        host.RunFrames(2, 0.02f);
        Assert.Equal("exit Missile", ra.Log[^1]);
        Assert.Equal(0, host.World.Physics.contactCount);
    }

    [Fact]
    public void Two_solid_colliders_report_nothing_and_ignored_layers_are_skipped()
    {
        var (host, a, b, ra, _) = Setup();
        // Both sides must be solid for this part, and they overlap at 50, so the silence comes
        // from the missing trigger.
        a.GetComponent<Collider2D>()!.isTrigger = false;
        b.GetComponent<Collider2D>()!.isTrigger = false;
        b.transform.localPosition = new Vector3(50, 0, 0);
        host.RunFrames(2, 0.02f);
        Assert.Empty(ra.Log);
        // With b a trigger again, the ignored layer pair is what keeps the log empty.
        b.GetComponent<Collider2D>()!.isTrigger = true;
        a.layer = 3; b.layer = 4;
        host.World.Physics.IgnoreLayerCollision(3, 4);
        host.RunFrames(2, 0.02f);
        Assert.Empty(ra.Log);
    }

    [Fact]
    public void Collider_size_follows_the_scale_of_the_chain()
    {
        var (host, a, b, ra, _) = Setup();
        b.transform.localPosition = new Vector3(150, 0, 0);
        host.RunFrames(2, 0.02f);
        Assert.Empty(ra.Log);
        // At a distance of 150 the reach of 50 + 50 is too short. Tripling the scale of a makes it
        // 150 + 50 = 200, so contact begins although neither object moved.
        a.transform.localScale = new Vector3(3, 3, 1);
        host.RunFrames(1, 0.02f);
        Assert.Equal(new[] { "enter Missile" }, ra.Log.Take(1));
    }

    [Fact]
    public void Moving_from_one_partner_to_another_exits_the_first_before_entering_the_second()
    {
        var (host, a, b, ra, _) = Setup();
        var c = GameObject.Create("c", a.transform.parent);
        c.tag = "Other";
        c.transform.localPosition = new Vector3(-300, 0, 0);
        c.AddComponent<BoxCollider2D>().size = new Vector2(100, 100);
        b.transform.localPosition = new Vector3(50, 0, 0);
        host.RunFrames(2, 0.02f);
        // Drops the messages from the contact with b, so the log starts with the move.
        ra.Log.Clear();
        // Takes a away from b and onto c in a single move, so one exit and one enter fall due
        // together. The exit must come first, or a receiver that tracks one partner would clear
        // the new one.
        a.transform.localPosition = new Vector3(-300, 0, 0);
        host.RunFrames(2, 0.02f);
        Assert.Equal(new[] { "exit Missile", "enter Other" }, ra.Log.Take(2));
    }
}
