namespace Tazzle.Content;

public static class Scenery
{
    /// <summary>The light, the ground, the road and all that stands around it. The same map always gives the same.</summary>
    public static Node Build(RoadMap map, UnderGroundType type)
    {
        var node = new Node("Scenery");
        node.AddChild(new Node("Sun") { LocalRotation = Turn.AboutY(50) * Turn.AboutX(55) }).Add<Sunlight>();
        return node.Showing(MeshBuilder.Build(pen =>
        {
            var ground = pen.At(0, -Dimensions.RoadThickness, 0);
            ground.Painted(Theme.Of(type).Background).Fan(Outlines.Rectangle(80, 120));
            foreach (var cell in map.RoadCells)
                ground.At(map.CentreOf(cell)).Painted(0x596380).Box(Dimensions.Cell, Dimensions.RoadThickness, Dimensions.Cell);
        }), Finish.Matt(), castsShadow: false);
    }
}
