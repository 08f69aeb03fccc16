using nl.Orvek.Vantrel.Util;

namespace nl.Orvek.Vantrel.Core;

/// <summary>Fits its node's box inside the screen's safe area, where nothing covers the interface.</summary>
public sealed class SafeAreaPanel : Component
{
    private Rect _safeArea;

    public static Signal OnSafeAreaChanged { get; } = Signal.Static();

    protected override void OnCreate()
    {
        _safeArea = Screen.SafeArea;
        ListenForLife(OnSafeAreaChanged, SafeAreaChanged);
        SafeAreaChanged();
    }

    protected override void OnUpdate()
    {
        if (_safeArea == Screen.SafeArea)
            return;
        _safeArea = Screen.SafeArea;
        OnSafeAreaChanged.Invoke();
    }

    private void SafeAreaChanged() => SafeAreaSetter.AnchorTo(Node, _safeArea);
}
