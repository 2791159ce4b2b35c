/*
 * Pins down when things happen: the order of phases inside a frame, how long routines, delayed
 * calls and tweens live, how an await returns from a worker, and what closing does with posted
 * work. The tests boot a headless app, arrange some work and then step the clock by hand, at 60
 * frames to the second. Callbacks and iterators append to a local list, which is compared with a
 * literal, so both the order and the absence of entries count.
 */
namespace Tazzle.Tests.Engine;

public class TimingTests
{
    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        List<string> order = [];
        using var host = EmptyApp.Boot(new() { Renderer = new CallbackRenderer(() => order.Add("draw")) });
        var probe = EmptyApp.Spawn(new Probe { Updated = () => order.Add("update"), Heard = order.Add });
        probe.Node.Add(new Hitbox { IsTrigger = true });
        EmptyApp.Spawn(new Body()).Node.Add<Hitbox>();
        probe.StartRoutine(Steps());
        probe.CallAfter(0, () => order.Add("call"));
        probe.Node.TweenX(0.1f, 1).WhenUpdated(() => order.Add("tween"));
        // Destruction waits for the end of the frame, so the probe still goes through the whole
        // step below and reports "disabled" and "destroyed" last.
        probe.Destroy();
        // Drops whatever was recorded during the set-up, which leaves the events of the one step.
        order.Clear();

        host.Step();

        Assert.Equal(
            ["started", "entered", "occupied", "update", "routine", "call", "tween", "draw", "end", "disabled",
                "destroyed"],
            order);

        IEnumerator<Wait> Steps()
        {
            // StartRoutine runs the body at once up to its first yield. Without this wait
            // "routine" would be recorded during the set-up and cleared.
            yield return Wait.NextFrame;
            order.Add("routine");
            yield return Wait.EndOfFrame;
            order.Add("end");
        }
    }

    [Fact]
    public void One_wait_serves_many_routines_and_a_stall_counts_only_as_real_time()
    {
        using var host = EmptyApp.Boot();
        var probe = EmptyApp.Spawn(new Probe());
        // The wait object holds no progress of its own: shared by routines that start at frames 0
        // and 30, it ends them at 60 and 90.
        var second = Wait.Seconds(1);
        List<long> endedIn = [];

        probe.StartRoutine(WaitOut(second));
        host.Step(30);
        probe.StartRoutine(WaitOut(second));
        host.Step(70);
        Assert.Equal([60, 90], endedIn);

        var inGameTime = probe.StartRoutine(WaitOut(second));
        var inRealTime = probe.StartRoutine(WaitOut(Wait.RealSeconds(1)));
        // A single frame that lasts five seconds. The real-time wait of one second is over, while
        // game time advances by less than a second, so the other routine still runs.
        host.StepOnce(5);
        Assert.Equal((true, false), (inGameTime.IsRunning, inRealTime.IsRunning));

        IEnumerator<Wait> WaitOut(Wait wait)
        {
            yield return wait;
            endedIn.Add(Clock.Frame);
        }
    }

    [Fact]
    public void Hiding_ends_routines_but_only_destroying_ends_delayed_calls_and_tweens()
    {
        using var host = EmptyApp.Boot();
        List<string> done = [];
        Probe hidden = Busy("hidden"), blinked = Busy("blinked"), destroyed = Busy("destroyed");

        hidden.Node.Active = blinked.Node.Active = false;
        // Showing the node again does not revive the routine that hiding ended, hence no "blinked
        // routine" below.
        blinked.Node.Active = true;
        destroyed.Node.Destroy();
        // On a hidden node a routine does not even run to its first yield, so "late began" is
        // missing from the expected list.
        hidden.StartRoutine(Steps("late"));
        host.StepSeconds(2);

        Assert.Equal(
            ["hidden began", "blinked began", "destroyed began", "hidden call", "blinked call", "hidden tween",
                "blinked tween"],
            done);

        Probe Busy(string name)
        {
            var probe = EmptyApp.Spawn(new Probe());
            probe.StartRoutine(Steps(name));
            probe.CallAfter(1, () => done.Add($"{name} call"));
            probe.Node.TweenX(1, 1).WhenCompleted(() => done.Add($"{name} tween"));
            return probe;
        }

        IEnumerator<Wait> Steps(string name)
        {
            done.Add($"{name} began");
            yield return Wait.Seconds(1);
            done.Add($"{name} routine");
        }
    }

    [Fact]
    public void An_await_of_a_worker_comes_back_on_the_main_thread_in_the_next_frame()
    {
        using var host = EmptyApp.Boot();
        List<(bool OnMain, App App, long Frame)> seen = [];

        host.Run(() => Work().Forget());
        host.Step();

        Assert.Equal([(false, host.App, 1), (true, host.App, 1)], seen);

        async Task Work()
        {
            // Look runs first on the worker and then after the await. App.Current must be the
            // host's app in both places, although only the second is the main thread.
            await Workers.Run(Look);
            Look();
        }

        void Look() => seen.Add((App.Current.IsOnMainThread, App.Current, Clock.Frame));
    }

    [Fact]
    public void Closing_finishes_the_work_that_is_due_and_drops_what_was_to_come_later()
    {
        using var host = EmptyApp.Boot();
        var thread = new AppLocal<SideThread>(() => new SideThread("Test")).Value;
        List<string> done = [];
        thread.Post(() => done.Add("after a second"), delaySeconds: 1);
        thread.Post(() => done.Add("after a minute"), delaySeconds: 60);
        // One frame short of the second after which the first post is due.
        host.Step(59);
        Assert.Empty(done);

        host.Step();
        thread.Post(() => done.Add("last words"));
        // The list is read right after this call, so closing must have run the post that was due
        // before it returns.
        host.App.Dispose();

        Assert.Equal(["after a second", "last words"], done);
    }
}
