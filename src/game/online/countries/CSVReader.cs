namespace nl.Orvek.Vantrel.Online;

/// <summary>Reads a table with one country a line, such as "528,Netherlands". A line without a comma is passed over.</summary>
public sealed class CSVReader(string csvFile)
{
    public List<(string Code, string Name)> CountryList { get; } = [];

    public static CSVReader Load() => new(Assets.ReadText("countries/names.csv"));

    public void initCSVGrid(Action? onComplete = null)
    {
        foreach (var line in csvFile.Split('\n'))
        {
            if (line.Split(',') is [var code, var name, ..])
                CountryList.Add((code, name));
        }
        onComplete?.Invoke();
    }
}
