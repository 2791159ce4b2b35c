namespace Tazzle.Engine;

/// <summary>
/// A rectangle of the UI, anchored to its parent's. One unit is one screen pixel and y points up. A new one fills its
/// parent until it is placed.
/// </summary>
public sealed class UiNode(string name) : Node(name)
{
    private Vector2 _anchorMin = Vector2.Zero;
    private Vector2 _anchorMax = Vector2.One;
    private Vector2 _pivot = Anchor.Centre;
    private Vector2 _offset;
    private Vector2 _size;

    /// <summary>The bottom left of the part of the parent that it follows, as fractions of the parent.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => Adjust(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Adjust(ref _anchorMax, value); }

    /// <summary>The point of its own that is its position, and about which it turns and scales.</summary>
    public Vector2 Pivot { get => _pivot; set => Adjust(ref _pivot, value); }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Offset { get => _offset; set => Adjust(ref _offset, value); }

    /// <summary>What it adds to the span of its anchors; with both anchors in one point, simply its size.</summary>
    public Vector2 Size { get => _size; set => Adjust(ref _size, value); }

    /// <summary>The rectangle in its own space.</summary>
    public Area Area { get; private set; }

    /// <summary>The upright rectangle that it covers, in screen pixels from the top left.</summary>
    public Area ScreenArea
    {
        get
        {
            var world = new Extent(new Vector3(Area.Min, 0), new Vector3(Area.Max, 0)).Transformed(WorldMatrix);
            return Area.Around(UiSpace.ToScreen(world.Centre), world.Size.AsVector2() * UiSpace.PixelsPerUnit);
        }
    }

    public override Vector3 LocalPosition
    {
        set
        {
            _offset = value.AsVector2() - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    private Area ParentArea => (Parent as UiNode)?.Area ?? default;

    private Vector2 AnchorPoint => ParentArea.At(Vector2.Lerp(_anchorMin, _anchorMax, _pivot));

    /// <summary>Adds a child that fills this one.</summary>
    public new UiNode AddChild(string name) => AddChild(new UiNode(name));

    /// <summary>Gives it a fixed size, with its pivot at (x, y) from a point of its parent.</summary>
    public UiNode Place(Vector2 anchor, float x, float y, float width, float height)
    {
        (_anchorMin, _anchorMax, _offset, _size) = (anchor, anchor, new Vector2(x, y), new Vector2(width, height));
        Lay();
        return this;
    }

    /// <summary>Has it fill its parent but for a margin on every side.</summary>
    public UiNode Inset(float margin) => Inset(margin, margin, margin, margin);

    public UiNode Inset(float left, float top, float right, float bottom)
    {
        (_anchorMin, _anchorMax, _size) = (Vector2.Zero, Vector2.One, -new Vector2(left + right, top + bottom));
        _offset = Vector2.Lerp(new Vector2(left, bottom), -new Vector2(right, top), _pivot);
        Lay();
        return this;
    }

    /// <summary>Where a screen point lies in its own space; null while it is scaled to nothing.</summary>
    public Vector2? FromScreen(Vector2 screenPoint)
    {
        var world = WorldMatrix;
        var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        return Matrix3x2.Invert(flat, out var inverse)
            ? Vector2.Transform(UiSpace.ToWorld(screenPoint).AsVector2(), inverse)
            : null;
    }

    public bool Covers(Vector2 screenPoint) => FromScreen(screenPoint) is { } point && Area.Contains(point);

    private protected override void OnReparented()
    {
        base.OnReparented();
        Lay();
        Parent?.Get<GridFlow>()?.ArrangeFrom(Parent.Children.Count - 1);
    }

    private void Adjust(ref Vector2 measure, Vector2 value)
    {
        if (measure == value)
            return;

        measure = value;
        Lay();
    }

    private void Lay()
    {
        base.LocalPosition = new Vector3(AnchorPoint + _offset, base.LocalPosition.Z);
        var size = Vector2.Max(Vector2.Zero, ParentArea.Size * (_anchorMax - _anchorMin) + _size);
        var area = new Area(-size * _pivot, size * (Vector2.One - _pivot));
        if (area == Area)
            return;

        Area = area;
        for (int i = 0; i < Children.Count; i++)
            (Children[i] as UiNode)?.Lay();
    }
}
