namespace Tazzle.Engine;

/// <summary>However quick a touch is, it spends a frame in Began and at least one in Moved or Stationary.</summary>
public enum TouchStage
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}
