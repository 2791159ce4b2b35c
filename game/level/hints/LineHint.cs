using Game_Tazzle;

/// <summary>A car's reference line: the yardstick of the star rating, and the hint that a player can ask for.</summary>
public sealed class LineHint : ListeningComponent
{
    public required LineView lineRenderer;

    /// <summary>How long the drawn line may be for three stars.</summary>
    public required float lengthLine;

    public CarType carType;
    public Node? handHint;

    public void OpenHint()
    {
        lineRenderer.Enabled = true;
        handHint?.Active = true;
    }

    protected override void OnEnabled()
    {
        if (carType == CarType.GREY)
            return;

        Listen(EventConstants.ENABLE_HINT, OpenHint);
        if (DataLevel.GetLevel() == 1)
            OpenHint();
        else
            lineRenderer.Enabled = false;
    }
}
