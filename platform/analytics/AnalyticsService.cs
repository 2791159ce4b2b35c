namespace Tazzle.Platform;

/// <summary>Stands in for the analytics service: what it is told goes to a journal. Safe from any thread.</summary>
public static class AnalyticsService
{
    public const string FileName = "analytics.jsonl";

    private static readonly AppLocal<Journal> Records = new(() => new Journal(FileName));

    public static void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) => Records.Value.Add(json =>
    {
        json.WriteString("event", name);
        json.WriteStartObject("params");
        foreach (var parameter in parameters)
            Journal.WriteValue(json, parameter.Name, parameter.Value);

        json.WriteEndObject();
    });

    public static void SetUserProperty(string name, string value) => Records.Value.Add(json =>
    {
        json.WriteString("property", name);
        json.WriteString("value", value);
    });

    public static void SetUserId(string id) => SetUserProperty("user_id", id);

    /// <summary>Answers on the callback thread, with null when the request failed.</summary>
    public static void RequestInstanceId(Action<string?> answer) => ServiceSettings.Current.Analytics.Answer(
        succeeded => answer(succeeded ? ServiceMemory.Current.IdFor("analytics") : null));
}
