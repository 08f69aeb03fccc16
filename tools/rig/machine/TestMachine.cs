/*
 * Provides the platform that a game runs on, by filling a Host with a temporary folder, a manual
 * clock and in-memory secrets. The machine is itself the log sink, clipboard and link opener, so
 * what the game sends there ends up in lists and a string that a test can read. Its data stays
 * until Dispose deletes the folder, so one run can find what was stored before it.
 */
using System.IO;
using System.Text.Json;
using System.Text.Json.Nodes;
using nl.Orvek.Vantrel.Online;

namespace nl.Orvek.Vantrel.Testing;

/// <summary>
/// A machine for the game to run on: a throw-away data folder, a manual clock, and services that only take notes.
/// </summary>
public sealed class TestMachine : ILogSink, IClipboard, ILinkOpener, IDisposable
{
    public const int MostLogLines = 20_000;
    private static readonly ContentFolder Content = new(System.IO.Path.Join(AppContext.BaseDirectory, "content"));

    public TestMachine()
    {
        // Property initializers have run by now, so Files and Clock already exist, and the Host
        // shares them with the test.
        Host = new Host
        {
            Content = Content,
            Files = Files,
            Secrets = new MemoryStorage(),
            SignIn = UnavailableSignIn.Services,
            Log = this,
            Clipboard = this,
            Links = this,
            Clock = Clock,
            Device = new DeviceInfo("Test rig", "rig", "Desktop", "Any"),
            Seed = 1,
        };
    }

    /// <summary>May be replaced before a run starts.</summary>
    public Host Host { get; set; }

    public DataFolder Files { get; } = new(Directory.CreateTempSubdirectory("vantrel-").FullName);
    public ManualClock Clock { get; } = new();
    public List<(LogSeverity Severity, string Message)> LogLines { get; } = [];
    public List<string> OpenedLinks { get; } = [];
    public bool CanOpenLinks { get; set; } = true;
    public string ClipboardText { get; set; } = "";

    string IClipboard.Text
    {
        get => ClipboardText;
        set => ClipboardText = value;
    }

    public bool HasLogged(string text) => LogLines.Exists(line => line.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>Adds to the preferences that the next run finds.</summary>
    public TestMachine WithPreferences(params (string Key, object Value)[] values)
    {
        const string file = PreferenceStore.FileName;
        // Keys already in the file stay as they are unless given again, in which case the new
        // value wins.
        var stored = Files.Exists(file) ? JsonNode.Parse(Files.Read(file))! : new JsonObject();
        foreach (var (key, value) in values)
            stored[key] = JsonSerializer.SerializeToNode(value);
        Files.Write(file, JsonSerializer.SerializeToUtf8Bytes(stored));
        return this;
    }

    public void Dispose() => Directory.Delete(Files.Root, recursive: true);

    void ILogSink.Write(LogSeverity severity, string message)
    {
        // At 20,000 lines the oldest 10,000 are dropped before the new one is added, so HasLogged
        // no longer finds a message that was among them.
        if (LogLines.Count == MostLogLines)
            LogLines.RemoveRange(0, MostLogLines / 2);
        LogLines.Add((severity, message));
    }

    bool ILinkOpener.Open(string address)
    {
        if (CanOpenLinks)
            OpenedLinks.Add(address);
        return CanOpenLinks;
    }
}
