using System.Text.Json.Nodes;

namespace nl.Orvek.Vantrel.Util;

/// <summary>Reads single values out of JSON of any shape.</summary>
public static class JsonUtils
{
    public static string GetValueOrDefault(JsonNode? data, string key, string defaultValue) =>
        (data as JsonObject)?[key]?.ToString() ?? defaultValue;
}
