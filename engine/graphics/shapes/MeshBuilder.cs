namespace Tazzle.Engine;

/// <summary>
/// A pen that adds shapes to a mesh. Moving, turning or painting it gives a new pen and leaves this one as it was:
/// <c>pen.At(0, 1, 0).Painted(red).Ball(0.5f)</c>.
/// </summary>
public readonly struct MeshBuilder
{
    private const float NoAreaSquared = 1e-14f;

    private readonly Mesh _mesh;

    public MeshBuilder(Mesh mesh) => _mesh = mesh;

    private Matrix4x4 Placement { get; init; } = Matrix4x4.Identity;

    // Under an uneven scale normals do not turn as positions do.
    private Matrix4x4 NormalPlacement { get; init; } = Matrix4x4.Identity;

    private bool IsMirrored { get; init; }

    private Colour Paint { get; init; } = Colour.White;

    /// <summary>How finely it cuts curves, in its own units: one that enlarges what it draws cuts them finer.</summary>
    public Detail Detail { get; init; }

    /// <summary>A new mesh with one part for each drawing.</summary>
    public static Mesh Build(params ReadOnlySpan<Action<MeshBuilder>> parts) => Build(Detail.Full, parts);

    public static Mesh Build(Detail detail, params ReadOnlySpan<Action<MeshBuilder>> parts)
    {
        var mesh = new Mesh();
        for (int part = 0; part < parts.Length; part++)
        {
            if (part > 0)
                mesh.BeginPart();

            parts[part](new MeshBuilder(mesh) { Detail = detail });
        }

        mesh.Trim();
        return mesh;
    }

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 offset) => this with { Placement = Matrix4x4.CreateTranslation(offset) * Placement };

    public MeshBuilder Turned(Quaternion turn)
    {
        var rotation = Matrix4x4.CreateFromQuaternion(turn);
        return this with { Placement = rotation * Placement, NormalPlacement = rotation * NormalPlacement };
    }

    public MeshBuilder TurnedX(float degrees) => Turned(Turn.AboutX(degrees));

    public MeshBuilder TurnedY(float degrees) => Turned(Turn.AboutY(degrees));

    public MeshBuilder TurnedZ(float degrees) => Turned(Turn.AboutZ(degrees));

    public MeshBuilder Scaled(float factor) => Scaled(factor, factor, factor);

    public MeshBuilder Scaled(float x, float y, float z) => this with
    {
        Placement = Matrix4x4.CreateScale(x, y, z) * Placement,
        NormalPlacement = Matrix4x4.CreateScale(1 / x, 1 / y, 1 / z) * NormalPlacement,
        IsMirrored = IsMirrored ^ (x * y * z < 0),
        Detail = Detail.Stretched(MathF.Max(MathF.Abs(x), MathF.Max(MathF.Abs(y), MathF.Abs(z)))),
    };

    public MeshBuilder Painted(Colour colour) => this with { Paint = colour };

    /// <param name="rgb">As written on the web: <c>0xRRGGBB</c>.</param>
    public MeshBuilder Painted(int rgb) => Painted(Colour.Hex(rgb));

    /// <summary>This pen and its mirror image from left to right.</summary>
    public MeshBuilder[] BothSides() => [this, Scaled(-1, 1, 1)];

    /// <summary>Pens turned evenly about the vertical axis.</summary>
    public MeshBuilder[] Around(int count)
    {
        var pens = new MeshBuilder[count];
        for (int i = 0; i < count; i++)
            pens[i] = TurnedY(360f * i / count);

        return pens;
    }

    /// <summary>Adds a copy of a mesh, its colours multiplied by the paint.</summary>
    public void Stamp(Mesh shape)
    {
        int first = _mesh.Vertices.Length;
        foreach (ref readonly var vertex in shape.Vertices)
            AddVertex(vertex.Position, vertex.Normal, vertex.Colour * Paint);

        var indices = shape.Indices;
        for (int i = 0; i < indices.Length; i += 3)
            Join(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
    }

    public int AddVertex(Vector3 position, Vector3 normal, Colour? colour = null) => _mesh.AddVertex(new Vertex(
        Vector3.Transform(position, Placement),
        Vector3.Normalize(Vector3.TransformNormal(normal, NormalPlacement)),
        colour ?? Paint));

    /// <summary>Leaves out a triangle with no area, such as those at the pole of a ball.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var vertices = _mesh.Vertices;
        var corner = vertices[a].Position;
        if (Vector3.Cross(vertices[b].Position - corner, vertices[c].Position - corner).LengthSquared() > NoAreaSquared)
            Join(a, b, c);
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    private void Join(int a, int b, int c) => _mesh.AddTriangle(a, IsMirrored ? c : b, IsMirrored ? b : c);
}
