using System.Text.Json;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Util;

namespace nl.Orvek.Vantrel.Online;

/// <summary>For authors, never run by the game: asks a countries service for the code of each flag of a table.</summary>
public sealed class GetISOFROMAPI(CountryFlagsSO countryFlagsSO, string serviceUrl) : Component
{
    private const float ReportSeconds = 20;

    /// <summary>A flag is named like "nzl-new-zealand": a prefix of this length, a separator and its country.</summary>
    private const int PrefixLength = 3;

    /// <summary>The prefixes of the flags for which the service knew no country, one a line.</summary>
    public string IsoNotFoundString { get; private set; } = "";

    public void GetCodes()
    {
        countryFlagsSO.ClearAll();
        IsoNotFoundString = "";
        foreach (var flag in countryFlagsSO.Flags)
            StartRoutine(LookUp(flag, name: flag.Name.Split('/')[^1]));
        CoroutineManager.Instance.Wait(ReportSeconds, () => DebugExtended.LogError(IsoNotFoundString));
    }

    private static int? ReadCode(string answer)
    {
        try
        {
            using var json = JsonDocument.Parse(answer);
            return int.TryParse(json.RootElement[0].GetProperty("numericCode").ToString(), out var code) ? code : 0;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or IndexOutOfRangeException or KeyNotFoundException)
        {
            return null;
        }
    }

    private IEnumerator<Wait> LookUp(Picture flag, string name)
    {
        // A name that is too short for a prefix, such as "nz", is asked for as it is.
        var (prefix, country) = name.Length > PrefixLength ? (name[..PrefixLength], name[(PrefixLength + 1)..]) : (name, name);
        var query = $"{Uri.EscapeDataString(country.Replace('-', ' '))}?fullText=trueCode";
        using var call = new HttpCall("GET", $"{serviceUrl}/rest/v2/name/{query}").Send();
        yield return Wait.Until(() => call.IsDone);
        if (call.TransportError is { } error)
        {
            DebugExtended.Log($"{query}: Error: {error}");
        }
        else if (ReadCode(call.Text) is { } code)
        {
            countryFlagsSO.AddFlag(code, flag);
        }
        else
        {
            DebugExtended.LogError($"country not found, {name}");
            IsoNotFoundString += $"{prefix}\n";
        }
    }
}
