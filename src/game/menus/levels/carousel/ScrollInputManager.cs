/*
 * Translates two input actions into the carousel's OnMouseDown flag: Hold sets it and Click clears
 * it. The control schemes are switched on and off together with the component.
 */
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>Tells the carousel whether the pointer is held down.</summary>
public sealed class ScrollInputManager(SwipeMenu swipeMenu) : Component
{
    private readonly ControlSchemes _controlSchemes = new();
    private readonly SwipeMenu _swipeMenu = swipeMenu;

    protected override void OnEnable()
    {
        _controlSchemes.Enable();
        Listen(_controlSchemes.Map.Hold.Performed, _ => _swipeMenu.OnMouseDown = true);
        Listen(_controlSchemes.Map.Click.Performed, _ => _swipeMenu.OnMouseDown = false);
    }

    protected override void OnDisable() => _controlSchemes.Disable();
}
