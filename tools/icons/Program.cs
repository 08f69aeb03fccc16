using nl.Orvek.Engine;
using nl.Orvek.Vantrel.Icons;

// Draws the game's icon into the files that each system wants for a program: a PNG for Linux, .ico for Windows, .icns for macOS.
if (args is not [var content, var output])
{
    Console.Error.WriteLine("Usage: icons CONTENT-FOLDER OUTPUT-FOLDER     writes vantrel.png, vantrel.ico and vantrel.icns");
    return 1;
}

var picture = new ContentFolder(content).Picture("brand/app-icon");
Directory.CreateDirectory(output);
File.WriteAllBytes(Path.Join(output, "vantrel.png"), picture.ToBitmap(256, 256).ToPng());
File.WriteAllBytes(Path.Join(output, "vantrel.ico"), IconFiles.Ico(size => picture.ToBitmap(size, size).ToPng()));
File.WriteAllBytes(Path.Join(output, "vantrel.icns"), IconFiles.Icns(size => picture.ToBitmap(size, size).ToPng()));
return 0;
