namespace Tazzle.Tools;

/// <summary>How a play of a level ends.</summary>
public enum Outcome
{
    ThreeStars,
    FewerStars,
    Stuck,
    Crash,
}
