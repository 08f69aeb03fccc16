using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace nl.Orvek.Vantrel.Analytics;

/// <summary>
/// Where analytics events end up: a bounded file in the data folder, one JSON object a line. Nothing leaves the machine.
/// A value is written as a number when its invariant text reads as one, and as that text otherwise. Writing an event allocates
/// nothing: the line is put together in a buffer that is kept, and the file stays open.
/// </summary>
public sealed class AnalyticsJournal : IDisposable
{
    public const string FileName = "analytics.jsonl";

    private const long MaxBytes = 1 << 20;

    private readonly ArrayBufferWriter<byte> _line = new();
    private readonly Utf8JsonWriter _json;
    private readonly char[] _text = new char[64];
    private JournalFile? _file;
    private bool _isFailing;

    public AnalyticsJournal() => _json = new Utf8JsonWriter(_line);

    public void Write(string name, OrderedDictionary<string, object> parameters)
    {
        try
        {
            _file ??= Files.OpenJournal(FileName, MaxBytes);
            _file.Append(Line(name, parameters));
            _isFailing = false;
        }
        catch (Exception exception) when (DataFolder.IsFailure(exception))
        {
            if (!_isFailing)
                Log.Warning($"Analytics events are dropped until they can be written again: {exception.Message}");
            _isFailing = true;
        }
    }

    public void Dispose()
    {
        _file?.Dispose();
        _json.Dispose();
    }

    private ReadOnlySpan<byte> Line(string name, OrderedDictionary<string, object> parameters)
    {
        _line.ResetWrittenCount();
        _json.Reset();
        _json.WriteStartObject();
        _json.WriteString("name", name);
        _json.WriteStartObject("parameters");
        foreach (var (key, value) in parameters)
        {
            _json.WritePropertyName(key);
            WriteTyped(value);
        }
        _json.WriteEndObject();
        _json.WriteEndObject();
        _json.Flush();
        _line.Write("\n"u8);
        return _line.WrittenSpan;
    }

    private void WriteTyped(object value)
    {
        var culture = CultureInfo.InvariantCulture;
        ReadOnlySpan<char> text = value switch
        {
            string whole => whole,
            ISpanFormattable formattable when formattable.TryFormat(_text, out var length, default, culture) => _text.AsSpan(0, length),
            _ => Convert.ToString(value, culture) ?? "",
        };
        if (long.TryParse(text, culture, out var integer))
            _json.WriteNumberValue(integer);
        else if (double.TryParse(text, NumberStyles.Float, culture, out var real) && double.IsFinite(real))
            _json.WriteNumberValue(real);
        else
            _json.WriteStringValue(text);
    }
}
