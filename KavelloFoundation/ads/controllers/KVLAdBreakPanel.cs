namespace KavelloFoundation.Ads;

/// <summary>
/// Warns for a moment that an interstitial is coming. The game registers its two templates among the assets.
/// </summary>
public sealed class KVLAdBreakPanel : Component
{
    public const string LandscapeTemplate = "Prefabs/KVLAdBreakLandscape";
    public const string PortraitTemplate = "Prefabs/KVLAdBreakPortrait";

    private static readonly InstanceSlot<KVLAdBreakPanel> s_Instance = new();

    public static void Show()
    {
        var screen = ScreenMetrics.Current;
        if (s_Instance.Value is { } panel)
            panel.Node.Active = true;
        else
            Assets.Load<Template>(screen.Width > screen.Height ? LandscapeTemplate : PortraitTemplate)?.Instantiate();
    }

    public static void Hide() => s_Instance.Value?.Node.Active = false;

    protected override void OnCreated() => s_Instance.Value = this;
}
