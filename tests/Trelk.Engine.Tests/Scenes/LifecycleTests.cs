/*
 * Checks the order in which scene objects and components get their callbacks, and how poses follow
 * a change of parent. Probes write into one journal; the tests build objects from templates or
 * straight in the scene, run frames, and compare the journal with the expected order. Taking the
 * journal also empties it, so a later comparison covers only what happened since.
 */
namespace Trelk.Engine.Tests.Scenes;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> _journal = [];

    [Fact]
    public void A_template_is_built_whole_before_any_callback_and_destroyed_at_the_end_of_the_frame()
    {
        var copy = new Template("Pair", root =>
        {
            // The object destroys itself in its first frame callback, yet both probes still get
            // their late callback before disable, because destruction waits for the end of the
            // frame. The second frame then adds nothing.
            root.Add(new Probe("a", _journal)).On["frame"] = root.Destroy;
            root.AddChild("Child").Add(new Probe("b", _journal));
            Assert.Empty(_journal);
        }).Create();
        Assert.Equal("a.create b.create a.enable b.enable", TakeJournal());

        RunFrames(2);

        Assert.Equal(
            "a.start b.start a.physics b.physics a.frame b.frame a.late b.late a.disable b.disable a.destroy b.destroy",
            TakeJournal());
        Assert.True(copy.IsDestroyed);
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void A_prepared_template_leaves_nothing_behind_and_its_later_copies_live_as_usual()
    {
        var template = new Template("Pair", root =>
        {
            root.Add(new Probe("a", _journal));
            root.AddChild("Child").Add(new Probe("b", _journal));
        });
        var parent = Scene.Add("Parent");

        template.Prepare(parent);
        RunFrames(2);
        Assert.Empty(_journal);
        Assert.Empty(parent.Children);

        var copy = template.Create(parent);
        RunFrames(1);
        // The same frame goes on to physics and later callbacks, so only the first six entries are
        // compared.
        Assert.Equal("a.create b.create a.enable b.enable a.start b.start", string.Join(' ', _journal.Take(6)));
        Assert.Same(copy, Assert.Single(parent.Children));
    }

    [Fact]
    public void An_inactive_object_is_created_when_first_shown_and_starts_only_once()
    {
        var panel = new Template("Panel", root =>
        {
            root.Add(new Probe("a", _journal));
            root.SetActive(false);
        }).Create();
        RunFrames(1);
        Assert.Empty(_journal);

        panel.SetActive(true);
        RunFrames(1);
        // Hidden and shown again between two frames: the journal gets a disable and an enable, but
        // no second create or start.
        panel.SetActive(false);
        panel.SetActive(true);
        RunFrames(1);

        Assert.Equal(
            "a.create a.enable a.start a.physics a.frame a.late a.disable a.enable a.physics a.frame a.late",
            TakeJournal());
    }

    [Fact]
    public void A_component_that_hides_itself_when_created_is_never_enabled()
    {
        // The action can still be set after Add, because callbacks wait until the whole template
        // is built.
        new Template("Shy", root => root.Add(new Probe("a", _journal)).On["create"] = () => root.SetActive(false)).Create();
        RunFrames(1);

        Assert.Equal("a.create", TakeJournal());
    }

    [Fact]
    public void Callbacks_follow_the_order_and_go_on_past_an_exception_or_a_disabled_neighbour()
    {
        var holder = Scene.Add("Holder");
        // Added first but with order 10, so it runs after the two probes of order 0.
        holder.Add(new Probe("last", _journal, order: 10));
        var first = holder.Add(new Probe("first", _journal));
        var skipped = holder.Add(new Probe("skipped", _journal));
        first.On["frame"] = () =>
        {
            // Its turn would come next in this same frame, so it writes no frame entry.
            skipped.Enabled = false;
            throw new InvalidOperationException("broken");
        };

        RunFrames(1);

        Assert.Equal(["first.frame", "last.frame"], _journal.Where(entry => entry.EndsWith(".frame", StringComparison.Ordinal)));
        Assert.Contains("Probe on Holder", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_children_follow_their_parent()
    {
        var parent = Scene.Add("Parent", new Vector3(10, 0, 0));
        parent.Transform.EulerAngles = new Vector3(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2);
        var child = Scene.Add("Child", new Vector3(14, 0, 0));

        // The child is 4 units from its parent along the world X axis. Scale 2 halves that to 2,
        // and the quarter turn about Y makes it the local Z axis.
        child.SetParent(parent);
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0, 2), child.Transform.LocalPosition), 1e-4);
        Assert.Equal(Vector3.One, child.Transform.Scale);

        var version = child.Transform.Version;
        parent.Transform.Rotation = Quaternion.Identity;
        Assert.NotEqual(version, child.Transform.Version);
        // With the turn gone, local (0, 0, 2) times scale 2 is (0, 0, 4), added to the parent's
        // (10, 0, 0).
        Assert.Equal(0, Vector3.Distance(new Vector3(10, 0, 4), child.Transform.Position), 1e-4);
    }

    private string TakeJournal()
    {
        var text = string.Join(' ', _journal);
        _journal.Clear();
        return text;
    }
}
