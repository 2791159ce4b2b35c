/*
 * Turns preferences into UTF-8 JSON and back, the runtime type of each value choosing its section.
 * Write sorts the list and goes through it once per section; TryRead walks the sections and lets
 * ValueOf accept or drop each entry. A wrong shape yields null, on which PreferenceFile turns to
 * its backup.
 */
using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tazzle.Engine;

/// <summary>The stored form: <c>{"ints":{…},"floats":{…},"strings":{…}}</c>.</summary>
internal static class PreferenceJson
{
    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <param name="values">Left sorted by key.</param>
    public static void Write(List<KeyValuePair<string, object>> values, IBufferWriter<byte> buffer)
    {
        // Gives equal preferences the same bytes, whatever order the dictionary yields them in.
        values.Sort(static (a, b) => string.CompareOrdinal(a.Key, b.Key));
        // Disposal on return flushes what the writer still holds into the buffer.
        using var writer = new Utf8JsonWriter(buffer, Readable);
        writer.WriteStartObject();
        WriteSection<int>("ints", writer.WriteNumber);
        WriteSection<float>("floats", writer.WriteNumber);
        WriteSection<string>("strings", writer.WriteString);
        writer.WriteEndObject();

        void WriteSection<T>(string name, Action<string, T> write)
        {
            writer.WriteStartObject(name);
            foreach (var (key, value) in values)
            {
                if (value is T typed)
                    write(key, typed);
            }

            writer.WriteEndObject();
        }
    }

    /// <returns>Null unless the whole has the right shape. A single value of the wrong type is only left out.</returns>
    public static Dictionary<string, object>? TryRead(byte[] bytes)
    {
        try
        {
            // The parser rejects a byte order mark, so its three bytes are skipped.
            int start = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
            using var document = JsonDocument.Parse(bytes.AsMemory(start));
            Dictionary<string, object> values = [];
            foreach (var section in document.RootElement.EnumerateObject())
            {
                if (section.Name is not ("ints" or "floats" or "strings"))
                    continue;

                foreach (var entry in section.Value.EnumerateObject())
                {
                    // A repeated key keeps its last accepted value, even across sections.
                    if (ValueOf(section.Name, entry.Value) is { } value)
                        values[entry.Name] = value;
                }
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // Enumerating anything but an object, such as a root of [], throws
            // InvalidOperationException.
            return null;
        }
    }

    /// <summary>
    /// Under ints, 1.5 and 3000000000 give null; under floats, 1e39 overflows to infinity and is
    /// refused too.
    /// </summary>
    private static object? ValueOf(string section, JsonElement value) => (section, value.ValueKind) switch
    {
        ("ints", JsonValueKind.Number) when value.TryGetInt32(out int number) => number,
        ("floats", JsonValueKind.Number) when value.TryGetSingle(out float number) && float.IsFinite(number) => number,
        ("strings", JsonValueKind.String) => value.GetString(),
        _ => null,
    };
}
