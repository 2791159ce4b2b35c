/*
 * Stages levels in play by drawing their solutions with touches. InTheme and Moment both start
 * from a save at the wanted level, press Play, wait out the zoom and load the same level's plan to
 * draw from. What differs between the moments is how long, or for what, the host steps after the
 * last stroke.
 */
using Game_Tazzle;

namespace Tazzle.Tools;

/// <summary>Levels as a player sees them: each theme, and the moments of play.</summary>
internal static class LevelShots
{
    private delegate void Script(HeadlessHost host, LevelPlan plan);

    public static IEnumerable<Shot> All =>
    [
        .. ((int[])[42, 48, 54, 57, 66, 33]).Select(InTheme),
        Moment("hint", level: 1, (host, _) => host.StepSeconds(0.6)),
        Moment("drawing", level: 7, (host, plan) =>
        {
            host.Draw(plan.Cars[0]);
            // Worked out only now because Stroke gives screen pixels for the camera as it stands.
            var stroke = Hand.Exact.Stroke(plan.Cars[1].Solution);
            host.App.Input.Press(stroke[0]);
            // Stops two thirds along and never lifts the finger, so the line is caught half drawn.
            // Multiplying before dividing keeps the whole-number result close: 100 points give 66.
            foreach (var point in stroke.Take(stroke.Count * 2 / 3))
            {
                host.App.Input.Move(point);
                host.Step();
            }
        }),
        Moment("drive", level: 12, (host, plan) => DrawAll(host, plan, thenSeconds: 1.2)),
        Moment("gate", level: 10, (host, plan) => DrawAll(host, plan, thenSeconds: 1.4)),
        Moment("bulldozer", level: 11, (host, plan) => DrawAll(host, plan, thenSeconds: 1.3)),
        Moment("crash", level: 4, (host, plan) =>
        {
            host.Crash(plan);
            host.StepSeconds(0.25);
        }),
        Moment("park", level: 9, (host, plan) =>
        {
            DrawAll(host, plan, thenSeconds: 0);
            host.StepUntil(() => GameManager.Instance.gamePlayManager.isBlockBtn);
            host.StepSeconds(0.35);
        }),
    ];

    /// <summary>
    /// The name comes from the theme alone, so two levels of one theme in the list would give two
    /// shots the same name.
    /// </summary>
    private static Shot InTheme(int level) => Shot.FromHome(
        $"level-{LevelLibrary.Load(level).Theme}".ToLowerInvariant(),
        Playing.SaveAt(level).With(("is_remove_ads", 1)),
        host => DrawAll(host.PressPlay(), LevelLibrary.Load(level), thenSeconds: 1.1));

    private static Shot Moment(string name, int level, Script play) =>
        Shot.FromHome($"play-{name}", Playing.SaveAt(level), host => play(host.PressPlay(), LevelLibrary.Load(level)));

    private static void DrawAll(HeadlessHost host, LevelPlan plan, double thenSeconds)
    {
        foreach (var car in plan.Cars)
            host.Draw(car);
        // Counts from the end of the last stroke; the strokes before it follow one another without
        // waiting for the cars.
        host.StepSeconds(thenSeconds);
    }
}
