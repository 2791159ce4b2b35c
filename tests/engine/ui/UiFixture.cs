namespace Tazzle.Tests.Engine;

/// <summary>An app with one empty layer of UI, which counts the touches that get through to the world.</summary>
public abstract class UiFixture : IDisposable
{
    protected UiFixture()
    {
        Host = EmptyApp.Boot();
        Layer = Scene.Add(UiLayer.Create("Layer"));
        EmptyApp.Spawn(new Probe { Updated = () => WorldTouches += Touches.All.Count });
    }

    protected static Vector2 Middle => new(540, 960);

    protected HeadlessHost Host { get; }

    protected UiNode Layer { get; }

    protected int WorldTouches { get; private set; }

    protected int Clicks { get; private set; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected UiNode Centred(float width, float height) =>
        Layer.AddChild("Centred").Place(Anchor.Centre, 0, 0, width, height);

    protected Button CountClicks(UiNode node)
    {
        var button = node.Add<Button>();
        button.Clicked.Add(() => Clicks++);
        return button;
    }

    /// <summary>A drag at an even pace, which rests for some frames before it lifts.</summary>
    protected void Swipe(Vector2 from, Vector2 by, int frames, int rest = 0) =>
        Host.Drag([.. Enumerable.Range(0, frames + 1 + rest).Select(i => from + by * Math.Min(i, frames) / frames)]);

    /// <summary>The UI as pixels, painted on the processor.</summary>
    protected static Bitmap Paint()
    {
        using var painter = new UiPainter();
        return Bitmap.Draw(1080, 1920, painter.Paint);
    }
}
