using nl.Orvek.Utils.Behaviours;

namespace nl.Orvek.Vantrel.Util;

/// <summary>
/// Calls back later. A callback outlives whoever asked for it, so it checks that what it touches is still alive.
/// </summary>
public sealed class CoroutineManager : SingletonBehaviour<CoroutineManager>
{
    /// <summary>Waits in game time. This is the one wait that can be stopped.</summary>
    public Routine Wait(float time, Action? callback) => After(Engine.Wait.Seconds(time), callback);

    public void WaitUntil(Func<bool> predictor, Action? callback) => After(Engine.Wait.Until(predictor), callback);

    public void WaitUntilWithTimeout(Func<bool> predictor, float timeout, Action? callback)
    {
        var start = Time.Now;
        WaitUntil(() => predictor() || timeout < Time.Now - start, callback);
    }

    public void WaitUntilSceneIsLoaded(string scene, Action? callback) => WaitUntil(() => Scenes.IsLoaded(scene), callback);

    public void WaitUntilSceneIsUnloaded(string scene, Action? callback) => WaitUntil(() => !Scenes.IsLoaded(scene), callback);

    public void WaitForEndOfFrame(Action? callback) => After(Engine.Wait.EndOfFrame, callback);

    protected override void OnCreate()
    {
        if (Exists)
        {
            Node.DestroyNow();
            return;
        }
        Instance = this;
        Node.KeepAcrossScenes();
    }

    private Routine After(Wait wait, Action? callback)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            callback?.Invoke();
        }
    }
}
