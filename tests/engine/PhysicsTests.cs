/*
 * Exercises contacts, triggers, forces, driven paths and ray queries against a real headless app.
 * Box builds a detached node with a hitbox and the components a test wants, and Drive sends a
 * node's body along a straight path at constant speed. Tests then step the host and check
 * positions, velocities or recorded events. The expected numbers rest on unit boxes, unit mass and
 * 60 frames a second.
 */
namespace Tazzle.Tests.Engine;

public class PhysicsTests
{
    private static readonly Vector3 Far = new(0, 0, 12);

    [Theory]
    [InlineData("static")]
    [InlineData("dynamic")]
    [InlineData("driven")]
    public void A_driven_box_and_what_it_meets_each_hear_of_the_contact_once(string kind)
    {
        using var host = EmptyApp.Boot();
        List<Contact> mine = [], theirs = [];
        var driver = Box(Vector3.Zero, new Body(), new Probe { Touched = mine.Add });
        var other = Box(new Vector3(0, 0, 6), new Probe { Touched = theirs.Add });
        if (kind != "static")
            other.Add(new Body { HasGravity = false });

        if (kind == "driven")
            Drive(other, Vector3.Zero);

        Scene.Add(other);
        Drive(Scene.Add(driver), Far);
        host.StepUntil(() => mine.Count > 0, withinSeconds: 1);
        // Two further frames give a repeated contact the chance to show up and fail the Single
        // checks.
        host.Step(2);

        Assert.Same(other, Assert.Single(mine).Other);
        Assert.Same(driver, Assert.Single(theirs).Other);
        // A box centred at 6 has its near face at 5.5. When both are driven at equal speed from 0
        // and 6, they meet halfway, at 3.
        Assert.Equal(kind == "driven" ? 3 : 5.5f, mine[0].Point.Z, tolerance: 0.25f);
        if (kind == "dynamic")
            Assert.True(other.Get<Body>()!.Velocity.Z > 3, "The hit must pass on momentum.");
    }

    [Fact]
    public void A_trigger_reports_a_resting_body_every_step_and_a_teleport_as_leaving()
    {
        using var host = EmptyApp.Boot();
        List<string> heard = [];
        var zone = Scene.Add(new Node("Zone"));
        zone.Add(new Hitbox { Size = new Vector3(3), IsTrigger = true });
        zone.Add(new Probe { Heard = heard.Add });
        // Gravity stays on; the frozen axis alone keeps the visitor in the zone, exactly at zero.
        var visitor = Scene.Add(Box(Vector3.Zero, new Body { Constraints = Freeze.PositionY }));

        host.Step(300);
        Assert.Single(heard, "entered");
        // The count matches the frames, so the entering step reports "occupied" as well.
        Assert.Equal(300, heard.Count(what => what == "occupied"));
        Assert.Equal(Vector3.Zero, visitor.Position);

        heard.Clear();
        visitor.Position = Far;
        // "left" comes once, in the first of these two frames; the second adds nothing.
        host.Step(2);
        visitor.Position = Vector3.Zero;
        host.Step();
        // Switching the zone off forgets its visitor without a "left", so the next step reports it
        // as entering afresh.
        zone.Active = false;
        zone.Active = true;
        host.Step();
        Assert.Equal(["left", "entered", "occupied", "disabled", "enabled", "entered", "occupied"], heard);
    }

    [Fact]
    public void A_dropped_box_touches_the_floor_once_and_comes_to_rest_on_it()
    {
        using var host = EmptyApp.Boot();
        int contacts = 0;
        // The unit box scaled to a height of 1 and centred at -0.5 has its top at 0, so the
        // dropped box rests with its centre at 0.5.
        Scene.Add(Box(new Vector3(0, -0.5f, 0))).LocalScale = new Vector3(20, 1, 20);
        var box = Scene.Add(Box(new Vector3(0, 1, 0), new Body(), new Probe { Touched = _ => contacts++ }));

        host.StepSeconds(4);

        Assert.Equal(1, contacts);
        Assert.Equal(0.5f, box.Position.Y, tolerance: 0.02f);
        Assert.True(box.Get<Body>()!.Velocity.Length() < 0.01f);
    }

    [Fact]
    public void Impulses_act_at_once_forces_for_one_step_and_neither_along_a_frozen_axis()
    {
        using var host = EmptyApp.Boot();
        var body = new Body { Constraints = Freeze.PositionY };
        Scene.Add(Box(Vector3.Zero, body));

        body.AddImpulse(new Vector3(2, 5, 0));
        // Read before any step. With a mass of 1 the impulse equals the velocity, less its frozen
        // Y part.
        Assert.Equal(new Vector3(2, 0, 0), body.Velocity);

        // The body is 1 away from a blast of radius 3. A linear fall-off leaves 2/3 of 90, which
        // is 60, and one step of 1/60 second makes that a speed of 1.
        body.AddBlast(90, new Vector3(0, 0, -1), radius: 3);
        // A unit cube of mass 1 has an inertia of 1/6, so a torque of 10 for 1/60 second gives a
        // spin of 1. Three steps are run to show that it does not add up to 3.
        body.AddTorque(new Vector3(0, 10, 0));
        host.Step(3);
        Assert.Equal(1, body.Velocity.Z, tolerance: 0.02f);
        Assert.Equal(1, body.AngularVelocity.Y, tolerance: 0.05f);
        Assert.Equal(0, body.Node.Position.Y);

        body.IsKinematic = true;
        var frozenAt = body.Node.Position;
        // A kinematic body ignores the impulse and also drops the speed it had, so it stays where
        // it was.
        body.AddImpulse(Vector3.One);
        host.Step(3);
        Assert.Equal(frozenAt, body.Node.Position);
    }

    [Fact]
    public void A_path_leaves_its_body_at_rest_when_it_ends_or_is_killed()
    {
        using var host = EmptyApp.Boot();
        var finisher = Scene.Add(Box(Vector3.Zero, new Body { HasGravity = false }));
        var quitter = Scene.Add(Box(new Vector3(0, 5, 0), new Body { HasGravity = false }));
        Drive(finisher, Far);
        Drive(quitter, Far with { Y = 5 });

        // Half a second at speed 12 brings both to 6. The finisher needs 30 more frames to reach
        // 12 and the rest show that it stays there.
        host.Step(30);
        quitter.Get<Body>()!.KillTweens();
        host.Step(90);

        Assert.Equal(Far, finisher.Position);
        Assert.Equal(6, quitter.Position.Z, tolerance: 0.001f);
    }

    [Theory]
    [InlineData(50)]
    [InlineData(75)]
    [InlineData(144)]
    public void A_driven_body_is_drawn_moving_evenly_at_any_display_rate(double rate)
    {
        List<float> drawnAt = [];
        // The renderer's callback needs the box before it exists, so it captures the variable,
        // which must be set before the first frame is drawn.
        Node box = null!;
        var renderer = new CallbackRenderer(() => drawnAt.Add(box.Position.Z));
        using var host = EmptyApp.Boot(new() { FramesPerSecond = rate, Renderer = renderer });
        Drive(box = Scene.Add(Box(Vector3.Zero, new Body())), Far);

        // The path lasts one second. Stopping at 0.9 keeps its end, where strides drop to zero,
        // out of the measurement.
        host.StepSeconds(0.9);

        var strides = drawnAt.Zip(drawnAt.Skip(1), (from, to) => to - from).Skip(3);
        // At 50 frames a second a stride is 0.24, at 144 about 0.083.
        Assert.All(strides, stride => Assert.Equal(12 / rate, stride, tolerance: 0.002));
    }

    [Fact]
    public void Queries_see_the_nearest_hitbox_of_a_layer_in_the_frame_it_was_built()
    {
        using var host = EmptyApp.Boot();
        var road = Scene.Add(new Node("Road") { Layer = 3 })
            .Add(new Hitbox { Size = new Vector3(10, 1, 10), IsWalkable = true });
        var bay = Scene.Add(new Node("Bay") { Layer = 3 }).Add(new Hitbox { Size = new Vector3(2), IsTrigger = true });
        // This box hangs above the bay and would be hit first, but it is on layer 4 and the ray
        // looks at layer 3.
        Scene.Add(Box(new Vector3(0, 4, 0))).Layer = 4;
        static RayHit? Down(float x) => Physics.Cast(new Ray(new Vector3(x, 9, 0), -Vector3.UnitY), LayerSet.Only(3));

        // No step has run yet. The bay's top is at 1, so a ray from 9 travels 8; at x = 3 it
        // misses the bay and meets the road, and at 6 it passes both.
        Assert.Equal(new RayHit(bay, Vector3.UnitY, 8), Down(0));
        Assert.Same(road, Down(3)?.Hitbox);
        Assert.Null(Down(6));
        // The road's top edge at (5, 0.5) is about 2.06 from x = 7, within reach, but about 4.03
        // from x = 9.
        Assert.Equal(new Vector3(5, 0.5f, 1), Physics.NearestWalkablePoint(new Vector3(7, 0, 1), reach: 3));
        Assert.Null(Physics.NearestWalkablePoint(new Vector3(9, 0, 1), reach: 3));
    }

    private static Node Box(Vector3 position, params Component[] components)
    {
        var node = new Node("Box") { LocalPosition = position };
        node.Add<Hitbox>();
        foreach (var component in components)
            node.Add(component);

        return node;
    }

    /// <summary>
    /// The node must already have a Body. The 12 is a speed in units per second, so the way to Far
    /// takes one second.
    /// </summary>
    private static void Drive(Node node, Vector3 goal) =>
        node.Get<Body>()!.TweenPath([goal], 12, PathShape.CatmullRom).Eased(Easing.Linear);
}
