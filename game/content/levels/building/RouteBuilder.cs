/*
 * Builds one route node that holds a drawn line, a car, a hint and a bay. The line and the Route
 * are made first, because the Car is given both; the Route then gets its car and park in turn.
 * DustSettler comes last, as it reads the route's car at its updates. The hint hangs from the
 * route rather than from the car, so it stays put when the car drives off.
 */
using Game_Tazzle;

namespace Tazzle.Content;

/// <summary>Builds a car of the player's with its line, its hint and its bay.</summary>
internal static class RouteBuilder
{
    private const float PointSpacing = 0.5f;
    private const float GrabRadius = 2.2f;

    // What three stars allow over the solution: a little unsteadiness, and having grabbed the car by its tail.
    private const float HintSlack = 1.04f;
    private const float TailAllowance = 1;

    private static readonly Vector3 GrabSize = new(2.8f, 1.2f, 3.4f);
    private static readonly Tremor CrashShake = new(Strength: 0.45f, Seconds: 0.5f);

    /// <summary>
    /// One template serves the cars of all routes; its nodes are made inside the lambda, not when
    /// this field is set.
    /// </summary>
    private static readonly Template StartMarker = new(() =>
    {
        var marker = new Node("Start line");
        marker.Add(new Hitbox { Size = new Vector3(2, 0.4f, 2), IsTrigger = true });
        marker.Add(new StartLine { pointStart = marker.AddChild(Markers.Start()) });
        return marker;
    });

    /// <param name="id">Different for every car of the level.</param>
    public static Node Build(CarPlan plan, Vector3[] hint, int id)
    {
        var node = new Node($"Route {plan.Style.Name}");
        var lineNode = node.AddChild("Line");
        // The line starts as a single point, the first of the solution.
        var line = lineNode.Add(new Line
        {
            lineRenderer = lineNode.AddLine(Lines.Drawn(plan.Style), [plan.Solution.Points[0]]),
            minPointsDistance = PointSpacing,
        });
        var route = node.Add(new Route
        {
            line = line,
            fxGravel = node.AddEffect(Effects.Gravel()),
            carColor = plan.Style.Colour,
            lineColor = plan.Style.Colour,
        });
        route.car = AddCar(plan, hint, route, id);
        route.park = AddPark(plan, route);
        node.Add(new DustSettler(route));
        return node;
    }

    private static Car AddCar(CarPlan plan, Vector3[] hint, Route route, int id)
    {
        string tag = plan.IsBulldozer ? Tags.Bulldozer : Tags.Player;
        var (body, hold) = VehicleParts.Chassis(tag, plan.Solution, plan.Facing);
        var node = route.Node.AddChild(body.Node);
        node.Layer = Layers.PlayerCars;
        // The box is raised by half its height, so it spans 0 to 1.2 above the car's origin. As a
        // trigger it senses without pushing anything.
        node.Add(new Hitbox { Size = GrabSize, Centre = new Vector3(0, GrabSize.Y / 2, 0), IsTrigger = true });

        // A bulldozer has one model, active and so made at once. Any other car gets an inactive
        // node for each skin, and LazyModel adds that skin's model only when its node is first
        // activated; until then the car wears none.
        foreach (var model in plan.IsBulldozer ? [Vehicles.Bulldozer] : SkinCatalogue.All.Select(skin => skin.Model))
        {
            hold.AddChild(new Node(model.Name) { Active = plan.IsBulldozer })
                .Add(new LazyModel(slot => slot.AddModel(model, plan.Style, id)));
        }

        var carType = plan.IsBulldozer ? CarType.SPECIAL : CarType.NOMARL;
        // Forward is +Z: the impact sits at the front end, the smoke halfway to it, and the
        // driving trail at the back end.
        float nose = Dimensions.Car.Z / 2;
        return node.Add(new Car
        {
            route = route,
            line = route.line,
            rg = body,
            carType = carType,
            checkSetSkinCar = plan.IsBulldozer ? 1 : 0,
            idCarCollision = id,
            carHold = hold,
            bodyTranform = hold,
            bottomTransform = hold,
            smokeFx = node.AddEffect(Effects.CrashSmoke(), new Vector3(0, 0, nose / 2)),
            impactFx = node.AddEffect(Effects.CrashImpact(), new Vector3(0, 0, nose)),
            asphaltFx = node.AddEffect(Effects.DrivingTrail(), new Vector3(0, 0, -nose)),
            shakeData = CrashShake,
            startLine = StartMarker,
            grabRadius = GrabRadius,
            lineHint = AddHint(plan, hint, route.Node.AddChild("Hint"), carType),
        });
    }

    private static LineHint AddHint(CarPlan plan, Vector3[] hint, Node node, CarType carType)
    {
        var view = node.AddLine(Lines.Hint(plan.Style), hint);
        var hand = node.AddChild(Markers.Hand());
        hand.Active = false;
        hand.Add(new HandHint { lineRenderer = view, hand = hand.GetInChildren<SpriteView>() });
        // The limit is taken from the solution's own length, not from the hint's points, which may
        // have been moved aside: a solution 20 long allows 20 * 1.04 + 1 = 21.8.
        return node.Add(new LineHint
        {
            lineRenderer = view,
            lengthLine = plan.Solution.Length * HintSlack + TailAllowance,
            carType = carType,
            handHint = hand,
        });
    }

    private static Park AddPark(CarPlan plan, Route route)
    {
        var (bay, marking, tick, burst) = VehicleParts.Bay(plan.Solution, plan.Style);
        bay.Layer = Layers.Road;
        // The park holds the bay pictures of all styles, not just that of its own car.
        return route.Node.AddChild(bay).Add(new Park
        {
            route = route,
            spriteRenderer = marking,
            iconParkGoal = tick,
            fx = burst,
            imgPark = [.. RouteStyle.All.Select(style => style.Bay)],
        });
    }
}
