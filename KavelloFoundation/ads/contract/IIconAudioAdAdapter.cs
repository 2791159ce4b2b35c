/*
 * Extends audio ads with a link to a node and layer of the UI.
 */
namespace KavelloFoundation.Ads.Base;

public interface IIconAudioAdAdapter : IAudioAdAdapter
{
    void LinkToRectTransform(AdPosition position, UiNode rect, UiLayer canvas);
}
