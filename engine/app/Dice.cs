namespace Tazzle.Engine;

/// <summary>The app's seeded randomness. Main thread only.</summary>
public static class Dice
{
    private static readonly AppLocal<Random> Rules = new(() => new Random(App.Current.Environment.Seed));
    private static readonly AppLocal<Random> Looks = new(() => new Random(~App.Current.Environment.Seed));

    /// <summary>A stream of its own for looks, so that one more spark never changes what the rules roll.</summary>
    public static Random Cosmetic => Looks.Value;

    /// <summary>From 0 up to, and not including, 1.</summary>
    public static float Fraction() => Rules.Value.NextSingle();

    /// <summary>From <paramref name="min"/> up to, and not including, <paramref name="limit"/>.</summary>
    public static int Range(int min, int limit) => Rules.Value.Next(min, limit);

    public static float Range(float min, float max) => float.Lerp(min, max, Fraction());

    public static Vector3 InsideUnitSphere() => Rules.Value.InsideUnitSphere();

    public static Vector3 InsideUnitSphere(this Random random)
    {
        while (true)
        {
            var point = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One;
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
