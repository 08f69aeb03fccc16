namespace nl.Orvek.Engine;

/// <summary>
/// A scene that can be loaded. <paramref name="Build"/> composes and wires its nodes; no hook runs until it returns.
/// </summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);
