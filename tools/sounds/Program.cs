/*
 * Renders the catalogue's recipes one by one into wave files under the folder given as sole
 * argument, replacing files already there.
 */
using nl.Orvek.Vantrel.Sounds.Output;
using nl.Orvek.Vantrel.Sounds.Recipes;

// An option such as --help gets the usage text, not a folder of that name.
if (args is not [var folder] || folder.StartsWith('-'))
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/sounds -- content/sounds");
    return 2;
}

foreach (var recipe in Catalogue.All)
{
    var clip = recipe.Render();
    var path = Path.Combine(folder, recipe.FileName);
    // WriteAllBytes creates no missing folders.
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    File.WriteAllBytes(path, WaveFile.Encode(clip));
    Console.WriteLine($"{recipe.FileName,-34}{clip.Seconds,6:F2} s{(clip.Loops ? ", loops" : "")}");
}

return 0;
