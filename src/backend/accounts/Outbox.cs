using System.Text.Json;
using nl.Orvek.Vantrel.Backend.Storage;

namespace nl.Orvek.Vantrel.Backend.Accounts;

/// <summary>The service sends no mail. Password resets that players ask for are noted here, a JSON object a line.</summary>
internal sealed class Outbox(BackendOptions options)
{
    public const string FileName = "outbox.jsonl";

    private readonly Lock turn = new();
    private readonly string path = Path.GetFullPath(Path.Combine(options.DataDirectory, FileName));

    public void NotePasswordReset(long userId, string email)
    {
        var note = new { Time = DateTime.UtcNow, Kind = "password-reset", UserId = userId, Email = email };
        byte[] line = [.. JsonSerializer.SerializeToUtf8Bytes(note, JsonSerializerOptions.Web), (byte)'\n'];
        lock (turn)
        {
            using var file = PrivateFiles.Open(path, FileMode.Append, FileAccess.Write);
            file.Write(line);
            file.Flush(flushToDisk: true);
        }
    }
}
