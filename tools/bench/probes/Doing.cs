namespace Tazzle.Tools;

internal enum Doing
{
    /// <summary>Opening, loading, drawing a line: whatever is none of the others.</summary>
    Changing,

    /// <summary>A screen or a level stands open, untouched.</summary>
    Idling,

    /// <summary>Idling for longer, while the processor's work is weighed.</summary>
    Resting,

    /// <summary>A list scrolls.</summary>
    Browsing,

    /// <summary>Every car of the level is on its way.</summary>
    Driving,
}
