/*
 * Holds the options for AttributionService.Start, which journals IsProduction and passes on a
 * configured deep link only if OpensDeferredDeepLinks is set.
 */
namespace Tazzle.Platform;

public sealed record AttributionSetup(string AppToken)
{
    public bool IsProduction { get; init; }

    public LogLevel LogLevel { get; init; }

    public bool SendsInBackground { get; init; }

    public bool OpensDeferredDeepLinks { get; init; }

    public Action<string>? DeferredDeepLinkReceived { get; init; }
}
