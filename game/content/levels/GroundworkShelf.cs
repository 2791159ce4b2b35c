namespace Tazzle.Content;

/// <summary>
/// Keeps the groundwork of the level in play, for its replays. A worker makes the next level's meanwhile (see
/// <see cref="NextLevelAhead"/>), and that of a level which is to be built in the next frame.
/// </summary>
internal static class GroundworkShelf
{
    private static readonly AppLocal<Dictionary<int, Lazy<Groundwork>>> Kept = new(() => []);

    /// <summary>Has a worker start on a level that is to be built soon, unless it is made or being made.</summary>
    public static void Prepare(int level)
    {
        if (!Kept.Value.ContainsKey(level))
            MakeAhead(level);
    }

    public static Groundwork Take(int level)
    {
        var kept = Kept.Value;
        foreach (int other in kept.Keys.Where(other => other != level && other != level + 1).ToArray())
            kept.Remove(other);

        return Order(level).Value;
    }

    private static void MakeAhead(int level)
    {
        // In lock-step a frame would wait for the worker, and nothing be gained.
        if (App.Current.Environment.LockStep)
            return;

        var order = Order(level);
        Workers.Run(() => _ = order.Value).Forget();
    }

    private static Lazy<Groundwork> Order(int level)
    {
        if (!Kept.Value.TryGetValue(level, out var order))
            Kept.Value[level] = order = new Lazy<Groundwork>(() => Groundwork.Of(LevelLibrary.Load(level)));

        return order;
    }
}
