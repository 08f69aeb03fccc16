using nl.Orvek.Vantrel.FlowManagement;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>
/// A screen of the menu that knows its system. What it listens to ends as it begins to exit, or with its scene.
/// </summary>
public abstract class MenuState<TSystem> : UIState where TSystem : UISystem
{
    protected Subscriptions WhileEntered { get; } = new();

    protected TSystem Owner =>
        UISystem as TSystem ?? throw new InvalidOperationException($"{this} is in no {typeof(TSystem).Name}.");

    public override void OnExit(Action? onComplete)
    {
        WhileEntered.Clear();
        base.OnExit(onComplete);
    }

    protected void On(UIEvent uiEvent, Action handler) => WhileEntered.Add(UIEventManager.GetEvent(uiEvent), _ => handler());

    protected override void OnDestroy() => WhileEntered.Clear();
}
