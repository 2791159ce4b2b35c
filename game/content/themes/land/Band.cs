namespace Tazzle.Content;

/// <summary>A kind of ground, found where the lie of the land is below <paramref name="UpTo"/>.</summary>
/// <param name="Drop">How far it lies below the ground at the road's foot.</param>
internal readonly record struct Band(float UpTo, int Rgb, float Drop = 0)
{
    public const float Rest = float.PositiveInfinity;

    public float Height => -Dimensions.RoadThickness - Drop;
}
