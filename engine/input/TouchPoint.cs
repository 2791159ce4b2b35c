namespace Tazzle.Engine;

/// <param name="Position">Screen pixels from the top left.</param>
public readonly record struct TouchPoint(long Finger, TouchStage Stage, Vector2 Position)
{
    public bool IsOver => Stage is TouchStage.Ended or TouchStage.Cancelled;
}
