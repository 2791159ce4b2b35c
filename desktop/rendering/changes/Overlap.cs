namespace Tazzle.Desktop;

/// <summary>What becomes of patches that overlap.</summary>
internal enum Overlap
{
    /// <summary>They may, where drawing a pixel twice gives the same.</summary>
    Allowed,

    /// <summary>They are joined into one, for painting that builds up where a pixel is drawn twice.</summary>
    Joined,

    /// <summary>A new patch loses what others have of it, so that each pixel is in one patch and no more is drawn.</summary>
    CutAway,
}
