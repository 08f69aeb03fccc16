using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.FlowManagement.Navigation;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>Opens a draft of a mail to support, which begins with who is asking and on what machine.</summary>
public sealed class EmailButton(string emailAdress, string emailSubject) : AbstractButton
{
    private const int LinesToWriteOn = 5;

    protected override void Action()
    {
        if (!ExternalLinks.IsSetUp(emailAdress, ExternalLinks.SupportAddress))
            return;
        var lines = SenderDetails.List().Select(detail => $"{detail.Name}: {detail.Value}{Environment.NewLine}");
        var bodyMessage = string.Concat(lines.Concat(Enumerable.Repeat(Environment.NewLine, LinesToWriteOn)));
        var (subject, body) = (Uri.EscapeDataString(emailSubject), Uri.EscapeDataString(bodyMessage));
        ExternalLinks.OpenMail($"mailto:{emailAdress}?subject={subject}&body={body}", emailAdress, ExternalLinks.SupportAddress);
    }
}
