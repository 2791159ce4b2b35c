using System.Text.Json;

namespace Tazzle.Platform;

/// <summary>
/// Stands in for the attribution service: what it is told goes to a journal, but only once it has been started. It
/// takes reports from any thread, and answers on the main one.
/// </summary>
public sealed class AttributionService
{
    public const string FileName = "attribution.jsonl";

    private const int MostHeldBack = 100;

    private static readonly AppLocal<AttributionService> Local = new(() => new AttributionService());

    private readonly Lock _gate = new();
    private readonly Journal _journal = new(FileName);
    private readonly List<Action<Utf8JsonWriter>> _heldBack = [];

    public static AttributionService Current => Local.Value;

    /// <summary>Null until the service has been started.</summary>
    public AttributionSetup? Setup { get; private set; }

    private static AttributionSettings Settings => ServiceSettings.Current.Attribution;

    /// <summary>Answers with the empty text when the request failed.</summary>
    public static void RequestDeviceId(Action<string> answer) => RequestId("attribution", answer);

    /// <inheritdoc cref="RequestDeviceId"/>
    public static void RequestAdvertisingId(Action<string> answer) => RequestId("advertising", answer);

    public void Start(AttributionSetup setup)
    {
        lock (_gate)
        {
            Setup = setup;
            _journal.Add(json => json.WriteString("start", setup.IsProduction ? "production" : "sandbox"));
            _heldBack.ForEach(_journal.Add);
            _heldBack.Clear();
        }

        if (setup.OpensDeferredDeepLinks && Settings.DeferredDeepLink is { Length: > 0 } link)
            App.Current.Post(() => setup.DeferredDeepLinkReceived?.Invoke(link));
    }

    public void TrackEvent(string token) => Record(json => json.WriteString("event", token));

    public void TrackAdRevenue(AdEarnings earnings) => Record(json =>
    {
        Journal.WriteValue(json, "revenue", earnings.Amount);
        json.WriteString("currency", earnings.Currency);
        json.WriteString("source", earnings.Source);
        json.WriteString("network", earnings.Network);
        json.WriteString("unit", earnings.Unit);
        json.WriteString("placement", earnings.Placement);
        Journal.WriteValue(json, "impressions", earnings.Impressions);
    });

    private static void RequestId(string purpose, Action<string> answer) => Settings.Answer(succeeded =>
    {
        string id = succeeded ? ServiceMemory.Current.IdFor(purpose) : "";
        App.Current.Post(() => answer(id));
    });

    private void Record(Action<Utf8JsonWriter> writeMembers)
    {
        lock (_gate)
        {
            if (Setup is not null)
                _journal.Add(writeMembers);
            else if (_heldBack.Count < MostHeldBack)
                _heldBack.Add(writeMembers);
        }
    }
}
