namespace Tazzle.Content;

/// <summary>
/// Keeps the landscape of the level in play, for its replays, and has a worker make the next level's meanwhile.
/// </summary>
internal static class LandscapeShelf
{
    private static readonly AppLocal<Dictionary<int, Lazy<Landscape>>> Kept = new(() => []);

    public static Landscape Take(int level)
    {
        var kept = Kept.Value;
        foreach (int other in kept.Keys.Where(other => other != level && other != level + 1).ToArray())
            kept.Remove(other);

        // In lock-step a frame would wait for the worker, and nothing be gained.
        if (level < LevelLibrary.Count && !App.Current.Environment.LockStep)
        {
            var next = Order(level + 1);
            Workers.Run(() => _ = next.Value).Forget();
        }

        return Order(level).Value;
    }

    private static Lazy<Landscape> Order(int level)
    {
        if (!Kept.Value.TryGetValue(level, out var order))
            Kept.Value[level] = order = new Lazy<Landscape>(() => Make(LevelLibrary.Load(level)));

        return order;
    }

    private static Landscape Make(LevelPlan plan) => Landscape.Of(plan.Map, plan.Theme);
}
