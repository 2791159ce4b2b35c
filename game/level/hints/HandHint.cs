/// <summary>The hand that slides along a hint until the player starts to draw.</summary>
public sealed class HandHint : Component
{
    private const float Speed = 7;

    public float timeMove;
    public SpriteView? hand;
    public Vector3[] pathArray = [];
    public LineView? lineRenderer;
    public bool isActiveHand;

    public void Moving()
    {
        if (lineRenderer is not { Points.Count: > 0 })
            return;

        pathArray = [.. lineRenderer.Points];
        // Every round begins where the hand stands now, and it may have been hidden half way along.
        Node.Position = pathArray[0];
        Node.TweenPath(pathArray, Speed, PathShape.Straight).Forever(Repeat.FromStart);
    }

    public void HideHand() => Node.Active = false;

    protected override void OnEnabled() => Moving();

    protected override void OnStarted() => EventBus.Listen(EventConstants.REVIVE_POINT, HideHand);

    protected override void OnDestroyed() => EventBus.StopListening(EventConstants.REVIVE_POINT, HideHand);
}
