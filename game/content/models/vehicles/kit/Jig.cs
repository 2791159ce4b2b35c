namespace Tazzle.Content;

/// <summary>
/// Pens that draw together, so that a pair or a row of parts takes one line. It measures in hundredths of a unit:
/// a vehicle has 70 to either side, 110 upwards, and 125 to its nose at +z and to its tail.
/// </summary>
internal sealed class Jig(params MeshBuilder[] pens)
{
    public const float Unit = 0.01f;

    /// <summary>What would have stood upright points away from the vehicle's middle.</summary>
    public Jig Outward => TurnedZ(-90);

    public Jig Forward => TurnedX(90);

    public Jig Backward => TurnedX(-90);

    public Jig At(float x, float y, float z) => Each(pen => pen.At(new Vector3(x, y, z) * Unit));

    /// <summary>At a place and, mirrored, at the same place on the other side.</summary>
    public Jig Pair(float x = 0, float y = 0, float z = 0) => Many(pen => pen.BothSides()).At(x, y, z);

    /// <summary>Repeated along z, centred on this place.</summary>
    public Jig Row(int count, float step) => Spread(count, Vector3.UnitZ * step);

    /// <summary>Repeated along x, centred on this place.</summary>
    public Jig Across(int count, float step) => Spread(count, Vector3.UnitX * step);

    /// <summary>At several places, each with a scale of its own.</summary>
    public Jig Dotted(params (float X, float Y, float Z, float Scale)[] places) =>
        Many(pen => places.Select(at => pen.At(new Vector3(at.X, at.Y, at.Z) * Unit).Scaled(at.Scale)));

    public Jig Around(int count) => Many(pen => pen.Around(count));

    public Jig TurnedX(float degrees) => Each(pen => pen.TurnedX(degrees));

    public Jig TurnedY(float degrees) => Each(pen => pen.TurnedY(degrees));

    public Jig TurnedZ(float degrees) => Each(pen => pen.TurnedZ(degrees));

    public Jig Scaled(float x, float y, float z) => Each(pen => pen.Scaled(x, y, z));

    public Jig Painted(int rgb) => Each(pen => pen.Painted(rgb));

    /// <summary>Adds a shape, given in whole units, with every pen.</summary>
    public void Draw(Action<MeshBuilder> shape) =>
        Stamp(MeshBuilder.Build(pens.MinBy(pen => pen.Detail.Tolerance).Detail, shape));

    public void Stamp(Mesh shape) => Array.ForEach(pens, pen => pen.Stamp(shape));

    private Jig Spread(int count, Vector3 step) =>
        Many(pen => Enumerable.Range(0, count).Select(i => pen.At(step * Unit * (i - (count - 1) / 2f))));

    private Jig Each(Converter<MeshBuilder, MeshBuilder> change) => new(Array.ConvertAll(pens, change));

    private Jig Many(Func<MeshBuilder, IEnumerable<MeshBuilder>> multiply) => new([.. pens.SelectMany(multiply)]);
}
