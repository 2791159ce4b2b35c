namespace Tazzle.Engine;

internal static class Cards
{
    /// <summary>An empty mesh with room for so many cards.</summary>
    public static Mesh MeshFor(int cards)
    {
        var mesh = new Mesh();
        mesh.Reserve(vertices: 4 * cards, indices: 6 * cards);
        return mesh;
    }

    /// <summary>Adds a flat rectangle that shows a whole texture the right way up.</summary>
    /// <param name="right">From the centre to the middle of the right edge.</param>
    /// <param name="up">From the centre to the middle of the top edge.</param>
    public static void AddCard(this Mesh mesh, Vector3 centre, Vector3 right, Vector3 up, Colour colour)
    {
        var normal = Vector3.Cross(up, right).NormalizedOrZero();
        mesh.AddQuad(
            mesh.AddVertex(new Vertex(centre - right + up, normal, colour, new Vector2(0, 0))),
            mesh.AddVertex(new Vertex(centre + right + up, normal, colour, new Vector2(1, 0))),
            mesh.AddVertex(new Vertex(centre + right - up, normal, colour, new Vector2(1, 1))),
            mesh.AddVertex(new Vertex(centre - right - up, normal, colour, new Vector2(0, 1))));
    }
}
