/*
 * Follows the revenue of an ad from its impression into two journals, analytics and attribution.
 * Show loads an ad under a rule that fixes what it earns or what data it carries, and puts it on
 * screen; the tests then read the lines it left. One test checks the figure and the names by
 * network and format, the other that impression data without a usable number yields no revenue
 * event.
 */
using System.Globalization;
using KavelloFoundation.Ads;
using KavelloFoundation.Config;
using Tazzle.Platform;
using static KavelloFoundation.Config.AdPlatform;
using static Tazzle.Platform.AdFormat;
using static Tazzle.Tests.Sdk.TracedControllers;

namespace Tazzle.Tests.Sdk;

public class ImpressionTests : AdFixture
{
    /// <summary>
    /// With Max the source is the exchange that filled the ad, not Max itself.
    /// </summary>
    [Theory]
    [InlineData(Admob, Interstitial, "Admob", "sample-admob-interstitial", "interstitial", "here")]
    [InlineData(Admob, Rewarded, "Admob", "sample-admob-rewarded", "rewarded", "here")]
    [InlineData(Admob, AppOpen, "Admob", "sample-admob-app-open", "app_open", "here")]
    [InlineData(Admob, Banner, "Admob", "sample-admob-banner", "banner", "default_banner")]
    [InlineData(Admob, Mrec, "Admob", "sample-admob-mrec", "mrec", "")]
    [InlineData(Admob, NativeOverlay, "Admob", "sample-admob-native-overlay", "native_overlay", "Top")]
    [InlineData(Max, Interstitial, "Sample Exchange", "sample-max-interstitial", "INTERSTITIAL", "here")]
    [InlineData(Max, Rewarded, "Sample Exchange", "sample-max-rewarded", "REWARDED", "here")]
    [InlineData(Max, AppOpen, "Sample Exchange", "sample-max-app-open", "APPOPEN", "here")]
    [InlineData(Max, Banner, "Sample Exchange", "sample-max-banner", "BANNER", "")]
    [InlineData(Max, Mrec, "Sample Exchange", "sample-max-mrec", "MREC", "")]
    [InlineData(Yandex, AppOpen, "Yandex", "n/a", "n/a", "here")]
    public void Revenue_reaches_analytics_and_attribution_whatever_the_decimal_sign(
        AdPlatform network, AdFormat format, string source, string unit, string formatName, string placement)
    {
        // German writes 0,0042, so a number formatted with the current culture would fail the
        // comparison with 0.0042.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        Show(network, format, new() { Revenue = 0.0042 });

        Assert.Equal(
            $"ad_impression ad_platform={network} ad_source={source} ad_unit_name={unit} ad_format={formatName} " +
            $"value=0.0042 currency=USD placement={placement}",
            Assert.Single(NewLines(), line => line.StartsWith("ad_impression", StringComparison.Ordinal)));
        var earnings = Assert.Single(Host.Journal("attribution.jsonl"), line => line["revenue"] is not null);
        Assert.Equal(
            ["0.0042", "USD", source, unit, placement],
            "revenue currency network unit placement".Split(' ').Select(member => $"{earnings[member]}"));
        Assert.EndsWith($"{network}_sdk", $"{earnings["source"]}", StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// Not JSON, no such member, a decimal comma, and a text that parses as a double yet is no
    /// amount.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("{}")]
    [InlineData("""{ "revenue_USD": "0,0042" }""")]
    [InlineData("""{ "revenue_USD": "NaN" }""")]
    public void Impression_data_without_a_number_reports_no_revenue(string data)
    {
        Show(Yandex, AppOpen, new() { ImpressionData = data });

        // The ad still counts as shown; just ad_impression is left out.
        Assert.Equal("will_show_aoa aoa_show_success", NewEvents());
    }

    /// <summary>
    /// The rule has to be in place before InitFormats, which orders the full-screen ads; an inline
    /// ad is ordered later, by Want.
    /// </summary>
    private void Show(AdPlatform network, AdFormat format, AdRule rule)
    {
        Boot(() => Mediate(network));
        Rule(rule);
        InitFormats();
        _ = format is Banner or Mrec or NativeOverlay ? Want(format, AdPosition.Top) : Ask(format);
        Host.StepSeconds(1);
    }
}
