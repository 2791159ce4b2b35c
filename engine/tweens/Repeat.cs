namespace Tazzle.Engine;

/// <summary>How a tween that never ends goes on after each run.</summary>
public enum Repeat
{
    FromStart,
    BackAndForth,

    /// <summary>Each run continues from where the last one ended.</summary>
    Onwards,
}
