/*
 * Builds screens that carry ad controllers for tests. Ask serves the full-screen formats: it adds
 * a new node to the scene, puts a controller on it and has the running app call its show method.
 * Want serves the inline formats: it sets the controller up and then adds it to the screen. The
 * full-screen controllers override hooks and listen to events of their base classes, and each of
 * these passes a short step name through Trace to FirebaseManager, so a test can read the order of
 * steps from the logged events. The inline controllers declared here trace nothing.
 */
using KavelloFoundation.Ads;
using KavelloFoundation.Firebase;
using Tazzle.Platform;

namespace Tazzle.Tests.Sdk;

/// <summary>Controllers that report every hook and event to analytics, and fail off the main thread.</summary>
internal static class TracedControllers
{
    /// <summary>Puts a controller for a full-screen format on a screen of its own, and asks it for an ad.</summary>
    public static Node Ask(AdFormat format, string placement = "here")
    {
        var screen = Scene.Add(new Node("Screen"));
        // Add returns the controller, so each arm yields a bound method for the app to run. Any
        // format but the first two becomes an app-open ad.
        App.Current.Run(format switch
        {
            AdFormat.Interstitial => screen.Add(new Interstitial { _placement = placement }).Show,
            AdFormat.Rewarded => screen.Add(new Rewarded { _placement = placement }).Show,
            _ => screen.Add(new AppOpen { _placement = placement }).ShowIfAvailable,
        });
        return screen;
    }

    /// <summary>Opens a screen that wants an inline ad; or, with no position, wants none.</summary>
    public static Node Want(AdFormat format, AdPosition? position = AdPosition.Top, Node? screen = null)
    {
        BasePlacementController controller = format switch
        {
            AdFormat.Banner => new Banner { _showCollapsible = true },
            AdFormat.Mrec => new InternalHideMrecController(),
            _ => new NativeOverlay(),
        };
        (controller._showOnEnabled, controller._position) = (position is not null, position ?? default);
        // Like the fields above, this is set before Add hands the controller to the screen.
        // Position Top gives the placement "Top", and null gives an empty one.
        controller._placement = $"{position}";
        return (screen ?? Scene.Add(new Node("Screen"))).Add(controller).Node;
    }

    private static void Trace(string step)
    {
        Assert.True(App.Current.IsOnMainThread, $"'{step}' came on another thread.");
        FirebaseManager.Instance.LogFirebaseEvent(step);
    }

    private sealed class Interstitial : BaseShowInterstitialController
    {
        public Interstitial() => _onFinished.Add(() => Trace("FINISHED"));

        protected override void OnPreAdsShowing() => Trace("pre");

        protected override void OnPostAdsShowing() => Trace("post");

        protected override void OnCannotShowAd() => Trace("cannot");
    }

    private sealed class Rewarded : BaseShowRewardedController
    {
        public Rewarded()
        {
            _onRewardedAdsStart.Add(() => Trace("start"));
            _onRewardedAdsNotAvailable.Add(() => Trace("UNAVAILABLE"));
            _onRewardedAdsFailedToShow.Add(() => Trace("FAILED"));
            _onRewardedAdsClosed.Add(earned => Trace(earned ? "EARNED" : "SKIPPED"));
        }

        protected override void OnPreAdsShowing() => Trace("pre");

        protected override void OnPostAdsShowing() => Trace("post");

        protected override void OnNoInternetConnection() => Trace("offline");
    }

    private sealed class AppOpen : BaseShowAoaController
    {
        public AppOpen() => _onAdClosed.Add(() => Trace("CLOSED"));

        protected override bool ShouldShowAoa => true;
    }

    private sealed class Banner : BaseShowHideBannerController
    {
        protected override bool ShouldShowBanner => true;
    }

    private sealed class NativeOverlay : BaseShowNativeOverlayController
    {
        protected override bool ShouldShowNativeOverlay => true;
    }
}
