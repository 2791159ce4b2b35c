using System.Runtime.InteropServices;

namespace Tazzle.Engine;

/// <summary>What one camera sees, in the order to draw it. Keep one and refill it: that allocates nothing.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> _solid = [];
    private readonly List<DrawItem> _transparent = [];
    private Matrix4x4 _view;
    private float _pixelsAtUnitDepth;

    public ReadOnlySpan<DrawItem> Solid => CollectionsMarshal.AsSpan(_solid);

    /// <summary>By <see cref="Drawable.Order"/>, and within one order as they were enabled.</summary>
    public ReadOnlySpan<DrawItem> Transparent => CollectionsMarshal.AsSpan(_transparent);

    /// <param name="pixelsHigh">Of the picture that it is drawn into, if not the camera's own.</param>
    public void Collect(Camera camera, float? pixelsHigh = null)
    {
        _view = camera.View;
        _pixelsAtUnitDepth = camera.PixelsPerUnit(depth: 1, pixelsHigh ?? camera.PixelSize.Y);
        _solid.Clear();
        _transparent.Clear();
        foreach (var drawable in Drawable.Running)
        {
            if (camera.Layers.Contains(drawable.Node.Layer))
                drawable.Submit(this, camera);
        }
    }

    /// <summary>The box around the items once they are taken from the world into another space.</summary>
    public Extent BoundsIn(in Matrix4x4 space, bool castersOnly = false)
    {
        Extent? all = null;
        for (int i = 0; i < _solid.Count + _transparent.Count; i++)
        {
            var item = i < _solid.Count ? _solid[i] : _transparent[i - _solid.Count];
            var bounds = item.Mesh.Bounds.Transformed(item.World * space);
            if ((item.CastsShadow || !castersOnly) && float.IsFinite(bounds.Size.LengthSquared()))
                all = all?.Including(bounds.Min).Including(bounds.Max) ?? bounds;
        }

        return all ?? default;
    }

    /// <summary>The most pixels that one unit of a thing spans, which it does at its nearest point.</summary>
    public float PixelsPerUnit(in Extent bounds, in Matrix4x4 world)
    {
        float nearest = bounds.Transformed(world * _view).Min.Z;
        float stretch = MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).Length(),
                new Vector3(world.M31, world.M32, world.M33).Length()));
        return nearest > 0 ? stretch * _pixelsAtUnitDepth / nearest : float.PositiveInfinity;
    }

    internal void Add(in DrawItem item)
    {
        if (item.Mesh.Part(item.Part).Count == 0)
            return;

        if (!item.Material.IsTransparent)
        {
            _solid.Add(item);
            return;
        }

        int place = _transparent.Count;
        while (place > 0 && _transparent[place - 1].Source.Order > item.Source.Order)
            place--;

        _transparent.Insert(place, item);
    }
}
