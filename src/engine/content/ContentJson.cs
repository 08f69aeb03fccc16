using System.Text.Json;
using System.Text.Json.Serialization;

namespace nl.Orvek.Engine;

/// <summary>
/// How content is written: camelCase members, enumerations by name, a point as [x, y], a colour as "#rrggbb", a curve as
/// [[time, value], ...], and pictures and sounds by their names.
/// </summary>
public static class ContentJson
{
    public static JsonSerializerOptions Options { get; } = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        AllowOutOfOrderMetadataProperties = true,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new ContentConverter<float[], Vector2>(
                xy => xy is [var x, var y] ? new(x, y) : throw new JsonException("not [x, y]")),
            new ContentConverter<Vector2[], Curve>(keys => new Curve([.. keys.Select(key => (key.X, key.Y))])),
            new ContentConverter<string, Color>(
                text => Color.TryParse(text, out var color) ? color : throw new JsonException($"no colour \"{text}\"")),
            new ContentConverter<string, Picture>(name => Assets.Picture(name)),
            new ContentConverter<string, SoundClip>(name => Assets.Sound(name)),
        },
    };

    public static T Parse<T>(string file, string json, JsonSerializerOptions? options = null)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, options ?? Options) ?? throw new ContentException(file, "it is empty");
        }
        catch (JsonException exception)
        {
            throw new ContentException(file, exception.Path?.TrimStart('$', '.') ?? "", exception.Message.Split(" Path: ")[0]);
        }
    }
}
