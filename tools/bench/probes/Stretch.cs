namespace Tazzle.Tools;

/// <summary>Frames in a row in which one thing went on.</summary>
internal sealed record Stretch(string Name, Doing Doing, List<FrameCost> Frames)
{
    public double Median => Frames.Select(frame => frame.Whole).Percentile(50);

    public double Worst => Frames.Max(frame => frame.Whole);

    /// <summary>The 99th percentile.</summary>
    public double Logic => Frames.Select(frame => frame.Logic).Percentile(99);

    public double Bytes => Frames.Average(frame => frame.Bytes);

    /// <summary>The worst frame's.</summary>
    public double WorstLogic => Frames.Max(frame => frame.Logic);

    /// <summary>The whole process's work in the stretch, in cores.</summary>
    public double Cores { get; set; }

    public static Stretch Whole(IEnumerable<Stretch> parts) =>
        new("all", Doing.Changing, [.. parts.SelectMany(part => part.Frames)]);

    public override string ToString() => $"{Name,-28} {Frames.Count,4} frames, median {Median,4:0.0} ms, "
        + $"worst {Worst,5:0.0} ms, logic {Logic,5:0.00} ms, {Bytes,6:0} bytes, {Cores,4:0.00} cores";
}
