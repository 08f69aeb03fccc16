namespace nl.Orvek.Engine;

/// <summary>
/// Everything that a run needs from the machine it runs on. The desktop program and the test rig each supply one.
/// </summary>
public sealed record Host
{
    public required ContentFolder Content { get; init; }

    public required DataFolder Files { get; init; }

    public required IProtectedStorage Secrets { get; init; }

    public required SignInServices SignIn { get; init; }

    public required ILogSink Log { get; init; }

    public required IClipboard Clipboard { get; init; }

    public required ILinkOpener Links { get; init; }

    public IStoreReview StoreReview { get; init; } = new NoStoreReview();

    /// <summary>The program's version, such as "1.2.0".</summary>
    public string AppVersion { get; init; } = typeof(Host).Assembly.GetName().Version?.ToString(fieldCount: 3) ?? "";

    /// <summary>The calendar's date and time.</summary>
    public required TimeProvider Clock { get; init; }

    public required DeviceInfo Device { get; init; }
    public DeviceHandling Handling { get; init; } = new();

    /// <summary>What the random generator starts from.</summary>
    public required int Seed { get; init; }

    public bool IsDevelopmentBuild { get; init; }
}
