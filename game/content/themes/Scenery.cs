namespace Tazzle.Content;

public static class Scenery
{
    /// <summary>The light, the road, the ground and all that stands on it. The same map always gives the same.</summary>
    public static Node Build(RoadMap map, UnderGroundType type)
    {
        var theme = Theme.Of(type);
        var site = new Site(map);
        var terrain = new Terrain(site.View.Grown(2), theme.Bands, point => theme.Lie(site, point));
        var planter = new Planter(site, terrain);
        theme.Plant(planter);

        var node = new Node("Scenery");
        node.AddChild(new Node("Sun") { LocalRotation = Turn.AboutY(100) * Turn.AboutX(56) })
            .Add(new Sunlight { Sun = new(0.35f, 0.3f, 0.19f), Sky = new(0.72f, 0.755f, 0.85f), Bounce = new(0.7f, 0.66f, 0.7f) });

        // From the top down, so that software OpenGL shades no pixel twice.
        Material Ground() => new() { IsLit = theme.GroundIsLit };
        node.AddChild("Road").Showing(MeshBuilder.Build(pen => RoadSlab.Draw(pen, map, theme.Road)), Finish.Matt());
        node.AddChild("Props").Showing(planter.Standing, Finish.Matt());
        node.AddChild("Details").Showing(planter.Lying, Ground(), castsShadow: false);
        node.AddChild("Ground").Showing(TerrainMesh.Of(terrain), Ground(), castsShadow: terrain.HasSteps);
        return node;
    }
}
