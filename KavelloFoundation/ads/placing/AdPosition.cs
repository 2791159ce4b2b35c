namespace KavelloFoundation.Ads;

public enum AdPosition
{
    Top = 0,
    Bottom = 1,
    Center = 2,
    TopLeft = 3,
    TopRight = 4,
    BottomLeft = 5,
    BottomRight = 6,
    CenterLeft = 7,
    CenterRight = 8,

    /// <summary>At an <see cref="AdPoint"/> that is carried beside it.</summary>
    Custom = 9,
}
