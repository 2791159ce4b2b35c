/*
 * Turns a theme's lie function into a grid that the planter and the ground mesh share. The
 * constructor samples the function once per grid point and blurs the grid; LieAt then reads
 * between the points and BandOf finds the band. Since lookups see the blurred values, they can
 * differ slightly from the theme's own Lie.
 */
namespace Tazzle.Content;

/// <summary>The lie of the land, sampled on a grid and smoothed, and the bands that it is cut into.</summary>
internal sealed class Terrain
{
    public const float Step = 0.5f;

    private readonly Vector2 _origin;
    private readonly float[] _samples;

    public Terrain(Area area, Band[] bands, Func<Vector2, float> lie)
    {
        (_origin, Bands) = (area.Min, bands);
        (Columns, Rows) = ((int)(area.Width / Step) + 2, (int)(area.Height / Step) + 2);
        _samples = new float[Columns * Rows];
        for (int i = 0; i < _samples.Length; i++)
            _samples[i] = lie(PlaceOf(i % Columns, i / Columns));

        // Rounds off the creases where a theme takes the lesser of two slopes.
        for (int pass = 0; pass < 3; pass++)
        {
            Blur(1);
            Blur(Columns);
        }
    }

    public Band[] Bands { get; }

    public int Columns { get; }

    public int Rows { get; }

    public bool IsTerraced => Bands[^1].Drop > 1;

    public float this[int column, int row] => _samples[row * Columns + column];

    public Vector2 PlaceOf(int column, int row) => _origin + new Vector2(column, row) * Step;

    public float LieAt(Vector2 point)
    {
        // Stopping 1.01 short of the count keeps column + 1 and row + 1 inside the grid. Points
        // outside take the value at its edge.
        var place =
            Vector2.Clamp((point - _origin) / Step, Vector2.Zero, new Vector2(Columns, Rows) - new Vector2(1.01f));
        var (column, row) = ((int)place.X, (int)place.Y);
        return float.Lerp(
            float.Lerp(this[column, row], this[column + 1, row], place.X - column),
            float.Lerp(this[column, row + 1], this[column + 1, row + 1], place.X - column),
            place.Y - row);
    }

    public int BandOf(float lie)
    {
        // A lie equal to UpTo belongs to the next band. The last band must be Band.Rest, or a high
        // lie would run off the array.
        int band = 0;
        while (lie >= Bands[band].UpTo)
            band++;

        return band;
    }

    private void Blur(int stride)
    {
        // Averaging from a copy keeps smoothed values out of their neighbours' sums. Border
        // samples stay as they are, for want of a neighbour.
        float[] sharp = [.. _samples];
        for (int row = 1; row < Rows - 1; row++)
        {
            for (int i = row * Columns + 1; i < (row + 1) * Columns - 1; i++)
                _samples[i] = (sharp[i - stride] + sharp[i] + sharp[i + stride]) / 3;
        }
    }
}
