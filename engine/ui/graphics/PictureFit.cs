namespace Tazzle.Engine;

public enum PictureFit
{
    /// <summary>As large as fits inside the rectangle, in its own shape.</summary>
    Inside,

    /// <summary>
    /// Large enough to cover the rectangle, in its own shape; a <see cref="UiClip"/> above trims the rest.
    /// </summary>
    Cover,

    Stretch,
}
