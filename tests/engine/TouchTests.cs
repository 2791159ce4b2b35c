/*
 * Checks how raw presses and releases turn into touches that game code can read once a frame, and
 * into messages to hitboxes. The constructor spawns a probe that copies the stage and position of
 * the current touches into a list in its update. Tests feed input, step the host and compare that
 * list, or what a second probe heard.
 */
namespace Tazzle.Tests.Engine;

public sealed class TouchTests : IDisposable
{
    private static readonly Vector2 Here = new(100, 200);
    private static readonly Vector2 There = new(300, 400);

    /// <summary>
    /// Field initialisers run before the constructor body, so the app is already booted when the
    /// probe is spawned.
    /// </summary>
    private readonly HeadlessHost _host = EmptyApp.Boot();
    private readonly List<(TouchStage, Vector2)> _seen = [];

    public TouchTests() =>
        EmptyApp.Spawn(
            new Probe { Updated = () => _seen.AddRange(Touches.All.Select(touch => (touch.Stage, touch.Position))) });

    private InputFeed Input => _host.App.Input;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Clicks_that_fit_between_two_frames_each_arrive_whole_and_in_turn()
    {
        Input.Press(Here);
        Input.Release(Here);
        Input.Press(Here);
        // No frame has passed since the first press, so the input must queue both clicks. A
        // release at a new place first shows up as a move there.
        Input.Release(There);
        _host.Step(10);

        Assert.Equal(
            [
                (TouchStage.Began, Here), (TouchStage.Stationary, Here), (TouchStage.Ended, Here),
                (TouchStage.Began, Here), (TouchStage.Moved, There), (TouchStage.Ended, There),
            ],
            _seen);
    }

    [Fact]
    public void Going_to_the_background_cancels_a_stroke_and_its_late_release_means_nothing()
    {
        Input.Press(Here);
        _host.Step();
        _host.GoAway(seconds: 1);
        // The stroke ended with the cancel, so this adds neither a move nor an end.
        Input.Release(There);
        _host.Step(3);

        Assert.Equal([(TouchStage.Began, Here), (TouchStage.Cancelled, Here)], _seen);
    }

    [Fact]
    public void A_press_reaches_the_hitbox_seen_under_it_and_so_does_its_release_elsewhere()
    {
        var eye = Scene.Add(new Node("Camera") { LocalPosition = new(0, 50, -30), LocalRotation = Turn.AboutX(60) });
        var camera = eye.Add(new Camera { FieldOfView = 30 });
        List<string> heard = [];
        var farRight = EmptyApp.Spawn(new Probe { Heard = heard.Add }).Node;
        farRight.Position = new Vector3(5, 0, 8);
        farRight.Add<Hitbox>();
        // Runs the frames in which the new probe reports its start, so that only the drag is heard
        // after the clear.
        _host.Tap(Here);
        heard.Clear();

        // The camera looks down at 60 degrees and meets the ground about 50 / tan 60 = 29 ahead,
        // near z = -1. The node at x = 5, z = 8 is thus right of and beyond the screen's centre,
        // and screen Y grows downwards.
        var point = camera.WorldToScreen(farRight.Position);
        _host.Drag([point, There]);

        Assert.True(point is { X: > 540, Y: < 960 }, "Right must be right, and far must be up.");
        Assert.Equal(["pressed", "released"], heard);
    }
}
