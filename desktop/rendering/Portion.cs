namespace Tazzle.Desktop;

/// <summary>Which of a draw list's items a pass draws.</summary>
internal enum Portion
{
    Everything,

    /// <summary>The solid things that have settled, over the background.</summary>
    Still,

    /// <summary>All the rest, over a copy of the still picture.</summary>
    Moving,
}
