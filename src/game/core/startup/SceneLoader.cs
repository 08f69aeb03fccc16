using Enums;
using nl.Orvek.Utils.Containers;
using nl.Orvek.Vantrel.Consts;
using nl.Orvek.Vantrel.FlowManagement;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Core;

/// <summary>
/// Switches scenes on <see cref="UIEvent.LoadScene"/>, and carries what one scene tells the next. It outlives them all.
/// </summary>
public sealed class SceneLoader : CachedBehaviour<SceneLoader>
{
    private const float AnimTime = 1;
    private const float SecondsAfterFade = 0.1f;

    private static readonly PerRun<UISystemType> NextSystem = new(() => UISystemType.StartScreenSystem);

    /// <summary>The area in which the menu opens next.</summary>
    public static UISystemType system
    {
        get => NextSystem.Value;
        set => NextSystem.Value = value;
    }

    public int CurrentSceneIndex { get; private set; }
    public int PreviousSceneIndex { get; private set; }
    public bool IsLoading { get; private set; }

    /// <summary>How the last level ended.</summary>
    public GameOverType GameOverType { get; set; } = GameOverType.None;

    /// <summary>Raised at the end of every switch, when the old scene is gone.</summary>
    public Signal OnSceneLoaded { get; } = new();

    public Signal OnStartupLoaded { get; } = new();

    /// <summary>Loads the menu, and then fades the splash away from it.</summary>
    public void LoadStart(CanvasGroup group) => StartRoutine(LoadFromStart(group));

    protected override void OnCreate()
    {
        base.OnCreate();
        ListenForLife(UIEventManager.GetEvent(UIEvent.LoadScene), HandleLoadScene);
    }

    private void HandleLoadScene(object? argument)
    {
        // Either would load a scene twice.
        if (argument is SceneIndex index && !IsLoading && (int)index != Scenes.Active.Index)
            StartRoutine(LoadScene(index));
    }

    private IEnumerator<Wait> LoadFromStart(CanvasGroup canvasGroup)
    {
        BeginSwitch();
        yield return Wait.For(Scenes.Load((int)SceneIndex.MenuScene));

        canvasGroup.TweenAlpha(0, AnimTime).Eased(Ease.OutSine).OnComplete(() => canvasGroup.BlocksPointer = false);
        yield return Wait.Seconds(AnimTime + SecondsAfterFade);

        yield return Wait.For(LeaveFor(SceneIndex.MenuScene));
        EndSwitch();
        OnStartupLoaded.Invoke();
    }

    private IEnumerator<Wait> LoadScene(SceneIndex index)
    {
        var leaving = BeginSwitch();
        UIEventManager.Invoke(UIEvent.ToggleUI, false);
        yield return Wait.For(Scenes.Load((int)index));

        // Unloading takes until the next frame, and this one would show both scenes through each other.
        leaving.IsVisible = false;
        yield return Wait.For(LeaveFor(index));
        EndSwitch();
    }

    private Scene BeginSwitch()
    {
        IsLoading = true;
        PreviousSceneIndex = Scenes.Active.Index;
        return Scenes.Active;
    }

    private SceneOperation LeaveFor(SceneIndex index)
    {
        var unloading = Scenes.Unload(PreviousSceneIndex);
        CurrentSceneIndex = (int)index;
        return unloading;
    }

    private void EndSwitch()
    {
        IsLoading = false;
        Ui.Restart();
        OnSceneLoaded.Invoke();
    }
}
