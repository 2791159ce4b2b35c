namespace Tazzle.Engine;

/// <summary>A range to pick from; a plain number converts to a range of just itself.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
