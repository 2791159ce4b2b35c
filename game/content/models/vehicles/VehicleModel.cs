using System.Collections.Concurrent;

namespace Tazzle.Content;

/// <summary>The shape of a vehicle: within <see cref="Dimensions.Car"/>, on its origin, facing +z.</summary>
/// <remarks>
/// It comes in two meshes, each made when first asked for: one fine enough for a close look, and one with as few
/// triangles as look the same at the largest that a level shows it. That one has coarser cuts for levels seen from
/// further off; the symbol on top, lifted clear of the paint by more than the coarsest strays, serves them all.
/// </remarks>
public sealed class VehicleModel
{
    private readonly Lazy<Bodyshell> _close;
    private readonly Lazy<Bodyshell> _inPlay;
    private readonly Lazy<Mesh> _dented;
    private readonly ConcurrentDictionary<(RouteStyle, bool), Mesh> _stickers = new();

    internal VehicleModel(string name, Action<Coachwork> draw)
    {
        Name = name;
        _close = new(() => Coachwork.Build(draw));
        _inPlay = new(() =>
        {
            var shell = Coachwork.Build(draw, InPlay.Detail);
            shell.Mesh.Coarser = new CoarserCuts(
                shell.Mesh, InPlay.PixelsPerUnit, pixels => Coachwork.Build(draw, Detail.AtMost(pixels)).Mesh);
            return shell;
        });
        _dented = new(() => _inPlay.Value.Dented());
    }

    public string Name { get; }

    /// <summary>For a close look. Its first part has colours of its own; its second takes the paint.</summary>
    public Mesh Mesh => _close.Value.Mesh;

    /// <summary>Like <see cref="Mesh"/>, for a level.</summary>
    public Mesh PlayMesh => _inPlay.Value.Mesh;

    /// <summary>What replaces <see cref="PlayMesh"/> at a crash.</summary>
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

    /// <summary>
    /// Has a worker cut it for play now, with the symbol of every route, for the frame that builds the first level
    /// where it is worn would otherwise wait for that. An app in lock-step would only wait for the worker.
    /// </summary>
    public void CutForPlayAhead()
    {
        if (!App.Current.Environment.LockStep)
        {
            Workers.Run(() =>
            {
                foreach (var style in RouteStyle.All)
                    _ = Sticker(style, inPlay: true);
            }).Forget();
        }
    }

    /// <summary>A node with a <see cref="MeshView"/> whose second material is the paint, for a close look.</summary>
    /// <param name="style">Gives the paint, and the symbol on top; an enemy has none.</param>
    public Node Build(RouteStyle? style = null) => Build(style, inPlay: false);

    /// <summary>The same, for a level.</summary>
    public Node BuildForPlay(RouteStyle? style = null) => Build(style, inPlay: true);

    private Node Build(RouteStyle? style, bool inPlay)
    {
        var shell = Shell(inPlay).Value;
        var node = new Node(Name);
        node.Add(new MeshView(shell.Mesh, Finish.Glossy(), Finish.Glossy(style?.Colour)));
        if (style is not null)
            node.AddChild("Symbol").Showing(Sticker(style, inPlay), Finish.Glowing(), castsShadow: false);

        return node;
    }

    private Mesh Sticker(RouteStyle style, bool inPlay) =>
        _stickers.GetOrAdd((style, inPlay), _ => Shell(inPlay).Value.Sticker(style));

    private Lazy<Bodyshell> Shell(bool inPlay) => inPlay ? _inPlay : _close;
}
