using System.Text.Json;
using System.Text.Json.Nodes;

namespace nl.Orvek.Vantrel.Util;

/// <summary>Reads JSON of any shape.</summary>
public static class JsonUtils
{
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>It gives no reason: the parser's own message quotes the text, which may hold a token.</summary>
    public static bool TryParse(string text, out JsonNode? json)
    {
        try
        {
            json = JsonNode.Parse(text, documentOptions: Strict);
            // Texts are decoded on first use; one that cannot be must show now.
            _ = json?.ToJsonString();
            return true;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            json = null;
            return false;
        }
    }

    public static string GetValueOrDefault(JsonNode? data, string key, string defaultValue) =>
        (data as JsonObject)?[key]?.ToString() ?? defaultValue;
}
