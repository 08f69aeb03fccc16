using System.Globalization;

namespace nl.Orvek.Vantrel.Online;

/// <summary>The flags, by the ISO 3166-1 numbers of their countries.</summary>
/// <param name="flags">The first is the flag of every code that has none of its own.</param>
public sealed class CountryFlagsSO(IReadOnlyList<Picture> flags)
{
    private readonly List<CountryObject> _flagObjects = [];

    public IReadOnlyList<Picture> Flags { get; } = flags;

    /// <summary>The game's table; the build makes sure that every flag it names is there.</summary>
    public static CountryFlagsSO Load()
    {
        CountryObject[] countries =
        [
            .. from flag in Assets.ReadJson<Dictionary<int, string>>("countries/flags.json")
               select new CountryObject(flag.Key, Assets.Picture($"flags/{flag.Value}")),
        ];
        var table = new CountryFlagsSO([Assets.Picture("badges/flag-neutral"), .. countries.Select(c => c.CountryFlagSprite)]);
        table._flagObjects.AddRange(countries);
        return table;
    }

    /// <param name="code">In decimal, without leading zeros.</param>
    public Picture GetSprite(string? code) =>
        _flagObjects.Find(flag => flag.ISOCode.ToString(CultureInfo.InvariantCulture) == code)?.CountryFlagSprite ?? Flags[0];

    public void AddFlag(int code, Picture sprite) => _flagObjects.Add(new CountryObject(code, sprite));

    public void ClearAll() => _flagObjects.Clear();
}
