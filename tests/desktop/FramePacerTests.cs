/*
 * Drives FramePacer with a simulated clock, so no test waits in real time. A frame is a call of
 * BeginFrame with the current time, then some work added to the clock, then the rest that
 * RestAfterFrame asks for. Random has a fixed seed, so a failure repeats.
 */
using Tazzle.Desktop;

namespace Tazzle.Tests.Desktop;

public class FramePacerTests
{
    /// <summary>
    /// In the last row 0.024 of work is already longer than 1/60, and jitter averaging 0.001 makes
    /// it 0.025, hence 40 frames a second.
    /// </summary>
    [Theory]
    [InlineData(0.003, 0, 60)]
    [InlineData(0.003, 144, 60)]
    [InlineData(0.003, 59.94, 59.94)]
    [InlineData(0.024, 0, 40)]
    public void Frames_are_even_and_keep_up_with_real_time(double work, double refreshRate, double expectedRate)
    {
        var (pacer, jitter, lengths, now) = (new FramePacer(), new Random(1), new List<double>(), 0.0);
        pacer.Aim(60, (float)refreshRate);
        while (now < 10)
        {
            lengths.Add(pacer.BeginFrame(now));
            now += work;
            // Mimics waiting for the display: time moves up to the next refresh, so at 144 a time
            // of 0.003 becomes 1/144.
            if (refreshRate > 0)
                now = Math.Ceiling(now * refreshRate) / refreshRate;

            now += pacer.RestAfterFrame(now) + jitter.NextDouble() * 0.002;
        }

        Assert.Equal(expectedRate, lengths.Count / now, tolerance: 0.3);
        Assert.Equal(now, lengths.Sum(), tolerance: 0.03);
        Assert.All(lengths.Skip(100), length => Assert.Equal(1 / expectedRate, length, tolerance: 0.0007));
    }

    [Fact]
    public void A_stall_is_told_whole_and_no_burst_of_frames_follows()
    {
        var pacer = new FramePacer();
        pacer.BeginFrame(0);

        Assert.Equal(300, pacer.BeginFrame(300), tolerance: 1e-6);
        // A whole frame of rest is due, not zero, so the 300 seconds are not made up for.
        Assert.Equal(1 / 60.0, pacer.RestAfterFrame(300), tolerance: 1e-6);
        Assert.Equal(1 / 60.0, pacer.BeginFrame(300 + 1 / 60.0), tolerance: 0.002);
    }

    [Fact]
    public void Time_moves_forward_however_uneven_the_frames()
    {
        var (pacer, random, now) = (new FramePacer(), new Random(1), 0.0);
        for (int frame = 0; frame < 2000; frame++)
        {
            Assert.True(pacer.BeginFrame(now) > 0);
            now += 0.002 + Math.Pow(random.NextDouble(), 4) * 0.08;
            now += pacer.RestAfterFrame(now);
        }
    }
}
