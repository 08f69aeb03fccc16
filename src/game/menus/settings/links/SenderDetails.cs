using System.Globalization;
using nl.Orvek.Vantrel.User;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>What a mail to the studio says of the player and their machine. The privacy text lists the same.</summary>
public static class SenderDetails
{
    public static IEnumerable<(string Name, string Value)> List()
    {
        if (CurrentUser.Exists)
            yield return ("userId", CurrentUser.ID.ToString(CultureInfo.InvariantCulture));
        yield return ("Device name", Platform.Device.Name);
        yield return ("Device model", Platform.Device.Model);
        yield return ("Device type", Platform.Device.Type);
        yield return ("Device OS", Platform.Device.OperatingSystem);
    }
}
