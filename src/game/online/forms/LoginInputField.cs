using System.Net.Mail;
using nl.Orvek.Vantrel.Audio;
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Online;

/// <summary>A text field that knows the rules for addresses and passwords, and shows what is wrong with its content.</summary>
public sealed class LoginInputField(TextField inputField) : Component
{
    public const string DefaultEmailMessage = "Invalid e-mail address.";

    private const int ShortestPassword = 8;
    private const float FadeSeconds = 0.3f;

    /// <summary>The rules give no more than <see cref="Medium"/>, which is good enough.</summary>
    public enum PasswordScore
    {
        Blank = 0,
        VeryWeak = 1,
        Weak = 2,
        Medium = 3,
        Strong = 4,
        VeryStrong = 5,
    }

    /// <summary>A caption over the input, shown once the field has focus or holds text.</summary>
    public required Label SmallPlaceHolder { get; init; }

    /// <summary>Shown in place of the input while it is empty and unfocused.</summary>
    public required Label BigPlacHolder { get; init; }

    public required CanvasGroup ErrorTooltip { get; init; }
    public required Label TooltipContent { get; init; }
    public required Color DefaultColor { get; init; }
    public required Color ErrorColor { get; init; }
    public Image? OutlineStrokeImage { get; init; }
    public Color DefaultOutlineColor { get; init; }
    public SoundEffect? AudioCueFailed { get; init; }

    /// <summary>With a checklist, the field is one in which a password is chosen.</summary>
    public PasswordCheckField? PasswordCheckField { get; init; }

    /// <summary>A button that cannot be pressed while the field is empty.</summary>
    public Button? OnEmptyDisableButton { get; set; }

    /// <summary>Raised after a change and at the end of an edit, once <see cref="IsPasswordGood"/> is up to date.</summary>
    public Signal Changed { get; } = new();

    public TextField InputField { get; } = inputField;
    public string Content => InputField.Text;
    public bool IsEmpty => Content == "";

    /// <summary>Nothing in it can be seen.</summary>
    public bool IsBlank => string.IsNullOrWhiteSpace(Content);

    /// <summary>The last edit has ended, with a password that meets every rule.</summary>
    public bool IsPasswordGood { get; private set; }

    public bool IsErrorColored { get; private set; }

    private Fading? ChecklistFading => PasswordCheckField?.Node.Get<Fading>();
    private float? ChecklistAlpha => PasswordCheckField?.Node.Get<CanvasGroup>().Alpha;

    public bool IsValidEmail()
    {
        if (Content.Contains('.'))
            return MailAddress.TryCreate(Content, out var parsed) && parsed.Address == Content;

        DisplayTooltip(DefaultEmailMessage);
        return false;
    }

    /// <summary>Also ticks off the checklist.</summary>
    /// <returns>A <see cref="PasswordScore"/>.</returns>
    public int CheckPassWordStrength(string password)
    {
        var isLong = password.Length >= ShortestPassword;
        var (hasDigit, hasCapital) = (password.Any(char.IsAsciiDigit), password.Any(char.IsAsciiLetterUpper));
        PasswordCheckField?.MinCharacterCorrect(isLong);
        PasswordCheckField?.NumberCorrect(hasDigit);
        PasswordCheckField?.CapitalCorrect(hasCapital);

        return (int)(password == "" ? PasswordScore.Blank
            : isLong && hasDigit && hasCapital ? PasswordScore.Medium
            : isLong && (hasDigit || hasCapital) ? PasswordScore.Weak
            : PasswordScore.VeryWeak);
    }

    public void DisplayTooltip(string errorMessage)
    {
        TooltipContent.Text = errorMessage;
        ErrorTooltip.Node.SetActive(true);
        SetIsErrorColored(true);
        FadeTooltip(1).Eased(Ease.OutSine);
    }

    public void HideToolTip()
    {
        SetIsErrorColored(false);
        FadeTooltip(0).Eased(Ease.InSine).OnComplete(() => ErrorTooltip.Node.SetActive(false));
    }

    public void SetIsErrorColored(bool isError)
    {
        IsErrorColored = isError;
        if (isError)
        {
            AudioCueFailed?.Play();
            TooltipContent.Color = ErrorColor;
            FadeColors(ErrorColor, ErrorColor).Eased(Ease.OutSine);
        }
        else
        {
            FadeColors(DefaultColor, DefaultOutlineColor).Eased(Ease.InSine);
        }
    }

    public void SetContent(string content)
    {
        InputField.Selected.Invoke(null);
        InputField.Text = content;
        InputField.Deselected.Invoke(null);
    }

    public void EraseContent()
    {
        InputField.Text = "";
        InputField.Deselected.Invoke(null);
    }

    public void OnSelectHandler(string? text) => ShowPlaceholder(small: true);

    public void OnDeselectHandler(string? text)
    {
        if (IsEmpty)
            ShowPlaceholder(small: false);
    }

    protected override void OnCreate()
    {
        ListenForLife(InputField.ValueChanged, HandleValueChanged);
        if (PasswordCheckField is null)
            return;

        ListenForLife(InputField.Selected, _ => ShowChecklist());
        ListenForLife(InputField.EditEnded, HandlePasswordEditEnded);
        CheckPassWordStrength(Content);
    }

    protected override void OnDisable() => HideChecklist();

    private void HandleValueChanged(string text)
    {
        IsPasswordGood = false;
        CheckPassWordStrength(text);
        if (IsRunning)
            ShowChecklist();
        OnEmptyDisableButton?.Interactable = text != "";
        Changed.Invoke();
    }

    private void HandlePasswordEditEnded(string text)
    {
        IsPasswordGood = CheckPassWordStrength(text) >= (int)PasswordScore.Medium;
        if (IsPasswordGood)
            HideChecklist();
        Changed.Invoke();
    }

    private void ShowChecklist()
    {
        if (!IsPasswordGood && ChecklistAlpha < 1)
            ChecklistFading?.FadeIn();
    }

    private void HideChecklist()
    {
        if (PasswordCheckField.Exists())
            ChecklistFading?.FadeOutCurrentValue();
    }

    private void ShowPlaceholder(bool small)
    {
        SmallPlaceHolder.Node.SetActive(small);
        BigPlacHolder.Node.SetActive(!small);
    }

    private Tween FadeTooltip(float alpha)
    {
        ErrorTooltip.Node.CancelTweens();
        return ErrorTooltip.TweenAlpha(alpha, FadeSeconds);
    }

    private Tween FadeColors(Color placeholder, Color outline)
    {
        var (placeholderBefore, outlineBefore) = (SmallPlaceHolder.Color, OutlineStrokeImage?.Color ?? outline);
        Node.CancelTweens();
        return Node.TweenValue(0, 1, FadeSeconds, share =>
        {
            SmallPlaceHolder.Color = Color.Lerp(placeholderBefore, placeholder, share);
            OutlineStrokeImage?.Color = Color.Lerp(outlineBefore, outline, share);
        });
    }
}
