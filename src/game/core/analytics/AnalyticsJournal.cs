using System.Text.Json.Nodes;

namespace nl.Orvek.Vantrel.Analytics;

/// <summary>
/// Where analytics events end up: a bounded file in the data folder, one JSON object a line. Nothing leaves the machine.
/// </summary>
public sealed class AnalyticsJournal
{
    public const string FileName = "analytics.jsonl";

    private const long MaxBytes = 1 << 20;

    private bool _isFailing;

    public void Write(string name, JsonObject parameters)
    {
        try
        {
            Files.AppendLine(FileName, new JsonObject { ["name"] = name, ["parameters"] = parameters }.ToJsonString(), MaxBytes);
            _isFailing = false;
        }
        catch (Exception exception) when (DataFolder.IsFailure(exception))
        {
            if (!_isFailing)
                Log.Warning($"Analytics events are dropped until they can be written again: {exception.Message}");
            _isFailing = true;
        }
    }
}
