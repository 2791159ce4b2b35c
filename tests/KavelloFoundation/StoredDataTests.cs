/*
 * Checks how two dates are stored: the first open as Unix seconds, the last id load as local time
 * in text.
 */
using System.Globalization;
using KavelloFoundation.Data;

namespace Tazzle.Tests.Sdk;

public class StoredDataTests : SdkFixture
{
    /// <summary>
    /// 253402300799 is the last second of the year 9999 in UTC, and even that reads as absent.
    /// </summary>
    [Theory]
    [InlineData("soon")]
    [InlineData("1.5")]
    [InlineData("999999999999999")]
    [InlineData("-999999999999999")]
    [InlineData("253402300799")]
    public void A_stored_date_that_is_no_date_reads_as_absent(string stored)
    {
        Boot();
        Prefs.SetString("kvl_first_open_date", stored);
        Prefs.SetString("kvl_last_success_load_dynamic_id", $"{stored}/40/x");

        Assert.Equal((DateTime.MinValue, DateTime.MinValue), (KVLData.FirstOpenDate, KVLData.LastSuccessLoadDynamicID));
    }

    [Fact]
    public void Dates_keep_their_stored_form_across_zones_and_languages()
    {
        Boot();
        // Thai culture counts Buddhist years and would write 2573 for 2030 if it leaked into the
        // text.
        CultureInfo.CurrentCulture = new CultureInfo("th-TH");
        var evening = new DateTime(2030, 2, 3, 21, 5, 6);
        Host.Calendar.Zone = ZoneAt(9);

        KVLData.FirstOpenDate = KVLData.LastSuccessLoadDynamicID = evening;
        Host.Calendar.Zone = ZoneAt(-3);

        Assert.Equal("1896350706", Prefs.GetString("kvl_first_open_date"));
        Assert.Equal("02/03/2030 21:05:06", Prefs.GetString("kvl_last_success_load_dynamic_id"));
        // 21:05 at +9 is 12:05 UTC, which reads as 09:05 at -3; the text date ignores the zone.
        Assert.Equal((evening.AddHours(-12), evening), (KVLData.FirstOpenDate, KVLData.LastSuccessLoadDynamicID));
    }

    private static TimeZoneInfo ZoneAt(int hours) =>
        TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(hours), null, null);
}
