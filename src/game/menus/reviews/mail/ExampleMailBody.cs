namespace nl.Orvek.Utils.Quillory.Mail;

/// <summary>A feedback mail that names only the version.</summary>
public sealed class ExampleMailBody : MailBodyBase
{
    public override string GetMailBodyDefaults() => $"App Version: {Platform.AppVersion}";
}
