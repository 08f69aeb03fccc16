/*
 * Loads the menu scene in the background, waits, fades the canvas group out, then activates the
 * menu and unloads the start-up scene.
 */
using nl.Orvek.Vantrel.Consts;

namespace nl.Orvek.Vantrel.TestScenes;

/// <summary>Holds the menu back for a while, fades its group away, and then lets the menu replace the start-up scene.</summary>
public sealed class LoadingScreen(CanvasGroup canvasGroup, float waitTime = 5) : Component
{
    private const float FadeSeconds = 0.5f;

    private readonly CanvasGroup _canvasGroup = canvasGroup;
    private readonly float _waitTime = waitTime;

    protected override void OnCreate() => StartRoutine(LoadMenu());

    private IEnumerator<Wait> LoadMenu()
    {
        var loading = Scenes.Load((int)SceneIndex.MenuScene);
        // Keeps the loaded menu from appearing until the fade has completed.
        loading.AllowActivation = false;
        yield return Wait.Until(() => loading.IsReady);
        Log.Info("done loading");
        // Counted from when the menu is ready, so it adds to the loading time, and in real time
        // rather than game time.
        yield return Wait.RealSeconds(_waitTime);
        Node.TweenValue(1, 0, FadeSeconds, alpha => _canvasGroup.Alpha = alpha).OnComplete(() =>
        {
            Log.Info("done waiting");
            loading.AllowActivation = true;
            Scenes.Unload((int)SceneIndex.SingletonScene);
            Log.Info("done waiting for unload");
        });
    }
}
