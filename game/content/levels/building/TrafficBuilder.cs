/*
 * Assembles the node tree of one self-driving car from its plan: path line, chassis, model,
 * control and crash effect. An enemy is finished there; a grey car goes on to get a line hint and
 * a bay at the end of its path, both tied to the EnemyControl made before.
 */
using Game_Tazzle;

namespace Tazzle.Content;

/// <summary>Builds a self-driving car with its path and, for a grey one, its bay.</summary>
internal static class TrafficBuilder
{
    /// <param name="id">Different for every car of the level.</param>
    public static Node Build(TrafficPlan plan, int id)
    {
        var node = new Node(plan.IsGrey ? "Grey car" : "Enemy");
        var path = node.AddLine(plan.IsGrey ? Lines.GreyPath() : Lines.EnemyPath(), plan.Path.Points);
        var (body, hold) = VehicleParts.Chassis(Tags.Enemy, plan.Path, Turn.Facing(plan.Path.FirstHeading));
        hold.AddModel(plan.IsGrey ? Vehicles.Grey : Vehicles.Enemy, plan.IsGrey ? RouteStyle.Grey : null, id);
        var car = node.AddChild(body.Node).Add(new EnemyControl
        {
            carType = plan.IsGrey ? CarType.GREY : CarType.ENEMY,
            lineAvailable = path,
            carHold = hold,
            idCarCollision = id,
        });
        var impact = car.Node.AddEffect(Effects.CrashImpact());
        // The id is part of the event's name, so two cars with the same id would set off each
        // other's crash effect.
        car.Node.Add(new EventCue(EventConstants.ON_CAR_COLLISION + id, impact.Play));
        if (!plan.IsGrey)
            return node;

        car.lineHint = node.Add(
            new LineHint { carType = CarType.GREY, lineRenderer = path, lengthLine = plan.Path.Length });
        var (bay, marking, tick, burst) = VehicleParts.Bay(plan.Path, RouteStyle.Grey);
        node.AddChild(bay).Add(
            new ParkEnemy { enemyControl = car, spriteRenderer = marking, iconGoal = tick, fx = burst });
        return node;
    }
}
