using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.FlowManagement;
using nl.Orvek.Vantrel.FlowManagement.Navigation;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>Says what a button does, in the place where it is made.</summary>
public static class ButtonWiring
{
    extension<T>(T view) where T : ButtonView
    {
        public T Raising(UIEvent raised) => view.With(new GenericUIEventButton(view.Button, raised));

        public T LeadingTo(UISystemType system, Enum screen) => view.With(new NavigationButton(system, screen));

        /// <summary>Lets these keys press it, while a click could.</summary>
        public T PressedBy(params Key[] keys) => view.With(new KeyShortcut(keys));

        /// <summary>Lets these keys press it, while a click could and no other button takes them.</summary>
        public T PressedLastBy(params Key[] keys) => view.With(new KeyShortcut(keys) { IsFallback = true });

        public T Calling(Action action)
        {
            view.Button.Clicked.AddListener(action);
            return view;
        }
    }
}
