/*
 * Points the SDK's cross-promotion address at a loopback server, which derived tests program
 * through its Respond property.
 */
using KavelloFoundation.CrossPromotion;

namespace Tazzle.Tests.Sdk;

/// <summary>The SDK, pointed at a publisher's service on this machine.</summary>
public abstract class PromotionFixture : SdkFixture
{
    private protected LoopbackServer Server { get; } = new(_ => null);

    protected static CrossPromotionAdManager Manager => CrossPromotionAdManager.Instance;

    protected string CachePath => PathOf("cross_promotion_ads.json");

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Server.Address has no trailing slash, so one is added here. Services are written after boot,
    /// because the data folder belongs to the host.
    /// </summary>
    protected void BootWithService(HeadlessOptions? options = null) =>
        Boot($$"""{ "appSecret": "hush", "addresses": { "crossPromotion": "{{Server.Address}}/" } }""", options);
}
