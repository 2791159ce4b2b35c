/*
 * Parses the --size text through PixelSize, leaving null for an option not given.
 */
using System.CommandLine;

namespace Tazzle.Desktop;

/// <summary><c>--size WxH</c>.</summary>
public sealed class SizeOption : Option<PixelSize?>
{
    public SizeOption(string description)
        : base("--size")
    {
        Description = description;
        HelpName = "WxH";
        CustomParser = result =>
        {
            var size = PixelSize.TryParse(result.Tokens[0].Value);
            // Null here means refused text: 540x32 fails because 32 is below the smallest side,
            // 64.
            if (size is null)
                result.AddError($"A size is WxH, each from {PixelSize.SmallestSide} to {PixelSize.LargestSide}.");

            return size;
        };
    }
}
