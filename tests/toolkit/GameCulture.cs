using System.Globalization;
using System.Runtime.CompilerServices;

namespace nl.Orvek.Toolkit.Tests;

/// <summary>The toolkit follows the current culture, which a game sets as it starts. Most of these tests start none.</summary>
internal static class GameCulture
{
    [ModuleInitializer]
    internal static void Apply() => CultureInfo.DefaultThreadCurrentCulture = CultureInfo.GetCultureInfo("en-US");
}
