/*
 * Runs a first in, first out queue with one popup on show. QueuePopup builds and hides a popup,
 * then announces it at the frame's end; ShowNext starts the one in front unless another is
 * current. When a popup has finished, HandleFinished destroys it and calls ShowNext for the
 * following one.
 */
using nl.Orvek.Utils.Containers;
using nl.Orvek.Vantrel.Util;

namespace nl.Orvek.Vantrel.UI.Popups;

/// <summary>Makes popups by their type and shows them one after the other, over a dim for those that want one.</summary>
public sealed class PopupManager(Node parent, CanvasGroup dim, params PopupTemplate[] popupPrefabs)
    : CachedBehaviour<PopupManager>
{
    private const float DimSeconds = 0.5f;

    private readonly Queue<Popup> _popupQueue = new();

    public Signal<Popup> PopupEnqueued { get; } = new();
    public Popup? Current { get => field.OrNull(); private set; }

    /// <summary>It shows no sooner than the frame's end, so the caller can fill it and listen to it first.</summary>
    public T? QueuePopup<T>() where T : Popup
    {
        // The type must match exactly, and of two templates for one type the later wins.
        if (Array.FindLast(popupPrefabs, template => template.Type == typeof(T))?.Build() is not T popup)
        {
            Log.Error("Can't find the prefab of that popup in the PopupManager! "
                + "Take a look at the Popup Prefabs in the PopupManager inspector.", this);
            return null;
        }

        parent.Add(popup.Node);
        popup.Hide();
        _popupQueue.Enqueue(popup);
        CoroutineManager.Instance.WaitForEndOfFrame(() => PopupEnqueued.Invoke(popup));
        return popup;
    }

    protected override void OnEnable() => Listen(PopupEnqueued, _ => ShowNext());

    private void ShowNext()
    {
        // A popup queued while another is up waits here; HandleFinished calls again when its turn
        // comes.
        if (Current is not null || !_popupQueue.TryDequeue(out var popup))
            return;

        Current = popup;
        popup.FinishedBeforeAnimPlays.AddListener(HandleFinishing);
        popup.Finished.AddListener(HandleFinished);
        FadeDim(popup.IsDimmed);
        popup.Initialize();
    }

    private void HandleFinishing(PopupResponse _)
    {
        Current?.FinishedBeforeAnimPlays.RemoveListener(HandleFinishing);
        // With more popups waiting the dim stays as it is, and the next ShowNext fades it to what
        // that popup wants.
        if (_popupQueue.Count == 0)
            FadeDim(visible: false);
    }

    private void HandleFinished(PopupResponse _)
    {
        Current?.Finished.RemoveListener(HandleFinished);
        Current?.Node.Destroy();
        // Cleared before ShowNext, which returns early while a popup is current.
        Current = null;
        ShowNext();
    }

    private void FadeDim(bool visible)
    {
        dim.BlocksPointer = visible;
        dim.Node.CancelTweens();
        dim.TweenAlpha(visible ? 1 : 0, DimSeconds).Eased(visible ? Ease.OutSine : Ease.InSine);
    }
}
