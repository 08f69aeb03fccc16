/*
 * Loads the values once, from the main file or else from the spare, and serves them from memory.
 * Setters and deletion only mark a change; SaveIfChanged or Save then writes the whole object to
 * both files. A failed write keeps the mark, so a later call tries again, while a file that cannot
 * be read is moved aside and counts as absent.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace nl.Orvek.Engine;

/// <summary>
/// Small values under text keys, kept as one flat JSON object and saved by the end of the frame that changed them.
/// A key that holds another kind of value than is asked for reads as absent.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";
    public const string SpareFileName = "preferences.spare.json";

    private const double SecondsBetweenRetries = 5;
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true, AllowDuplicateProperties = false };

    private readonly DataFolder _files;
    private readonly JsonObject _values;
    private bool _changed;
    private double? _retryAt;

    internal PreferenceStore(DataFolder files)
    {
        _files = files;
        var current = Read(FileName);
        _values = current ?? Read(SpareFileName) ?? [];
        // Values found only in the spare count as changed, so the next save makes the main file
        // again.
        _changed = current is null && _values.Count > 0;
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => _changed |= _values.Remove(key);

    /// <summary>
    /// After a failure this waits until the retry time, where Save itself tries at once.
    /// </summary>
    internal void SaveIfChanged()
    {
        if (_retryAt is null || Time.RealNow >= _retryAt)
            Save();
    }

    internal void Save()
    {
        if (!_changed)
            return;
        try
        {
            var json = JsonSerializer.SerializeToUtf8Bytes(_values, Format);
            _files.Write(FileName, json);
            // A failure here leaves the change marked, so the next attempt writes both files
            // again.
            _files.Write(SpareFileName, json);
            (_changed, _retryAt) = (false, null);
        }
        catch (Exception exception) when (DataFolder.IsFailure(exception))
        {
            // Only the first failure in a row is logged; a save that succeeds clears the retry
            // time.
            if (_retryAt is null)
                Log.Error($"Progress cannot be saved, and is kept in memory until it can: {exception.Message}");
            _retryAt = Time.RealNow + SecondsBetweenRetries;
        }
    }

    /// <summary>
    /// A JSON null is not a JsonValue, so it gives the fallback although HasKey returns true.
    /// </summary>
    private T Get<T>(string key, T fallback) =>
        _values[key] is JsonValue value && value.TryGetValue(out T? held) ? held : fallback;

    private void Set(string key, JsonNode value)
    {
        // Setting an equal value marks no change, so it alone causes no write.
        _changed |= !JsonNode.DeepEquals(_values[key], value);
        _values[key] = value;
    }

    private JsonObject? Read(string name)
    {
        try
        {
            if (!_files.Exists(name))
                return null;
            var values =
                JsonSerializer.Deserialize<JsonObject>(_files.Read(name), Format) ?? throw new JsonException("It is empty.");
            // Texts are decoded on first use; one that cannot be must show now.
            _ = values.ToJsonString();
            return values;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or ArgumentException || DataFolder.IsFailure(exception))
        {
            Log.Error($"{name} cannot be read and is kept aside: {exception.Message}");
            KeepAside(name);
            return null;
        }
    }

    /// <summary>
    /// A move that fails is logged and not thrown, so the store can still be constructed.
    /// </summary>
    private void KeepAside(string name)
    {
        try
        {
            _files.KeepAside(name);
        }
        catch (Exception exception) when (DataFolder.IsFailure(exception))
        {
            Log.Error($"{name} cannot be moved: {exception.Message}");
        }
    }
}
