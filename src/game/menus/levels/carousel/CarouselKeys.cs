namespace nl.Orvek.Vantrel.Menus;

/// <summary>
/// Lets the arrow keys turn the carousel a page, as a swipe does, and Enter open the level in the middle, as a tap does; both
/// only while that level's card could be tapped.
/// </summary>
public sealed class CarouselKeys(SwipeMenu swipeMenu) : Component, IKeyHandler
{
    bool IKeyHandler.OnKey(Key key, KeyModifiers modifiers)
    {
        var scroller = swipeMenu.ScrollSnap;
        if (modifiers != KeyModifiers.None || key is not (Key.Left or Key.Right or Key.Enter)
            || swipeMenu.Pages.ElementAtOrDefault(scroller.ClosestPageID)?.Node.Find<Button>()
                is not { IsInteractable: true, IsUncovered: true } card)
            return false;

        if (key == Key.Enter)
            card.Click();
        else
            scroller.GoTo(scroller.ClosestPageID + (key == Key.Right ? 1 : -1), instant: false);
        return true;
    }
}
