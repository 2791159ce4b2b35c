/*
 * Checks a level by playing it in freshly booted games and reporting each way in which it falls
 * short. Faults first looks at how the level fits the screen, then has each hand play the
 * solution, and last plays the courses that the hints show. Shortfall and FramingFaults read the
 * running game through its static instances, so they must be called while the host in question is
 * still alive.
 */
using Game_Tazzle;

namespace Tazzle.Tools;

/// <summary>Proves a level on the real game.</summary>
public static class LevelCheck
{
    // 45 pixels in a window of half the screen's size.
    private const float ShortestCar = 90;

    /// <summary>What the running game gave for the level just won.</summary>
    public static int Stars => PlayerDataManager.S_instance.GetStarWinningLevel(GameManager.Instance.levelPlaying);

    /// <param name="boot">Launches a game whose save stands at the level.</param>
    /// <returns>What is wrong with it; nothing for a good level.</returns>
    public static IEnumerable<string> Faults(LevelPlan plan, Func<HeadlessHost> boot)
    {
        using (var host = boot().EnterLevel())
        {
            foreach (string fault in FramingFaults(plan))
                yield return fault;
        }

        // Watching only differs from not pausing when there is a second car to draw. Two cars thus
        // take two games for each hand, and a lone car takes one.
        bool[] pacings = plan.Cars.Count > 1 ? [false, true] : [false];
        foreach (var (hand, watches) in Hand.All.SelectMany(hand => pacings.Select(watches => (hand, watches))))
        {
            using var host = boot().EnterLevel();
            if (Shortfall(host.Solve(plan, hand, watches)) is { } shortfall)
                yield return $"{shortfall} when {hand.Name}, {(watches ? "watching each stroke" : "with no pause")}";
        }

        // Where cars share a lane, what the player is shown lies a little off the solution.
        var hints = plan.Cars.Zip(HintLanes.Spread(plan), (car, hint) => car with { Solution = new Course(hint) });
        using var follower = boot().EnterLevel();
        if (Shortfall(follower.Solve(plan with { Cars = [.. hints] }, Hand.Exact, watches: false)) is { } misled)
            yield return $"{misled} when following the hints";
    }

    /// <summary>
    /// Gives null for a win with three stars, and otherwise the reason in words that fit before
    /// "when" in the caller's message.
    /// </summary>
    private static string? Shortfall(LevelResult result)
    {
        var game = GameManager.Instance;
        if (result == LevelResult.Lose)
            return $"lost by a crash ({game.gamePlayManager.methodLogFailed})";
        if (result == LevelResult.NotDecided)
            return "not every car parks";

        var level = LevelObJControl.Instance!;
        return Stars == 3 ? null :
            $"{Stars} of 3 stars (lines {level.countLengthLine:0.0} of {level.countLengthLineHint:0.0}, "
            + $"pickups {game.curCoinBonus + game.curKeyBonus} of {ResetCoinAndKey.Instance!.totalCoinAndKey})";
    }

    private static IEnumerable<string> FramingFaults(LevelPlan plan)
    {
        var camera = Camera.Main!;
        Vector3[] centres = [.. plan.Map.RoadCells.Select(plan.Map.CentreOf)];
        var cell = new Vector3(Dimensions.Cell / 2, 0, Dimensions.Cell / 2);
        // The four corners of the cell on the ground, and the top of a column at its middle, since
        // a tall thing can leave the view where its cell does not.
        Vector3[] offsets =
            [cell, -cell, cell with { X = -cell.X }, cell with { Z = -cell.Z }, Vector3.UnitY * Dimensions.Columns.Y];
        foreach (float view in (float[])[CameraZoom.NarrowestView, CameraZoom.WidestView])
        {
            camera.FieldOfView = view;
            var room = Dimensions.PlayArea.Grown(1);
            if (!centres.All(centre => offsets.All(offset => room.Contains(camera.WorldToScreen(centre + offset)))))
                yield return $"part of it is outside the play area at a field of view of {view}";
        }

        // Measured after the loop, so the camera still has the last field of view, the widest, in
        // which things look smallest. The minimum is taken over all the cells because perspective
        // shortens a car by where it stands.
        var half = Vector3.UnitX * Dimensions.Car.Z / 2;
        float shortest = centres.Min(
            centre => camera.WorldToScreen(centre + half).X - camera.WorldToScreen(centre - half).X);
        if (shortest < ShortestCar)
            yield return $"the map is too large: a car is {shortest:0} pixels long, and must be {ShortestCar}";
    }
}
