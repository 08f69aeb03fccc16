using System.Globalization;
using System.Text.RegularExpressions;
using nl.Orvek.Utils.Quillory.Exceptions;
using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Utils.Quillory.Mail;

/// <summary>Opens a draft of a feedback mail in the player's mail program.</summary>
public sealed partial class FeedbackMailer(MailBodyBase? defaultMailBody = null)
{
    public const string MAIL_FORMAT = "mailto:{0}?subject={1}&body={2}";

    public string DeveloperMail { get; init; } = "";
    public string DefaultMailSubject { get; init; } = "";

    /// <exception cref="QuilloryException">The address or the subject will not do; nothing is opened.</exception>
    public void Mail()
    {
        var mailto = string.Format(CultureInfo.InvariantCulture, MAIL_FORMAT, GetAddress(), GetSubject(), GetBody());
        UserFeedbackManager.Instance.Report("Opening the mail app.");
        ExternalLinks.OpenMail(mailto, DeveloperMail, ExternalLinks.FeedbackAddress);
    }

    public string GetAddress() => DeveloperMail switch
    {
        "" => throw new InvalidAddressException("No email address specified."),
        var address when MailAddress().IsMatch(address) => address,
        var address => throw new InvalidAddressException($"Invalid email address specified: {address}"),
    };

    public string GetSubject() => DefaultMailSubject == ""
        ? throw new InvalidMailException("No subject specified.")
        : Uri.EscapeDataString(DefaultMailSubject);

    /// <summary>Begins with two empty lines, for the player to write on.</summary>
    public string GetBody() => defaultMailBody is null
        ? ""
        : Uri.EscapeDataString(Environment.NewLine + Environment.NewLine + defaultMailBody.GetMailBodyDefaults());

    [GeneratedRegex(@".@.+\..")]
    private static partial Regex MailAddress();
}
