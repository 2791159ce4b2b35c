namespace Tazzle.Tools;

/// <summary>One seed's game: random play, with a stop every so often to prove that all is well.</summary>
public sealed class SoakRun : IDisposable
{
    private const double SecondsBetweenStops = 75;

    private readonly HeadlessHost _host;
    private readonly Ledger _ledger;
    private readonly RandomPlayer _player;
    private double _secondsOfEarlierLaunches;

    public SoakRun(int seed)
    {
        var random = new Random(seed);
        _host = new(TazzleApp.Definition, new() { Seed = seed, BeforeStart = () => RandomSave.Write(random) });
        _ledger = new Ledger(_host);
        _player = new RandomPlayer(_host, random, Relaunch);
        _ledger.Watch();
    }

    /// <summary>The screens that it has had open.</summary>
    public HashSet<string> Seen { get; } = [];

    public double Seconds => _secondsOfEarlierLaunches + Clock.Time;

    /// <returns>What the app holds on to at the end.</returns>
    public Census Play(double minutes)
    {
        while (Seconds < minutes * 60)
        {
            for (double stop = Math.Min(Seconds + SecondsBetweenStops, minutes * 60); Seconds < stop;)
            {
                _player.Act();
                _ledger.Glance();
                Seen.UnionWith(Homing.OpenScreens);
            }

            ProveWell();
        }

        _host.ReachPlay();
        return Treadmill.Lap(_host);
    }

    public void Dispose() => _host.Dispose();

    private void Relaunch()
    {
        // A verdict and a closed ad each take a few frames to reach the save.
        _host.TryStepUntil(() => _ledger.IsQuiet, withinSeconds: 1);
        _secondsOfEarlierLaunches = Seconds;
        _host.Relaunch();
        _ledger.Watch();
    }

    private void ProveWell()
    {
        RandomPlayer.MendConnection();

        // Twice, for the cars that were driving at the first may yet decide the level.
        _host.ReachPlay();
        _host.StepSeconds(15);
        _host.ReachPlay();
        _ledger.Audit();

        _host.Tap("Replay");
        _host.Step(2);
        _host.WinLevel();
    }
}
