/*
 * Builds the screens for logging in and for a forgotten password, each as a card with a matching
 * state. The Add methods run while AccountSystem is being constructed, and their return values
 * become its arguments. Where there is something to type, the popup or handler and the state
 * receive the same input objects, so that the state works with what the player entered in the
 * form.
 */
using Enums;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.Online;
using nl.Orvek.Vantrel.UI;
using static nl.Orvek.Vantrel.Online.RegisterScreenSystem;

namespace nl.Orvek.Vantrel.Composition;

// Logging in: the ways to, the e-mail form, and the screens for a forgotten password.
public sealed partial class MenuScene
{
    private LoginState AddLoginOptions()
    {
        // Three buttons and the two gaps between them fill exactly the width of the notice.
        const float ServiceWidth = (NoticeWidth - 2 * Theme.Gap) / 3;
        // Two rules take 464 of the 744, which leaves the caption 280 less the two gaps.
        const float RuleWidth = 232;

        var email = new TextButton("Log in with e-mail", Theme.Primary, Icons.Mail, NoticeWidth).Raising(UIEvent.EmailPressed);
        var register = new TextButton("Create an account", Theme.Secondary, Icons.Profile, NoticeWidth);
        var card = new Panel(Theme.Notice)
        {
            new CardHead(
                "Welcome to the tower", "Log in, or create an account that keeps the scores you have set so far.", NoticeWidth),
            new Column { email, LeadingTo(RegisterScreenStates.Register, register) },
            new Row { Rule(), new Caption("or continue with", NoticeWidth - 2 * (RuleWidth + Theme.Gap)), Rule() },
            new Row
            {
                new TextButton("Facebook", Theme.Quiet, width: ServiceWidth).Raising(UIEvent.FacebookPressed),
                new TextButton("Google", Theme.Quiet, width: ServiceWidth).Raising(UIEvent.GooglePressed),
                new TextButton("Apple", Theme.Quiet, width: ServiceWidth).Raising(UIEvent.ApplePressed),
            },
        };
        AddCard(MenuScreen.LoginAndroid, card, new SlidingPopup(), email);
        return Manage(new LoginState());

        // Makes a new block on each call, as the row needs two separate nodes.
        static Block Rule() => new Block(Theme.Hairline).Sized(RuleWidth, 2);
    }

    private EmailLoginState AddEmailLogin()
    {
        // Two links and the gap between them share the width of the form.
        const float LinkWidth = (FormCard.Width - Theme.Gap) / 2;

        var (email, password) = (FormCard.Email(), FormCard.Password("Password"));
        // The fields refer to each other, so both must exist before either can be told of the
        // other.
        email.ExcusedBy(password);
        password.ExcusedBy(email);
        var logIn = new TextButton("Log in", Theme.Primary, Icons.Login);
        var form = new FormCard("Welcome back", "Log in to pick up where you left off.", logIn, email, password)
        {
            new Row
            {
                LeadingTo(RegisterScreenStates.SendResetPasswordLink, FormCard.Link("Forgot your password?", LinkWidth)),
                LeadingTo(RegisterScreenStates.Register, FormCard.Link("Create an account", LinkWidth)),
            },
        };
        // System is a function because this code runs while AccountSystem is still being built.
        // The property is read only when the function is called, which must not happen before
        // construction is complete.
        AddForm(MenuScreen.EmailLogin, form, new EmailLoginPopup(email.Input, password.Input, form.Main.Button, Raiser(form))
        {
            System = () => AccountSystem,
            AudioCueSuccess = Sounds.Success,
        });
        return Manage(new EmailLoginState(email.Input, password.Input));
    }

    private ResetPasswordState AddResetRequest()
    {
        var email = FormCard.Email();
        var form = new FormCard(
            "Forgot your password?",
            "Enter the address of your account to ask for a reset.",
            new TextButton("Request a reset", Theme.Primary, Icons.Key),
            email);
        // The handler is added after the form is made, since it needs the form's main button, and
        // Raiser needs its fields. The main button has no event or destination of its own here, so
        // its work is left to the handler.
        form.Add(new SendLinkHandler(email.Input, form.Main.Button, Raiser(form)));
        AddForm(MenuScreen.SendResetLink, form, new LoginSlidingPopup(email.Input));
        return Manage(new ResetPasswordState(email.Input));
    }

    private ResetLinkConfirmationState AddResetConfirmation()
    {
        const float BadgeSize = 160;

        var ok = new TextButton("OK", Theme.Primary).Raising(UIEvent.ConfirmButtonPressed);
        // The icon is half the size of its badge, 80 in 160, and so stays clear of the rim.
        var card = new Panel(Theme.Notice)
        {
            new Block(Theme.PaleSky, Theme.Round) { new Icon(Icons.Key, BadgeSize / 2, Theme.DeepSky) }
                .Sized(BadgeSize, BadgeSize),
            new CardHead(
                "Request noted",
                "<b>No e-mail will be sent.</b> Whoever runs your server can see the request. "
                + "Meanwhile, you can play as a guest or create a new account.",
                NoticeWidth),
            ok,
        };
        // There are no fields to pass, so the card's keys consist of Enter pressing OK, which
        // raises the same confirm event as a click.
        AddCard(MenuScreen.ResetLinkConfirmation, card, new SlidingPopup(), ok);
        return Manage(new ResetLinkConfirmationState());
    }

    private NewPasswordChoiceState AddNewPassword()
    {
        // Registration uses the same pair of fields, but passes true for the strength check.
        var (password, repetition) = PasswordTwice("New password", checksStrength: false);
        var form = new FormCard(
            "Choose a new password", "Type it twice, to be sure.", new TextButton("OK", Theme.Primary), password, repetition);
        // The handler and the state below both get password first and repetition second; keep that
        // order when changing either call.
        form.Add(new NewPasswordHandler(password.Input, repetition.Input, form.Main.Button, Raiser(form)));
        AddForm(MenuScreen.ChooseNewPassword, form, new SlidingPopup());
        return Manage(new NewPasswordChoiceState(password.Input, repetition.Input));
    }
}
