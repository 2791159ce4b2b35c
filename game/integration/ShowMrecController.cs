using KavelloFoundation.Ads;

namespace Game_Tazzle;

/// <summary>How a screen says whether it wants the medium rectangle.</summary>
public sealed class ShowMrecController : BaseShowHideMrecController
{
    protected override bool ShouldShowMrec => !PlayerDataManager.IsRemoveAds;
}
