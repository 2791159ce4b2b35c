/// <summary>Slides a showcase car in and out along the world's x axis.</summary>
public sealed class CarAnimation : Component
{
    /// <summary>Where a car waits, out of sight, to come on.</summary>
    public const float StartPosition = 8.8f;

    public float finalPosition;
    public float endPosition;

    public void ShowCar() => SlideTo(finalPosition);

    public void HideCar() => SlideTo(endPosition).WhenCompleted(ResetPoint);

    /// <summary>Goes back at once: a car chosen again on its way back would appear in mid-stage.</summary>
    public void ResetPoint()
    {
        Pooler.Instance?.Despawn(Node);
        Node.Position = Node.Position with { X = StartPosition };
    }

    private Tween SlideTo(float x)
    {
        Node.KillTweens();
        return Node.TweenX(x, 0.5f);
    }
}
