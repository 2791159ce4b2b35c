namespace Tazzle.Tools;

/// <summary>How a play of a level ends.</summary>
public enum Ending
{
    ThreeStars,
    FewerStars,
    Stuck,
    Crash,
}
