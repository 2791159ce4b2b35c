namespace KavelloFoundation.Ads;

/// <summary>For the SDK's own screens: keeps the rectangle away while it is enabled.</summary>
public sealed class InternalHideMrecController : BaseShowHideMrecController
{
    protected override bool ShouldShowMrec => true;
}
