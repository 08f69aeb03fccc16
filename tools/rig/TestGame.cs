namespace nl.Orvek.Vantrel.Testing;

/// <summary>The whole game on the rig, from its very first frame.</summary>
public sealed partial class TestGame(
    TestMachine? machine = null, GameSettings? settings = null, params SceneDefinition[] extraScenes)
    : Rig(machine, host => VantrelApp.Start(host, settings ?? new GameSettings(), extraScenes));
