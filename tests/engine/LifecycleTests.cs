/*
 * Pins down when nodes and components wake, start, update, pause and die. Tests build trees of
 * named probes that write their events into one shared list, move a headless host on by whole
 * frames, and compare the list with AssertHeard. That check also empties the list, so each
 * expectation covers just what happened since the one before. The last test is about world poses
 * and needs no events.
 */
namespace Tazzle.Tests.Engine;

public class LifecycleTests
{
    /// <summary>
    /// Starts empty for each test, because xUnit creates a new instance of the class per test.
    /// </summary>
    private readonly List<string> _heard = [];

    [Fact]
    public void A_template_wakes_whole_inside_the_call_and_starts_before_its_first_update()
    {
        using var host = EmptyApp.Boot();
        var template = new Template(() =>
        {
            var parent = Probed("parent", onUpdate: () => _heard.Add("update"));
            parent.AddChild(Probed("child"));
            // Hidden before the tree reaches the scene, this child is missing from all the lists
            // below: it is not created, enabled or even destroyed as far as its probe hears.
            parent.AddChild(Probed("hidden")).Active = false;
            _heard.Add("built");
            return parent;
        });

        var copy = template.Instantiate();
        // "built" comes first, so nothing wakes while the tree is still being put together. Each
        // node is then created and enabled before its child, all before Instantiate returns.
        AssertHeard("built", "parent created", "parent enabled", "child created", "child enabled");

        host.Step();
        AssertHeard("parent started", "child started", "update");

        copy.Active = false;
        // This frame adds no "update", as the node is off. Turning it on again brings "enabled"
        // but no second "created" or "started".
        host.Step();
        copy.Active = true;
        host.Step();
        AssertHeard("parent disabled", "child disabled", "parent enabled", "child enabled", "update");

        copy.Destroy();
        // Destroying is deferred: the node still exists and gets one more update, then is torn
        // down at the end of that step.
        Assert.True(copy.Exists());
        host.Step();
        AssertHeard("update", "parent disabled", "child disabled", "parent destroyed", "child destroyed");
        Assert.False(copy.Exists());
    }

    [Fact]
    public void A_component_may_hide_its_own_node_as_it_wakes()
    {
        using var host = EmptyApp.Boot();
        var node = new Node("shy");
        // On "created" the right side is false and the node goes inactive. On other events it is
        // true and leaves Active as it was, so the later "enabled" does not hide the node again.
        node.Add(new Probe { Heard = what => node.Active &= what != "created" });
        node.AddChild(Probed("child"));

        Scene.Add(node);
        host.Step();
        AssertHeard();

        node.Active = true;
        // The child slept through the first attempt and wakes inside the assignment, with no step
        // in between.
        AssertHeard("child created", "child enabled");
    }

    [Fact]
    public void Searches_and_instance_slots_know_nothing_of_hidden_or_destroyed_nodes()
    {
        using var host = EmptyApp.Boot();
        var slot = new InstanceSlot<Probe> { Value = Scene.Add(Probed("level")).Get<Probe>() };
        var old = slot.Value!.Node;

        old.Active = false;
        old.Destroy();
        var next = Scene.Add(Probed("level"));

        // Checked before a step, so the search must pass over the old node of the same name while
        // its destruction is still pending.
        Assert.Same(next, Scene.Find("level"));
        Assert.Same(next, Assert.Single(Scene.FindAll<Probe>()).Node);
        host.Step();
        Assert.Null(slot.Value);
    }

    [Fact]
    public void An_exception_is_logged_with_its_stack_and_the_frame_goes_on()
    {
        using var host = EmptyApp.Boot();
        var broken = EmptyApp.Spawn(new Probe { Updated = () => throw new InvalidOperationException("oops") });
        EmptyApp.Spawn(new Probe { Updated = () => _heard.Add("update") });

        // The host turns the logged error into an exception, but only after the frame has run on:
        // the second probe's update is in the list below.
        var failure = Assert.Throws<LoggedErrorException>(() => host.Step());

        Assert.Contains("oops", failure.Message);
        // The stack names the lambda's enclosing class, which shows that the trace was logged and
        // not just the message.
        Assert.Contains(nameof(LifecycleTests), failure.Message);
        AssertHeard("update");
        broken.Enabled = false;
    }

    [Fact]
    public void A_held_scene_wakes_only_when_let_go_and_what_is_kept_survives_it()
    {
        var first = new Template(() =>
        {
            var scene = Probed("first");
            scene.AddChild(Probed("kept"));
            return scene;
        });
        using var host = new HeadlessHost(new AppDefinition { Scenes = [first, new Template(() => Probed("second"))] });
        // "kept" is a child of the first scene's root, so without this call it would go down with
        // its parent.
        Scene.Find("kept")!.KeepAcrossScenes();
        var load = Scene.Load(1);
        load.ActivationHeld = true;
        host.Step(10);
        Assert.Null(Scene.Find("second"));
        // Drops the events of the first scene's own start, leaving those of the switch.
        _heard.Clear();

        load.ActivationHeld = false;
        host.Step();

        // The old scene is gone before the new one is created, and the new one starts in the same
        // step. "kept" hears nothing of it.
        AssertHeard("first disabled", "first destroyed", "second created", "second enabled", "second started");
        Assert.NotNull(Scene.Find("kept"));
    }

    [Fact]
    public void No_frame_runs_in_the_background_and_closing_ends_everything()
    {
        using var host = EmptyApp.Boot();
        Scene.Add(Probed("it", onUpdate: () => _heard.Add("update")));
        host.Step();
        _heard.Clear();

        host.App.SetPaused(true);
        host.Step(3);
        host.App.SetPaused(false);
        host.App.Dispose();

        AssertHeard("it paused", "it resumed", "it disabled", "it destroyed");
    }

    [Fact]
    public void Frames_and_physics_steps_reach_the_kinds_of_component_that_look_at_them_in_the_order_enabled()
    {
        using var host = EmptyApp.Boot();
        EmptyApp.Spawn(new Probe { Updated = () => _heard.Add("first") });
        var stepper = EmptyApp.Spawn(new Stepper());
        EmptyApp.Spawn(new Probe { Updated = () => _heard.Add("second") });

        host.StepSeconds(1);

        // One second is 60 frames by default, and two probes update in each. The physics count may
        // be off by one, since step boundaries need not line up with the second.
        Assert.Equal(120, _heard.Count);
        Assert.Equal(["first", "second"], _heard.Take(2));
        Assert.InRange(stepper.Steps, Clock.PhysicsStepsPerSecond - 1, Clock.PhysicsStepsPerSecond + 1);
    }

    [Fact]
    public void A_childs_world_pose_follows_its_parent_and_can_be_set()
    {
        using var host = EmptyApp.Boot();
        // The scale doubles the child's offset of 1, giving z = 2 beside the parent's x = 10. A
        // quarter turn about Y then swings that offset onto X, giving 12. Setting the world pose
        // has to undo both scale and turn.
        var parent = new Node("Parent") { LocalPosition = new(10, 0, 0), LocalScale = new(2) };
        var child = parent.AddChild(new Node("Child") { LocalPosition = Vector3.UnitZ });
        Near.Equal(new(10, 0, 2), child.Position);

        parent.LocalRotation = Turn.AboutY(90);
        Near.Equal(new(12, 0, 0), child.Position);
        Near.Equal(Vector3.UnitX, child.Forward);

        (child.Position, child.Rotation) = (Vector3.One, Quaternion.Identity);
        Near.Equal(Vector3.One, child.Position);
        Near.Equal(Vector3.UnitZ, child.Forward);
    }

    /// <summary>
    /// Returns a node that is not yet in the scene, so the caller chooses when it wakes. Without
    /// onUpdate, frames leave no trace in the list.
    /// </summary>
    private Node Probed(string name, Action? onUpdate = null) =>
        new Node(name).Add(new Probe { Heard = what => _heard.Add($"{name} {what}"), Updated = onUpdate }).Node;

    private void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, _heard);
        _heard.Clear();
    }
}
