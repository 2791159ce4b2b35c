namespace Tazzle.Platform;

public enum Outcome
{
    Succeed,
    Fail,

    /// <summary>No answer ever comes.</summary>
    Silent,
}
