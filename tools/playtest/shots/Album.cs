using System.IO;

namespace nl.Orvek.Vantrel.Playtest;

/// <summary>The folder that one tour saves its pictures in.</summary>
internal sealed class Album(string folder)
{
    public List<string> Saved { get; } = [];

    /// <summary>Saves what the rig shows now as NAME.png, at the screen's full size.</summary>
    public void Save(Rig rig, string name)
    {
        var file = System.IO.Path.Join(Directory.CreateDirectory(folder).FullName, $"{name}.png");
        rig.SavePicture(file);
        Saved.Add(file);
    }
}
