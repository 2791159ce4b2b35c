/*
 * Gives the game a callable icon audio format whose ring of adapters is created by Init but not
 * filled here, so Show and LinkToRectTransform do nothing while there is no current adapter.
 */
using KavelloFoundation.Ads.Base;

namespace KavelloFoundation.Ads;

/// <summary>An audio ad that shows as an icon. No network has an adapter for it.</summary>
public sealed class KVLIconAudioAd : Component
{
    private static readonly FormatSlot<KVLIconAudioAd> s_instance = new();

    private AdapterRing<IIconAudioAdAdapter>? _adAdapters;

    public static KVLIconAudioAd Instance => s_instance.Value;

    /// <summary>
    /// False before Init, and also after it while the ring is empty.
    /// </summary>
    public bool IsLoaded => _adAdapters?.Exists(static adapter => adapter.IsLoaded) ?? false;

    public IIconAudioAdAdapter? CurrentAdapter => _adAdapters?.CurrentAdapter;

    public void Init() => _adAdapters ??= [];

    public void LinkToRectTransform(AdPosition position, UiNode rect, UiLayer canvas) =>
        CurrentAdapter?.LinkToRectTransform(position, rect, canvas);

    public void Show() => CurrentAdapter?.Show();

    protected override void OnCreated() => s_instance.Value = this;
}
