using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

/// <summary>A preference key that holds one record as JSON text.</summary>
internal sealed class RecordKey<T>(string key, JsonTypeInfo<T> shape)
    where T : class
{
    /// <returns>Null when there is no record, or none that can be read.</returns>
    public T? Load()
    {
        string text = Prefs.GetString(key);
        try
        {
            return text.Length == 0 ? null : JsonSerializer.Deserialize(text, shape);
        }
        catch (JsonException exception)
        {
            Log.Warning($"The saved record {key} is unreadable and starts afresh: {exception.Message}");
            return null;
        }
    }

    public void Save(T? record) => Prefs.SetString(key, JsonSerializer.Serialize(record!, shape));
}
