using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.FlowManagement;

/// <summary>Finds the areas of the loaded menu by their type.</summary>
public static class UISystemContainer
{
    private static readonly PerRun<Dictionary<UISystemType, UISystem>?> Found = new();

    private static Dictionary<UISystemType, UISystem> Systems => Found.Value ??= AddLoadedTo([]);

    public static UISystem? Get(UISystemType systemType)
    {
        if (systemType == UISystemType.Unset)
            DebugExtended.LogError(DebugExtended.TYPE.ERROR, "The unset system type isn't a viable type to get a system for!");
        else if (Systems.TryGetValue(systemType, out var system))
            return system;
        else
            DebugExtended.LogError(DebugExtended.TYPE.ERROR, $"Cant find system by that type: {systemType}!");
        return null;
    }

    /// <summary>Adds the active systems whose type is not known yet.</summary>
    public static void Search() => AddLoadedTo(Systems);

    /// <summary>Forgets the systems of an earlier menu.</summary>
    public static void SearchAfterSceneReload()
    {
        if (Found.Value is not null)
            Found.Value = AddLoadedTo([]);
    }

    private static Dictionary<UISystemType, UISystem> AddLoadedTo(Dictionary<UISystemType, UISystem> systems)
    {
        foreach (var system in Scenes.FindAll<UISystem>())
            systems.TryAdd(system.SystemType, system);
        return systems;
    }
}
