/*
 * Tests when ads appear in the running game and what they do to it: the ad on coming back, the
 * effect of having ads removed, and muted sounds. Each test opens the home screen through
 * ScreenFixture, sets saved values or service settings in the prepare step where they must hold
 * from launch, and then drives time and taps through Host. Ad controllers are added to a bare node
 * in the scene, so they are tried without the screens that normally carry them.
 */
using Game_Tazzle;
using KavelloFoundation.Ads;
using Tazzle.Platform;
using Tazzle.Tools;

namespace Tazzle.Tests.Game;

/// <summary>What the game adds to the SDK's rules for showing ads.</summary>
public class AdControllerTests : ScreenFixture
{
    private static float SoundVolume => AudioManager.Instance!.ListAusSound[0].Volume;

    private static bool IsBannerShowing => Scene.Find("Banner ad") is not null;

    /// <summary>
    /// The limit is inclusive: 9.9 seconds away brings nothing, 10 brings the ad, and removed ads
    /// suppress it at the same 10 seconds.
    /// </summary>
    [Theory]
    [InlineData(9.9, false, false)]
    [InlineData(10, false, true)]
    [InlineData(10, true, false)]
    public void Coming_back_after_ten_seconds_brings_an_app_open_ad(double away, bool adsRemoved, bool expected)
    {
        Open(prepare: () => PlayerDataManager.IsRemoveAds = adsRemoved);

        Host.GoAway(away);

        Assert.Equal(expected, Host.IsAdShowing());
    }

    [Fact]
    public void Typing_does_not_go_on_beneath_an_app_open_ad()
    {
        Open();
        Choose("Settings");
        var name = Scene.Find<TextField>()!;
        Host.Tap(name.Rect.ScreenArea.Centre);
        Assert.True(name.IsEditing);

        Host.GoAway(10);

        // Going away must end the edit; otherwise the field would still take keys while the ad
        // covers it.
        Assert.Equal((true, false), (Host.IsAdShowing(), name.IsEditing));
    }

    [Fact]
    public void Removing_the_ads_takes_all_but_the_rewarded_ones_away()
    {
        Open();
        Host.StepOnce(60);
        var screen = Scene.Add(new Node("Screen"));
        screen.Add(new ShowHideBannerController { _showOnEnabled = true });
        Host.StepSeconds(1);
        // The event is first sent while the flag is still false, and the banner must stay: the
        // saved flag decides, and the event only prompts a fresh look at it.
        EventBus.Emit(EventConstants.REMOVE_ADS);
        Assert.True(IsBannerShowing);

        PlayerDataManager.IsRemoveAds = true;
        EventBus.Emit(EventConstants.REMOVE_ADS);
        Assert.False(IsBannerShowing);

        // The analytics count is taken before the new controllers arrive, so that an attempt to
        // load or show an ad which logs anything would be noticed.
        int before = Host.Analytics().Count, finished = 0;
        screen.Add(new ShowHideBannerController { _showOnEnabled = true });
        screen.Add(new ShowMrecController { _showOnEnabled = true, _position = AdPosition.Center });
        var interstitial = screen.Add(new ShowInterstitialController { _placement = "here" });
        interstitial._onFinished.Add(() => finished++);
        interstitial.Show();
        Host.StepSeconds(2);
        // The interstitial shows no ad yet must still call _onFinished exactly once, since a game
        // waiting for that callback would otherwise stand still.
        Assert.Equal((1, before), (finished, Host.Analytics().Count));
        Assert.DoesNotContain("Sample ad", Host.Texts());

        screen.Add(new ShowRewardedController { _placement = "here" }).Show();
        Assert.True(Host.IsAdShowing());
    }

    [Theory]
    [InlineData(AdFormat.Interstitial, Outcome.Succeed)]
    [InlineData(AdFormat.Interstitial, Outcome.Fail)]
    [InlineData(AdFormat.Rewarded, Outcome.Succeed)]
    [InlineData(AdFormat.Rewarded, Outcome.Fail)]
    public void The_sounds_are_off_for_as_long_as_an_ad_is_tried(AdFormat format, Outcome show)
    {
        // The start-up countdown is cut to 5 seconds before launch.
        Open(prepare: () => ServiceSettings.Current.RemoteConfig.Values["interstitial_from_startup_seconds"] = 5);
        AdWatching.SetAds(format, show: show);
        var screen = Scene.Add(new Node("Screen"));
        var interstitial = screen.Add(new ShowInterstitialController { _placement = "here" });
        // Moving the calendar on by two minutes does not end the start-up countdown, as the next
        // check shows; the frames stepped below do.
        Host.Calendar.Now += TimeSpan.FromMinutes(2);
        interstitial.Show();
        Assert.False(Host.WatchAdIfAny(), "The start-up countdown is still running.");
        Host.StepUntil(() => Loop.isEndTimeShowInter);
        AudioManager.Instance!.PlaySoundButton();

        if (format == AdFormat.Interstitial)
            interstitial.Show();
        else
            screen.Add(new ShowRewardedController { _placement = "here" }).Show();
        // Volume is already 0 before the outcome is known, so this also holds when the ad is about
        // to fail.
        Assert.Equal(0, SoundVolume);

        // A failed ad leaves nothing to watch, yet the sounds must come back in that case too.
        Assert.Equal(show == Outcome.Succeed, Host.WatchAdIfAny());
        Host.Step(3);
        Assert.Equal(1, SoundVolume);
    }
}
