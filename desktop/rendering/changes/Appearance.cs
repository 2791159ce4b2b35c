namespace Tazzle.Desktop;

/// <summary>A draw item with all that can change about it: equal from frame to frame only if it looks so.</summary>
/// <param name="Bounds">The mesh's at the time, in its own space.</param>
internal readonly record struct Appearance(
    DrawItem Item, int Version, Extent Bounds, Colour Colour, Picture? Texture, int Order, bool CastsShadow)
{
    /// <summary>Far less than a pixel, and more than a body trembles while it rests on the road.</summary>
    private const float Tolerance = 0.002f;

    public static Appearance Of(in DrawItem item) => new(
        item, item.Mesh.Version, item.Mesh.Bounds, item.Material.Colour, item.Material.Texture,
        item.Source.Order, item.CastsShadow);

    public bool Equals(Appearance other) =>
        (Item.Source, Item.Mesh, Item.Part, Item.Material)
            == (other.Item.Source, other.Item.Mesh, other.Item.Part, other.Item.Material)
        && (Version, Colour, Texture, Order, CastsShadow)
            == (other.Version, other.Colour, other.Texture, other.Order, other.CastsShadow)
        && IsNegligible(Item.World - other.Item.World);

    public override int GetHashCode() => HashCode.Combine(Item.Source, Item.Part);

    private static bool IsNegligible(Matrix4x4 move) => Vector4.LessThanAll(
        Vector4.Abs(move.X) + Vector4.Abs(move.Y) + Vector4.Abs(move.Z) + Vector4.Abs(move.W), new Vector4(Tolerance));
}
