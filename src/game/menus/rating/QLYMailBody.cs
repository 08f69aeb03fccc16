using System.Text;
using nl.Orvek.Utils.Quillory.Mail;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>The lines of the feedback mail: the stars that were given, by whom and on what machine.</summary>
public sealed class QLYMailBody : MailBodyBase
{
    public static void AddParams(StringBuilder body, string name, string value) => body.Append($"{name}: {value}\n");

    public override string GetMailBodyDefaults()
    {
        var body = new StringBuilder();
        AddParams(body, "User Rating", $"{RatingManager.Instance.CurrentUserRating}/5");
        foreach (var (name, value) in SenderDetails.List())
            AddParams(body, name, value);
        return body.ToString();
    }
}
