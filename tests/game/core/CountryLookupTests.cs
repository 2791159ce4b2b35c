/*
 * Runs the country lookup against a local server that gives a good, a useless or a failed reply,
 * and checks the record, the request and the warnings.
 */
using Tazzle.Tests.Sdk;
using static Tazzle.Tests.LoopbackServer;

namespace Tazzle.Tests.Game;

public class CountryLookupTests : SdkFixture
{
    [Theory]
    [InlineData(
        """{ "geoplugin_status": 200, "geoplugin_city": null, "geoplugin_countryCode": "VN", "more": 1 }""",
        "200  VN")]
    [InlineData("[]", null)]
    [InlineData("<html>", null)]
    [InlineData(null, null)]
    public void The_lookup_gives_the_record_or_none_and_one_warning(string? reply, string? expected)
    {
        using var server = new LoopbackServer(_ => reply is null ? Broken("404", "{}") : Ok(reply));
        Boot($$"""{ "addresses": { "geolocation": "{{server.Address}}" } }""");

        var found = LookUp();

        Assert.Equal("GET /json.gp", server.Requests.Single().Line);
        // A null city formats as nothing, which is why the expected text "200  VN" has two spaces.
        Assert.Equal(
            expected,
            found is null ? null : $"{found.geoplugin_status} {found.geoplugin_city} {found.geoplugin_countryCode}");
        Assert.Equal(expected is null ? 1 : 0, Warnings.Count());
    }

    [Fact]
    public void Without_an_address_the_lookup_is_skipped_in_silence()
    {
        Boot();

        Assert.Null(LookUp());
        Assert.Empty(Host.Log);
    }

    /// <summary>
    /// The lookup is started inside the host, then frames are stepped until it completes, so
    /// reading Result does not block. A lookup that threw would throw again there and fail the
    /// test.
    /// </summary>
    private GeoLocation? LookUp()
    {
        Task<GeoLocation?> lookup = null!;
        Host.Run(() => lookup = GameHelper.GetCountryCodeAsync());
        Host.StepUntil(() => lookup.IsCompleted);
        return lookup.Result;
    }
}
