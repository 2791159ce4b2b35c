namespace Tazzle.Engine;

/// <summary>
/// Shows a picture on its node's x-y plane, centred. Turned 90 degrees about x, it lies on the ground.
/// </summary>
public sealed class SpriteView(Material material) : Drawable
{
    private static readonly Mesh UnitSquare = BuildUnitSquare();

    public SpriteView(Picture? picture)
        : this(new Material { Texture = picture, IsLit = false, IsTransparent = true })
    {
    }

    public Picture? Picture
    {
        get => material.Texture;
        set => material.Texture = value;
    }

    public Colour Colour
    {
        get => material.Colour;
        set => material.Colour = value;
    }

    /// <summary>In the node's own units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Extent Bounds => UnitSquare.Bounds.Transformed(Placement);

    private Matrix4x4 Placement => Matrix4x4.CreateScale(Size.X, Size.Y, 1) * Node.WorldMatrix;

    internal override void Submit(DrawList list, Camera camera)
    {
        if (Picture is not null)
            list.Add(new DrawItem(this, UnitSquare, 0, material, Placement));
    }

    private static Mesh BuildUnitSquare()
    {
        var mesh = new Mesh();
        mesh.AddCard(Vector3.Zero, Vector3.UnitX / 2, Vector3.UnitY / 2, Colour.White);
        return mesh;
    }
}
