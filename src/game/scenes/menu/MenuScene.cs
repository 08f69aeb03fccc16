using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.FlowManagement.Main;
using nl.Orvek.Vantrel.Menus;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>
/// The tower, and every screen outside a level. Each area of the menu is built in a part of this class of its own.
/// </summary>
public sealed partial class MenuScene
{
    // The canvases, from back to front.
    private const int SkyOrder = 0;
    private const int TowerOrder = 10;
    private const int AirfieldOrder = 20;
    private const int PrecipitationOrder = 30;
    private const int LevelsOrder = 40;
    private const int StartButtonsOrder = 50;
    private const int DimOrder = 60;
    private const int PopupsOrder = 70;
    private const int CornersOrder = 80;
    private const int LoadingOrder = 90;
    private const int RatingOrder = 100;

    private readonly Node _managers = new("Managers");

    /// <summary>Every button that is there when the scene loads has this sound; one that is made later asks for it.</summary>
    private UserInterfaceSFX Clicks => field ??= Manage(new UserInterfaceSFX(Sounds.MenuClick));

    public static void Build(Scene scene) => new MenuScene().Compose(scene);

    private void Compose(Scene scene)
    {
        Manage(new MenuBackgroundManager(Sounds.MenuMusic));
        AddStartScreen();
        AddLevelSelection();
        AddSettings();
        AddAccounts();
        AddProfile();
        AddRankings();

        Node[] roots =
        [
            SkyCanvas, TowerCanvas, PrecipitationCanvas, LevelCanvas,
            DimCanvas, PopupCanvas, CornerCanvas, LoadingCanvas, RatingPrompt.Build(RatingOrder), _managers,
        ];
        foreach (var root in roots)
            scene.Add(root);

        // It enters the first screen as soon as it is created, so everything else must be there by then.
        scene.Add(new Node(nameof(MainFlowManager)) { new MainFlowManager() });
    }

    /// <summary>Has a node drawn at an order of its own, though it fades and is switched off with its parent.</summary>
    private static Canvas DrawnAt(int order)
    {
        var canvas = Canvas.Nested(order);
        canvas.OverridesOrder = true;
        return canvas;
    }

    /// <summary>Puts a manager, a screen system or a state on a node that is always active and never drawn.</summary>
    private T Manage<T>(T component) where T : Component => _managers.Add(new Node(typeof(T).Name)).Attach(component);
}
