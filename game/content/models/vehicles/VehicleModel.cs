using System.Collections.Concurrent;

namespace Tazzle.Content;

/// <summary>The shape of a vehicle: within <see cref="Dimensions.Car"/>, on its origin, facing +z.</summary>
public sealed class VehicleModel
{
    private readonly Lazy<Bodyshell> _shell;
    private readonly Lazy<Mesh> _dented;
    private readonly ConcurrentDictionary<RouteStyle, Mesh> _stickers = new();

    internal VehicleModel(string name, Action<Coachwork> draw)
    {
        Name = name;
        _shell = new(() => Coachwork.Build(draw));
        _dented = new(() => _shell.Value.Dented());
    }

    public string Name { get; }

    /// <summary>Its first part has colours of its own; its second takes the paint.</summary>
    public Mesh Mesh => _shell.Value.Mesh;

    /// <summary>What replaces <see cref="Mesh"/> at a crash.</summary>
    public Mesh Dented => _dented.Value;

    /// <summary>
    /// Has a worker make <see cref="Dented"/> now, which would otherwise hold up the frame of the first crash. An app
    /// in lock-step would only wait for the worker.
    /// </summary>
    public void DentAhead()
    {
        if (!_dented.IsValueCreated && !App.Current.Environment.LockStep)
            Workers.Run(() => _ = Dented).Forget();
    }

    /// <summary>A node with a <see cref="MeshView"/> whose second material is the paint.</summary>
    /// <param name="style">Gives the paint, and the symbol on top; an enemy has none.</param>
    public Node Build(RouteStyle? style = null)
    {
        var node = new Node(Name);
        node.Add(new MeshView(Mesh, Finish.Glossy(), Finish.Glossy(style?.Colour)));
        if (style is not null)
        {
            var sticker = _stickers.GetOrAdd(style, _shell.Value.Sticker);
            node.AddChild("Symbol").Showing(sticker, Finish.Glowing(), castsShadow: false);
        }

        return node;
    }
}
