using System.Globalization;

namespace Tazzle.Platform;

/// <summary>A remote-config value. It travels as text; a reading that the text does not allow is null.</summary>
public readonly record struct ConfigValue(string? Text)
{
    public bool? AsBool => AsDouble is { } number ? number != 0 : null;

    public long? AsLong => long.TryParse(Text, CultureInfo.InvariantCulture, out long whole) ? whole : (long?)AsDouble;

    public double? AsDouble
    {
        get
        {
            if (bool.TryParse(Text, out bool flag))
                return flag ? 1 : 0;

            bool isNumber = double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number);
            return isNumber && double.IsFinite(number) ? number : null;
        }
    }

    public static ConfigValue Of(object? value) =>
        new(value is null ? null : Convert.ToString(value, CultureInfo.InvariantCulture));
}
