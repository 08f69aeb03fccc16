namespace nl.Orvek.Utils.Quillory.Mail;

/// <summary>Writes the lines that every feedback mail carries.</summary>
public abstract class MailBodyBase : Component
{
    public abstract string GetMailBodyDefaults();
}
