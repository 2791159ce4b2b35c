/*
 * Runs the SDK's root component in a scene of its own and checks what it does at start: recording
 * the first open, removing a duplicate root, and fetching runtime ids again when they are old. It
 * builds its host directly instead of using SdkFixture, because KavelloSDK itself does the setting
 * up here.
 */
using KavelloFoundation;
using KavelloFoundation.Ads;
using KavelloFoundation.Config;
using KavelloFoundation.Data;
using Tazzle.Platform;

namespace Tazzle.Tests.Sdk;

public class SdkRootTests
{
    /// <summary>
    /// A template has to return the top node, hence the way back from the component through its
    /// node to the parent.
    /// </summary>
    private static readonly AppDefinition Definition = new()
    {
        Scenes = [new Template(() => new Node("Scene").AddChild("SDK").Add<KavelloSDK>().Node.Parent!)],
    };

    [Fact]
    public void Only_the_first_launch_is_the_first_open_and_a_second_root_removes_itself()
    {
        using var host = new HeadlessHost(Definition);
        var (date, banner) = (KVLData.FirstOpenDate, KVLBannerAd.Instance);
        Assert.Equal((Clock.Now, true), (date, KVLData.IsFirstOpen));

        // Loading the scene again builds a second root beside the surviving one; the original
        // banner must outlive it.
        Scene.Load(0);
        host.StepSeconds(5);
        Assert.Same(banner.Node, Assert.Single(Scene.FindAll<KavelloSDK>()).Node);
        Assert.Same(banner, KVLBannerAd.Instance);

        host.Relaunch();
        Assert.Equal((date, false), (KVLData.FirstOpenDate, KVLData.IsFirstOpen));
    }

    /// <summary>
    /// The limit is exclusive: 3600 seconds still use the cache and 3601 fetch again, unless
    /// offline. -9000 stands for a clock set back by two and a half hours, which must not trigger a
    /// fetch.
    /// </summary>
    [Theory]
    [InlineData(3600, NetworkMode.Online, 1)]
    [InlineData(3601, NetworkMode.Online, 2)]
    [InlineData(3601, NetworkMode.Offline, 1)]
    [InlineData(-9000, NetworkMode.Online, 1)]
    public void Runtime_ids_are_fetched_again_after_an_hour(int secondsLater, NetworkMode network, int requests)
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Ok(
            KavelloAppSettingUtils.XorEncodeString("""{ "admob": { "banner": "live" } }""", "key")));
        using var host = new HeadlessHost(Definition, new() { BeforeStart = () => Prepare(NetworkMode.Online) });
        Assert.False(KavelloSDK.IsRuntimeApiLoaded);
        host.StepUntil(() => KavelloSDK.IsRuntimeApiLoaded);

        // Places the clock exactly secondsLater after the last success, however long the first
        // fetch took.
        host.Calendar.Now += KVLData.LastSuccessLoadDynamicID.AddSeconds(secondsLater) - Clock.Now;
        host.Relaunch(() => Prepare(network));
        Assert.Equal("live", KavelloAppSettingsLoader.AppSettings.DynamicIds.admobBanner);
        // The flag is true straight after launch only if the cache was fresh enough or the device
        // offline; otherwise it waits for the second request.
        Assert.Equal(requests == 1, KavelloSDK.IsRuntimeApiLoaded);
        host.StepUntil(() => KavelloSDK.IsRuntimeApiLoaded);
        Assert.Equal(requests, server.Requests.Count);

        void Prepare(NetworkMode mode)
        {
            Reachability.Mode = mode;
            (ServiceSettings.Current.Addresses.RuntimeAdUnits, ServiceSettings.Current.RuntimeCode) =
                (server.Address, "key");
        }
    }
}
