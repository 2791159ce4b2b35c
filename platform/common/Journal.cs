using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tazzle.Platform;

/// <summary>
/// A file of JSON lines in the data folder, standing in for a service's servers. Written off the main thread; when it
/// is full the older half goes. Safe from any thread.
/// </summary>
[SuppressMessage("Design", "CA1001", Justification = "The writer holds nothing but the draft, which is memory.")]
internal sealed class Journal(string fileName)
{
    private const int MaxBytes = 1 << 20;
    private const int DraftBytes = 8 << 10;
    private const byte EndOfLine = (byte)'\n';

    private static readonly JsonWriterOptions Readable =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string _path = DataFolder.PathOf(fileName);
    private readonly Lock _draftGate = new();
    private readonly ArrayBufferWriter<byte> _draft = new(DraftBytes);
    private Utf8JsonWriter? _json;
    private bool _isFailing;

    /// <summary>JSON has no number for what is not finite, so that is written as text.</summary>
    public static void WriteValue(Utf8JsonWriter json, string name, object? value)
    {
        if (value is string text)
            json.WriteString(name, text);
        else if (value is long whole)
            json.WriteNumber(name, whole);
        else if (value is double number && double.IsFinite(number))
            json.WriteNumber(name, number);
        else
            json.WriteString(name, value is null ? null : FormattableString.Invariant($"{value}"));
    }

    /// <summary>Adds one object, with the members that the caller writes and the time.</summary>
    public void Add(Action<Utf8JsonWriter> writeMembers)
    {
        byte[] line = Compose(writeMembers);
        _ = Workers.Run(() => Guard.Run((journal: this, line), static job => job.journal.TryAppend(job.line)));
    }

    // In one draft that is used again, because the writer asks for 4 KB at a time and every coin picked up is a line.
    private byte[] Compose(Action<Utf8JsonWriter> writeMembers)
    {
        lock (_draftGate)
        {
            _draft.ResetWrittenCount();
            _json ??= new Utf8JsonWriter(_draft, Readable);
            _json.Reset();
            _json.WriteStartObject();
            writeMembers(_json);
            _json.WriteString("time", Clock.Instant);
            _json.WriteEndObject();
            _json.Flush();
            return [.. _draft.WrittenSpan, EndOfLine];
        }
    }

    private void TryAppend(ReadOnlySpan<byte> line)
    {
        try
        {
            if (Append(line) > MaxBytes)
                DropOlderHalf();

            _isFailing = false;
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            if (!_isFailing)
                Log.Warning($"{fileName} could not be written: {exception.Message}");

            _isFailing = true;
        }
    }

    /// <returns>The file's new length.</returns>
    private long Append(ReadOnlySpan<byte> line)
    {
        if (!File.Exists(_path))
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);

        using var file = File.OpenHandle(_path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        long length = RandomAccess.GetLength(file);

        // A line that a crash cut short must not spoil this one too.
        Span<byte> last = [EndOfLine];
        if (length > 0 && RandomAccess.Read(file, last, length - 1) == 1 && last[0] != EndOfLine)
            RandomAccess.Write(file, [EndOfLine], length++);

        RandomAccess.Write(file, line, length);
        return length + line.Length;
    }

    private void DropOlderHalf()
    {
        var newer = File.ReadAllBytes(_path).AsSpan()[^(MaxBytes / 2)..];
        SafeFile.Write(_path, newer[(newer.IndexOf(EndOfLine) + 1)..]);
    }
}
