using KavelloFoundation.Ads;

/// <summary>How the game asks for an app-open ad. Whether ads are removed is the caller's to check.</summary>
public sealed class ShowAoaController : BaseShowAoaController
{
    protected override bool ShouldShowAoa => true;
}
