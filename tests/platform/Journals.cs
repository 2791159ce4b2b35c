using System.Text.Json.Nodes;
using Tazzle.Platform;

namespace Tazzle.Tests;

/// <summary>
/// Reads what the stand-ins wrote down. Each call steps one frame, which brings the files up to date.
/// </summary>
internal static class Journals
{
    /// <summary>In order, as "level_end level=3 stars=2" for an event and "level_max := 4" for a property.</summary>
    public static IReadOnlyList<string> Analytics(this HeadlessHost host) =>
        [.. host.Journal(AnalyticsService.FileName).Select(Describe)];

    /// <summary>The parameters of each event of that name, as text.</summary>
    public static IReadOnlyList<Dictionary<string, string>> AnalyticsEvents(this HeadlessHost host, string name) =>
        [.. host.Journal(AnalyticsService.FileName).Where(line => (string?)line["event"] == name).Select(Parameters)];

    public static IReadOnlyList<JsonNode> Journal(this HeadlessHost host, string fileName)
    {
        host.Step();
        string path = Path.Join(host.DataFolder, fileName);
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!)] : [];
    }

    private static Dictionary<string, string> Parameters(JsonNode line) =>
        line["params"]!.AsObject().ToDictionary(parameter => parameter.Key, parameter => $"{parameter.Value}");

    private static string Describe(JsonNode line) => line["event"] is { } name
        ? string.Join(' ', [$"{name}", .. Parameters(line).Select(parameter => $"{parameter.Key}={parameter.Value}")])
        : $"{line["property"]} := {line["value"]}";
}
