/// <summary>A stretch of the win screen's dial, measured in the z of the needle's quaternion.</summary>
/// <param name="Group">Neighbouring zones share one tick of the needle.</param>
public sealed record LuckyZone(double From, double To, int Multiplier, int Group)
{
    /// <summary>In the needle's order. Between and beyond them, the last zone passed holds.</summary>
    public static IReadOnlyList<LuckyZone> All { get; } =
    [
        new(0, 0.2, Multiplier: 5, Group: 0),
        new(0.2, 0.4, Multiplier: 4, Group: 0),
        new(0.6, 0.7, Multiplier: 3, Group: 1),
        new(0.7, 0.8, Multiplier: 2, Group: 1),
    ];

    public static LuckyZone? At(double z)
    {
        for (int i = 0; i < All.Count; i++)
        {
            if (All[i].From <= z && z < All[i].To)
                return All[i];
        }

        return null;
    }
}
