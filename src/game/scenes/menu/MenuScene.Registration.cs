/*
 * Builds the cards and states for each step of registering, and the warning about a lost
 * connection. As with logging in, each Add method runs once as an argument of AccountSystem and
 * returns its state. A handler on each card is given the inputs or ticks together with the main
 * button, and the state gets those same inputs or ticks. PasswordTwice is also used for choosing a
 * new password.
 */
using Enums;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.Online;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Composition;

// Registering, in three steps: address and password, the terms, a name.
public sealed partial class MenuScene
{
    /// <summary>
    /// Only the first field can check strength; the second just repeats it.
    /// </summary>
    private static (LoginFieldView Password, LoginFieldView Repetition) PasswordTwice(string name, bool checksStrength)
    {
        var (password, repetition) = (FormCard.Password(name, checksStrength), FormCard.Password("Repeat password"));
        password.ExcusedBy(repetition);
        repetition.ExcusedBy(password);
        return (password, repetition);
    }

    private RegisterState AddRegistration()
    {
        var email = FormCard.Email();
        var (password, repetition) = PasswordTwice("Password", checksStrength: true);
        var next = new TextButton("Next", Theme.Primary);
        var form = new FormCard(
            "Create an account", "Your scores and unlocked levels come along.", next, email, password, repetition)
        {
            FormCard.Link("I already have an account").Raising(UIEvent.LoginPressed),
        };
        // Next raises no event here, unlike the link above, so the handler is what gives it its
        // effect.
        form.Add(new EmailRegistrationHandler(email.Input, password.Input, repetition.Input, next.Button, Raiser(form)));
        AddForm(MenuScreen.EmailRegistration, form, new LoginSlidingPopup(email.Input, password.Input, repetition.Input));
        // The warning is created after the card has been added to the popup canvas, and so lies
        // over it.
        return Manage(new RegisterState(email.Input, password.Input, repetition.Input, AddConnectionWarning()));
    }

    /// <summary>
    /// Adds its node to the canvas directly, without AddPopup. The popup thus has no MenuScreen and
    /// is not in the popup dictionary; the RegisterState that receives it is its only holder.
    /// </summary>
    private SlidingPopup AddConnectionWarning()
    {
        const float TextWidth = 320;

        var card = new Panel(Theme.Chip with { Padding = Theme.Margin })
        {
            new Illustration("badges/no-connection"),
            new Heading("No connection"),
            new Paragraph("You can go on as soon as it is back.", TextWidth),
        };
        // The offsets point inwards from the corner: left by one margin and up by one margin.
        var popup = new Node("No connection") { card.Anchored(Anchor.BottomRight, -Theme.Margin, Theme.Margin) };
        return PopupCanvas.Add(popup.Stretched().Inactive()).Attach(new SlidingPopup { EaseInType = Ease.OutCubic });
    }

    private PrivacyToSState AddTerms()
    {
        var privacy = new AgreementView("privacy policy", UIEvent.PrivacyPolicyPressed);
        var terms = new AgreementView("terms of service", UIEvent.TOSPressed);
        var accept = new TextButton("Accept and continue", Theme.Primary, width: FormCard.Width)
            .Raising(UIEvent.ConfirmButtonPressed);
        // Both agreements have to be ticked first, so the button must show when it cannot be
        // pressed yet. The AcceptTOSHandler in the card gets it together with the two agreements.
        accept.Look.GreysWhenDisabled = true;
        var card = new Panel(Theme.Notice)
        {
            new CardHead("Before you take off", "Please read these two, and tick both to go on.", FormCard.Width),
            new Column(gap: 16) { privacy, terms },
            accept,
            new AcceptTOSHandler(privacy.Agreement, terms.Agreement, accept.Button),
        };
        AddCard(MenuScreen.PrivacyTOSAgreement, card, new SlidingPopup(), accept);
        // The state receives the very agreements that are on the card, privacy before terms, in
        // the same order as the handler.
        return Manage(new PrivacyToSState(privacy.Agreement, terms.Agreement));
    }

    private RegisterNameState AddNameChoice()
    {
        var name = new LoginFieldView("Name", FormCard.Width);
        var save = new TextButton("Save", Theme.Primary, Icons.Check);
        var form = new FormCard("Choose your name", "Other players will see it in the rankings.", save, name);
        // Saving goes through this handler, since the button itself raises no event.
        form.Add(new SaveNameButtonHandler(name.Input, form.Main.Button, Raiser(form)));
        AddForm(MenuScreen.ValidateName, form, new SlidingPopup());
        return Manage(new RegisterNameState(name.Input));
    }
}
