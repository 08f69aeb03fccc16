namespace nl.Orvek.Vantrel.Online;

/// <summary>Shows the small label of a plain dropdown while something is chosen in it.</summary>
public sealed class MenuDropDown(Label smallPlaceHolder, Dropdown dropDown) : Component
{
    protected override void OnEnable()
    {
        Listen(dropDown.ValueChanged, ShowPlaceHolderFor);
        ShowPlaceHolderFor(dropDown.Value);
    }

    private void ShowPlaceHolderFor(int value) => smallPlaceHolder.Node.SetActive(value >= 0);
}
