using nl.Orvek.Utils.Behaviours;
using nl.Orvek.Utils.Enums;
using nl.Orvek.Vantrel.OfflinePackage;

namespace nl.Orvek.Vantrel.Util;

/// <summary>Keeps asking whether the backend can be reached, says when that changes, and starts the queued uploads.</summary>
public sealed class OfflineChecker : SingletonBehaviour<OfflineChecker>
{
    private const float checkInterval = 2;
    private const float maxConnectionDuration = 1;
    private const float pingTimeout = 2;

    private bool isOnline;

    /// <summary>Raised on a change, and again after every scene load, for the listeners that came with the scene.</summary>
    public static Signal Online { get; } = Signal.Static();

    /// <inheritdoc cref="Online"/>
    public static Signal Offline { get; } = Signal.Static();

    /// <summary>Reports <see cref="SetOnline"/> instead of what is measured.</summary>
    public bool OverwriteConnection { get; set; }

    public bool SetOnline { get; set; }

    public bool IsOnline => OverwriteConnection ? SetOnline : isOnline;

    public static void OnReconnectOneTime(Action onReconnect)
    {
        Online.AddListener(Once);

        void Once()
        {
            Online.RemoveListener(Once);
            onReconnect();
        }
    }

    /// <summary>Gives a lost connection a moment to come back, and then calls back either way.</summary>
    public void AttemptReconnect(Action callback)
    {
        if (IsOnline)
            callback();
        else
            StartRoutine(Reconnect(callback));
    }

    protected override void OnEnable()
    {
        Listen(Scenes.SceneLoaded, RefreshEvent);
        Listen(Online, OfflinePackageManager.ExecutePackages);
        OfflinePackageManager.ExecutePackages();
    }

    protected override void OnFirstUpdate() => StartRoutine(KeepChecking());

    private IEnumerator<Wait> KeepChecking()
    {
        while (true)
        {
            Timer();
            yield return Wait.Seconds(checkInterval);
        }
    }

    private void Timer()
    {
        if (OverwriteConnection)
            UpdateConnectionState(SetOnline);
        else
            StartRoutine(Ping());
    }

    private IEnumerator<Wait> Ping()
    {
        var deadline = Time.Now + pingTimeout;
        using var ping = new HttpCall(nameof(APIMethods.GET), GameSettings.Current.BackendUrl).Send();
        while (!ping.IsDone && Time.Now <= deadline)
            yield return Wait.NextFrame;
        UpdateConnectionState(online: ping.Status != 0);
    }

    private IEnumerator<Wait> Reconnect(Action callback)
    {
        var deadline = Time.Now + maxConnectionDuration;
        yield return Wait.Until(() => IsOnline || Time.Now > deadline);
        if (IsOnline)
            Online.Invoke();
        else
            Timer();
        callback();
    }

    private void UpdateConnectionState(bool online)
    {
        if (!OverwriteConnection && isOnline != online)
        {
            Log.Info(online ? "application is now online" : "application is now offline");
            (online ? Online : Offline).Invoke();
        }
        isOnline = online;
    }

    private void RefreshEvent(Scene scene) => (IsOnline ? Online : Offline).Invoke();
}
