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

    // Kept and sent again, so that a check allocates nothing.
    private readonly List<HttpProbe> _probes = [];

    /// <summary>The checks under way, oldest first: each has its own probe and its own time limit, and reports on its own.</summary>
    private readonly List<(HttpProbe Probe, double Deadline)> _checks = [];

    /// <summary>Raised on a change, and again after every scene load, for the listeners that came with the scene.</summary>
    public static Signal Online { get; } = Signal.Static();

    /// <inheritdoc cref="Online"/>
    public static Signal Offline { get; } = Signal.Static();

    /// <summary>Raised only on a real change to online, the first at start included; never again for a scene load.</summary>
    public static Signal CameOnline { get; } = Signal.Static();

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

    protected override void OnFirstUpdate()
    {
        StartRoutine(KeepChecking());
        StartRoutine(Watch());
    }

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
            Ping();
    }

    private void Ping()
    {
        var probe = _probes.Find(static probe => probe.IsFree);
        if (probe is null)
            _probes.Add(probe = new HttpProbe());
        probe.Send(GameSettings.Current.BackendUrl);
        _checks.Add((probe, Time.Now + pingTimeout));
    }

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            // A listener may start another check: it joins the end, and cannot be done before the next frame.
            for (var i = 0; i < _checks.Count;)
            {
                var (probe, deadline) = _checks[i];
                if (!probe.IsDone && Time.Now <= deadline)
                {
                    i++;
                    continue;
                }
                probe.GiveUp();
                _checks.RemoveAt(i);
                UpdateConnectionState(online: probe.IsAnswered);
            }
            yield return Wait.NextFrame;
        }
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
            if (online)
                CameOnline.Invoke();
        }
        isOnline = online;
    }

    private void RefreshEvent(Scene scene) => (IsOnline ? Online : Offline).Invoke();
}
