using System.Globalization;
using System.Text.Json;
using KavelloFoundation.Common;

namespace KavelloFoundation.Ads.Yandex;

public sealed record YandexAdImpressionData(string revenue_USD)
{
    /// <summary>Null unless the text is a number. It has a decimal point, whatever the player's own custom.</summary>
    public double? Revenue =>
        double.TryParse(revenue_USD, NumberStyles.Float, CultureInfo.InvariantCulture, out double revenue)
        && double.IsFinite(revenue)
            ? revenue
            : null;

    /// <returns>Null when the text is not JSON.</returns>
    public static YandexAdImpressionData? Parse(string rawData)
    {
        try
        {
            return new(JsonElement.Parse(rawData).Text(nameof(revenue_USD)));
        }
        catch (Exception exception) when (JsonReading.IsBadJson(exception))
        {
            return null;
        }
    }
}
