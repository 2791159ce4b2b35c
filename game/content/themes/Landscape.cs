namespace Tazzle.Content;

/// <summary>
/// The meshes of a level's road and all around it. The same map always gives the same, on any thread.
/// </summary>
public sealed record Landscape(
    Theme Theme, Mesh Road, Mesh Standing, IReadOnlyList<Mesh> Adrift, Mesh Lying, Mesh Ground, bool IsTerraced)
{
    public static Landscape Of(RoadMap map, UnderGroundType type)
    {
        var theme = Theme.Of(type);
        var site = new Site(map);
        var terrain = new Terrain(site.View.Grown(2), theme.Bands, point => theme.Lie(site, point));
        var planter = new Planter(site, terrain);
        theme.Plant(planter);
        var road = MeshBuilder.Build(pen => RoadSlab.Draw(pen, map, theme.Road));
        return new Landscape(
            theme, road, planter.Standing, planter.Adrift, planter.Lying, TerrainMesh.Of(terrain), terrain.IsTerraced);
    }
}
