/*
 * Holds the benchmark's limits and turns raw readings into figures. Most limits on time, memory
 * and processor use are multiples of what the bare window needs on the same machine, so that they
 * carry over to faster and slower ones; some are absolute as well or instead. The verdict uses the
 * unrounded numbers, so 49.97 ms is printed as 50.0 and still passes a limit of 50.
 */
namespace Tazzle.Tools;

/// <summary>How fast the game must be, and how each reading compares.</summary>
internal static class Goals
{
    public static Figure[] OfFrames(Stretch[] tour, BareReading bare)
    {
        // The tour must not be empty, and must hold driving and resting stretches: MaxBy gives
        // null for none, and the next use of it would throw.
        var worst = tour.MaxBy(stretch => stretch.Worst)!;
        // Pools the stretches, so the 99th percentile is over the tour's frames together. The
        // pooled stretch no longer tells where the worst logic was, so its name is looked up again
        // below.
        var logic = Stretch.Whole(tour);
        // Idling and driving are pooled separately, so that a thrifty one cannot hide a greedy
        // one; both must stay under the limit.
        var greediest = tour.Where(stretch => stretch.Doing is Doing.Idling or Doing.Driving)
            .GroupBy(stretch => stretch.Doing)
            .Select(group => (Doing: group.Key, Stretch.Whole(group).Bytes)).ToArray();
        return
        [
            OfMedian("busiest level", tour.Where(stretch => stretch.Doing == Doing.Driving), bare),
            OfMedian("busiest screen",
                tour.Where(stretch => stretch.Doing is Doing.Idling or Doing.Resting or Doing.Browsing), bare),
            OfRest(tour.Where(stretch => stretch.Doing == Doing.Resting), bare),
            new("Worst frame from home onwards", $"{worst.Worst:0.0} ms = {worst.Worst / bare.Frame:0}x ({worst.Name})",
                "under 50 ms", worst.Worst < 50),
            new("Logic of the worst frame", $"{logic.WorstLogic:0.0} ms ({tour.MaxBy(stretch => stretch.WorstLogic)!.Name})",
                "under 16 ms", logic.WorstLogic < 16),
            new("Logic and physics, 99th percentile", $"{logic.Logic:0.00} ms = {logic.Logic / bare.Frame:0.0}x",
                "under 1 ms", logic.Logic < 1),
            new("Allocation in a frame", string.Join(", ", greediest.Select(g => $"{g.Doing} {g.Bytes:0} bytes")),
                "under 64 bytes", greediest.All(group => group.Bytes < 64)),
        ];
    }

    /// <summary>
    /// With a bare launch of 400 ms, the game may take up to and including 1000 ms.
    /// </summary>
    public static Figure OfLaunch((double Game, double Bare) launch) => new(
        "Start to first frame", $"{launch.Game:0} ms = {launch.Game / launch.Bare:0.0}x the bare {launch.Bare:0} ms",
        "at most 2.5x", launch.Game <= 2.5 * launch.Bare);

    /// <summary>
    /// The first limit is relative to the bare window, the second to the game's own first peak. If
    /// the bare window peaks at 100 MB, 250 MB passes, and 25 levels later a peak of 250 MB may
    /// have grown to 262.5 MB. A steady leak shows in the second.
    /// </summary>
    public static Figure[] OfMemory(MemoryReading memory, BareReading bare) =>
    [
        new($"Peak memory after {MemoryReading.Levels} levels",
            $"{memory.Peak:0} MB = {memory.Peak / bare.PeakMegabytes:0.0}x", "at most 2.5x",
            memory.Peak <= 2.5 * bare.PeakMegabytes),
        new($"Peak memory {MemoryReading.FurtherLevels} levels later",
            $"{memory.LaterPeak:0} MB = {memory.LaterPeak / memory.Peak:0.00}x that", "level, within 5%",
            memory.LaterPeak <= 1.05 * memory.Peak),
    ];

    public static Figure OfHeadlessPlay(double speed) =>
        new("Headless play", $"{speed:0}x real time", "at least 100x", speed >= 100);

    public static Figure OfMinimised(double percent) =>
        new("Processor use while minimised", $"{percent:0.0}% of one core", "under 1%", percent < 1);

    /// <summary>
    /// Judges the stretch that used the most cores, not an average, so one restless screen is
    /// enough to miss the goal.
    /// </summary>
    private static Figure OfRest(IEnumerable<Stretch> resting, BareReading bare)
    {
        var busiest = resting.MaxBy(stretch => stretch.Cores)!;
        double ratio = busiest.Cores / bare.Cores;
        return new Figure("Processor at rest, whole process",
            $"{busiest.Cores:0.00} cores = {ratio:0.0}x the bare {bare.Cores:0.00} ({busiest.Name})", "at most 4x",
            ratio <= 4);
    }

    /// <summary>
    /// Both limits must hold. Over a bare frame of 2 ms, a median of 16 ms is 8x and passes; over
    /// one of 3 ms, 20 ms is only 6.7x but misses, being longer than a frame at sixty a second.
    /// </summary>
    private static Figure OfMedian(string of, IEnumerable<Stretch> stretches, BareReading bare)
    {
        var busiest = stretches.MaxBy(stretch => stretch.Median)!;
        double ratio = busiest.Median / bare.Frame;
        return new Figure($"Median frame, {of}", $"{busiest.Median:0.0} ms = {ratio:0.0}x ({busiest.Name})",
            "at most 8x, and under 16.7 ms", ratio <= 8 && busiest.Median < 16.7);
    }
}
