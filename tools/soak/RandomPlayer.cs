using Game_Tazzle;
using Tazzle.Platform;

namespace Tazzle.Tools;

/// <summary>An impatient player on a bad connection.</summary>
internal sealed class RandomPlayer
{
    private readonly HeadlessHost _host;
    private readonly Random _random;
    private readonly Action[] _habits;

    public RandomPlayer(HeadlessHost host, Random random, Action relaunch)
    {
        (_host, _random) = (host, random);
        (int Weight, Action Act)[] habits =
        [
            (34, () => Press(times: 1)),
            (8, () => Press(times: 2)),
            (5, () => host.Tap(Anywhere())),
            (5, () => Drag(Anywhere(), Anywhere())),
            (22, DrawWell),
            (10, DrawRashly),
            (14, () => host.StepSeconds(random.NextDouble() * 3.5)),
            (2, () => host.GoAway(random.NextDouble() * 25)),
            (1, () => host.StepOnce(random.NextDouble())),
            (2, ChangeWeather),
            (1, relaunch),
        ];
        _habits = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Act, habit.Weight))];
    }

    public static void MendConnection() =>
        (Reachability.Mode, ServiceSettings.Current.Ads.FailureChance) = (NetworkMode.Online, 0);

    public void Act()
    {
        _random.GetItems(_habits, 1)[0]();
        _host.Step(_random.Next(20));
    }

    private Vector2 Anywhere() => new Vector2(_random.NextSingle(), _random.NextSingle()) * ScreenMetrics.Current.Size;

    private CarPlan[] Cars() => _host.IsPlaying() ? [.. LevelLibrary.Load(GameManager.Instance.levelPlaying).Cars] : [];

    private void Press(int times)
    {
        // Or no video would ever be seen out.
        if (FullscreenAdView.Showing is { IsWatched: false } && _random.Next(3) > 0)
            _host.StepSeconds(3);

        if (_host.Pressable() is not { Count: > 0 } controls)
            return;

        var place = controls[_random.Next(controls.Count)].Rect.ScreenArea.Centre;
        for (int i = 0; i < times; i++)
            _host.Tap(place);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        int frames = _random.Next(2, 40);
        _host.Drag([.. Enumerable.Range(0, frames + 1).Select(frame => Vector2.Lerp(from, to, (float)frame / frames))]);
    }

    private void DrawWell()
    {
        if (Cars() is not { Length: > 0 } cars)
            return;

        _host.WaitForZoom();
        foreach (var car in cars)
            _host.Draw(car);

        // Sometimes not long enough, so that the next press comes while they drive.
        _host.StepSeconds(_random.NextDouble() * 14);
    }

    private void DrawRashly()
    {
        foreach (var course in Cars().Select(car => car.Solution))
        {
            var camera = Camera.Main!;
            Drag(camera.WorldToScreen(course.Points[0]), camera.WorldToScreen(course.Points[^1]));
        }

        _host.StepSeconds(_random.NextDouble() * 5);
    }

    private void ChangeWeather()
    {
        Reachability.Mode = _random.Next(5) == 0 ? NetworkMode.Offline : NetworkMode.Online;
        ServiceSettings.Current.Ads.FailureChance = _random.GetItems([0, 0.2, 0.5, 0.9], 1)[0];
    }
}
