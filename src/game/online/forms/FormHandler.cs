using nl.Orvek.Vantrel.Menus;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Holds a form's button back until its fields are filled in, and checks them when it is pressed.</summary>
public abstract class FormHandler(Button button, KeyboardUIRaiserController raiser, params LoginInputField[] fields) : Component
{
    protected virtual bool IsFilledIn => fields.All(input => !input.IsEmpty);

    public void CheckIsEnabled() => button.Interactable = IsFilledIn;

    public void OnClickHandler()
    {
        raiser.Lower(instant: false);
        Submit();
    }

    /// <returns>Whether it holds an address. If not, it says so.</returns>
    protected static bool CheckEmail(LoginInputField email, string complaint)
    {
        var isValid = email.IsValidEmail();
        if (isValid)
            email.HideToolTip();
        else
            email.DisplayTooltip(complaint);
        return isValid;
    }

    /// <returns>Whether the two are the same. If not, they say so.</returns>
    protected static bool CheckRepetition(LoginInputField password, LoginInputField repetition)
    {
        var isSame = password.Content == repetition.Content;
        password.SetIsErrorColored(!isSame);
        if (isSame)
            repetition.HideToolTip();
        else
            repetition.DisplayTooltip("Passwords do not match");
        return isSame;
    }

    protected abstract void Submit();

    protected override void OnEnable()
    {
        foreach (var input in fields)
            Listen(input.Changed, CheckIsEnabled);
        Listen(button.Clicked, OnClickHandler);
        CheckIsEnabled();
        raiser.Init();
    }

    protected override void OnDisable() => raiser.CleanUp();
}
