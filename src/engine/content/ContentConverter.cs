using System.Text.Json;
using System.Text.Json.Serialization;

namespace nl.Orvek.Engine;

/// <summary>Reads a value that content spells as something simpler, such as a picture by its name.</summary>
public sealed class ContentConverter<TWritten, TValue>(Func<TWritten, TValue> convert) : JsonConverter<TValue>
{
    public override TValue Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        try
        {
            return convert(JsonSerializer.Deserialize<TWritten>(ref reader, options) ?? throw new JsonException("no value"));
        }
        catch (Exception exception) when (exception is ContentException or ArgumentException or JsonException)
        {
            // A fresh exception is given the place in the whole file, not the place inside this value.
            throw new JsonException(exception.Message);
        }
    }

    public override void Write(Utf8JsonWriter writer, TValue value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content is only read.");
}
