using nl.Orvek.Vantrel.Composition;
using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.Tests;

/// <summary>
/// The real start-up scene with its services, in front of a menu and a level that hold only what a test gives them.
/// </summary>
internal sealed class CoreRig(TestMachine? machine = null, Action<Scene>? menu = null, Action<Scene>? level = null)
    : Rig(machine, host => new Runtime(host,
    [
        new("Start", SingletonScene.Build),
        new("Menu", scene => menu?.Invoke(scene)),
        new("Level", scene => level?.Invoke(scene)),
    ]))
{
    public SceneLoader Loader => Find<SceneLoader>();

    public static CoreRig InMenu(TestMachine? machine = null, Action<Scene>? menu = null, Action<Scene>? level = null)
    {
        var rig = new CoreRig(machine, menu, level);
        rig.Step().AdvanceUntil(() => !rig.Loader.IsLoading);
        return rig;
    }
}
