namespace Tazzle.Content;

/// <summary>The shape of a vehicle: within <see cref="Dimensions.Car"/>, on its origin, facing +z.</summary>
public sealed class VehicleModel
{
    private readonly Lazy<(Mesh Mesh, Vector3 Roof)> _whole;
    private readonly Lazy<Mesh> _dented;

    internal VehicleModel(string name, Action<Coachwork> draw)
    {
        Name = name;
        _whole = new(() => Coachwork.Build(draw));
        _dented = new(() => Dents.Of(Mesh, _whole.Value.Roof.Y));
    }

    public string Name { get; }

    /// <summary>Its first part has colours of its own; its second takes the paint.</summary>
    public Mesh Mesh => _whole.Value.Mesh;

    /// <summary>What replaces <see cref="Mesh"/> at a crash.</summary>
    public Mesh Dented => _dented.Value;

    /// <summary>A node with a <see cref="MeshView"/> whose second material is the paint.</summary>
    /// <param name="style">Gives the paint, and the symbol on the roof; an enemy has none.</param>
    public Node Build(RouteStyle? style = null)
    {
        var node = new Node(Name);
        node.Add(new MeshView(Mesh, Finish.Glossy(), Finish.Glossy(style?.Colour)));
        if (style is not null)
        {
            var badge = new Node("Symbol") { LocalPosition = _whole.Value.Roof, LocalScale = new Vector3(0.62f) };
            node.AddChild(badge).Showing(style.Badge, Finish.Glowing(), castsShadow: false);
        }

        return node;
    }
}
