using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using nl.Orvek.Network.Objects;
using nl.Orvek.Storage;
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.OfflinePackage;

/// <summary>An upload that failed, kept in a file of its own until it can be sent again.</summary>
public abstract class OfflinePackage
{
    private const string DataKey = "apiData";

    /// <summary>The name of this kind in the file.</summary>
    public abstract string type { get; }

    public string guid { get; } = Guid.NewGuid().ToString();

    /// <summary>The file that it was saved to or read from. What a file says of its own path is never followed.</summary>
    public string path { get; internal set; } = "";

    /// <summary>The player for whom it is sent. Without one, it goes out for whoever is signed in.</summary>
    public int? userId { get; set; }

    /// <summary>Whether sending it now would do harm, so that it is dropped instead.</summary>
    public virtual bool IsObsolete => false;

    protected abstract JsonNode? Payload { get; }

    /// <exception cref="JsonException">The text is not a package of that kind, or there is no such kind.</exception>
    public static OfflinePackage FromJson(string json, string type)
    {
        var file = JsonNode.Parse(json) as JsonObject ?? throw new JsonException("It is not an object.");
        var data = file[DataKey];
        OfflinePackage package = type switch
        {
            GameStatisticsPackage.TypeName => new GameStatisticsPackage(data?.Deserialize<TrackingData>() ?? default),
            UserDataUpdatePackage.TypeName => new UserDataUpdatePackage(data?.Deserialize<UserUpdateData>() ?? new()),
            RegisterGhostPackage.TypeName => new RegisterGhostPackage(),
            _ => throw new JsonException($"There is no package type \"{type}\"."),
        };
        package.userId = file[nameof(userId)]?.Deserialize<int>();
        return package;
    }

    public string ToJson()
    {
        var file = new JsonObject { [nameof(type)] = type, [nameof(path)] = path };
        if (Payload is { } payload)
            file[DataKey] = payload;
        if (userId is not null)
            file[nameof(userId)] = userId;
        return file.ToJsonString();
    }

    /// <summary>Sends the request again, and reports its answer once.</summary>
    public abstract void Execute(Action<APICallBackResponse> callback);

    public void Save()
    {
        path = OfflinePackageManager.GetOfflinePackageFilePath(guid);
        FileManagerV2.Instance.WriteTextToFile(path, ToJson(), Encoding.UTF8);
    }

    public void Delete() => OfflinePackageManager.DeleteFile(FileManagerV2.GetPathFor(path));

    protected void ReportOnce(Signal<APICallBackResponse> onResponse, Action<APICallBackResponse> callback)
    {
        onResponse.AddListener(Report);

        void Report(APICallBackResponse response)
        {
            LogSent();
            onResponse.RemoveListener(Report);
            callback(response);
        }
    }

    protected virtual void LogSent() => DebugExtended.Log(DebugExtended.TYPE.GENERAL, $"package sent: {type}");
}
