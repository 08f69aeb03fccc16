namespace nl.Orvek.Vantrel.Online;

/// <summary>A screen that can be made to forget what was entered on it.</summary>
public interface IUISystemResettable
{
    void ResetField();
}
