namespace Tazzle.Desktop;

/// <summary>A draw item with all that can change about it: equal from frame to frame only if it looks so.</summary>
/// <param name="Bounds">The mesh's at the time, in its own space.</param>
internal readonly record struct Appearance(
    DrawItem Item, int Version, Extent Bounds, Colour Colour, Picture? Texture, int Order, bool CastsShadow)
{
    public static Appearance Of(in DrawItem item) => new(
        item, item.Mesh.Version, item.Mesh.Bounds, item.Material.Colour, item.Material.Texture,
        item.Source.Order, item.CastsShadow);

    public override int GetHashCode() => HashCode.Combine(Item.Source, Item.Part);
}
