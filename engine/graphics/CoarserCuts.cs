namespace Tazzle.Engine;

/// <summary>
/// Coarser cuts of a mesh, for when it is drawn smaller than the largest it is cut for. Each strays from the true
/// curves by at most a quarter of a pixel at the sizes it serves, as the mesh itself does at its largest. When one is
/// first wanted a worker makes them all, that one first, and until it is ready a finer one stands in: a thing that
/// comes nearer, or swells as it flies, must not wait for a cut in the midst of play.
/// </summary>
/// <param name="finest">The mesh itself.</param>
/// <param name="finestPixelsPerUnit">The most pixels to one of its units that the mesh itself is cut for.</param>
/// <param name="cut">Makes the mesh anew for at most so many pixels to a unit.</param>
public sealed class CoarserCuts(Mesh finest, float finestPixelsPerUnit, Func<float, Mesh> cut)
{
    // Each step is coarser by a square root of two, and the last is cut for a quarter of the pixels of the finest.
    // Further down what a thing is made of, rather than how finely its curves are cut, sets its triangles.
    private const int Steps = 4;

    // How much further than a step a thing must shrink before it gives up the cut it has: one that moves about at
    // much the same size would otherwise flit between two, and each change redraws it.
    private const float Lag = 0.5f;

    private readonly Mesh?[] _cuts = new Mesh?[Steps + 1];
    private int _asked;

    /// <summary>How many steps the cuts count, the mesh itself included.</summary>
    public const int Count = Steps + 1;

    /// <summary>The mesh itself at 0, then each cut that is made so far, coarser with each step.</summary>
    public Mesh? this[int step] => step == 0 ? finest : Volatile.Read(ref _cuts[step]);

    /// <summary>The coarsest cut at hand that looks the same at so many pixels to a unit.</summary>
    /// <param name="last">What this gave the same drawing last time, if anything.</param>
    public Mesh For(float pixelsPerUnit, Mesh? last = null)
    {
        float coarser = 2 * MathF.Log2(finestPixelsPerUnit / pixelsPerUnit);
        int wanted = Math.Clamp((int)MathF.Floor(coarser), 0, Steps);
        int kept = last is null ? -1 : last == finest ? 0 : Array.IndexOf(_cuts, last);
        if (kept >= 0 && kept <= wanted && coarser < kept + 1 + Lag)
            return last!;

        if (wanted > 0 && Interlocked.Exchange(ref _asked, 1) == 0)
            MakeAllAhead(first: wanted);

        for (int step = wanted; step > 0; step--)
        {
            if (Volatile.Read(ref _cuts[step]) is { } ready)
                return ready;
        }

        return finest;
    }

    // Apart, for a lambda's captures would be allocated in every call of the method that holds it.
    private void MakeAllAhead(int first) => Workers.Run(() => MakeAll(first)).Forget();

    private void MakeAll(int first)
    {
        Volatile.Write(ref _cuts[first], cut(PixelsPerUnitOf(first)));
        for (int step = 1; step <= Steps; step++)
        {
            if (step != first)
                Volatile.Write(ref _cuts[step], cut(PixelsPerUnitOf(step)));
        }
    }

    private float PixelsPerUnitOf(int step) => finestPixelsPerUnit * MathF.Pow(2, -step / 2f);
}
