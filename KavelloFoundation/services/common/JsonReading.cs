using System.Text.Json;

namespace KavelloFoundation.Common;

/// <summary>Reads documents of uncertain shape: what is missing, or is looked for in a non-object, is empty.</summary>
internal static class JsonReading
{
    extension(JsonElement element)
    {
        public bool IsObject => element.ValueKind == JsonValueKind.Object;

        public bool Has(string name) => element.Member(name).ValueKind != JsonValueKind.Undefined;

        public JsonElement Member(string name) =>
            element.IsObject && element.TryGetProperty(name, out var member) ? member : default;

        public string Text(string name) => element.Member(name).ToString();

        public IEnumerable<(string Name, string Text)> Texts() =>
            element.IsObject ? element.EnumerateObject().Select(member => (member.Name, member.Value.ToString())) : [];
    }

    /// <summary>The parser reports half a surrogate pair by exceptions other than its own.</summary>
    public static bool IsBadJson(Exception exception) =>
        exception is JsonException or ArgumentException or InvalidOperationException;
}
