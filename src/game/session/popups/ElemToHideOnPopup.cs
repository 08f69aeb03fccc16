using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Session;

/// <summary>A part of the screen that hears <see cref="UIEvent.ToggleUI"/> and stays as it is.</summary>
public sealed class ElemToHideOnPopup : UIToggle;
