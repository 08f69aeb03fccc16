/*
 * Makes a folder of its own under the system's temporary one, which With fills in chained calls
 * and Dispose deletes with all its content. Whatever holds files open in it has to be disposed
 * first, as Windows may refuse to delete them.
 */
using System.Text;

namespace nl.Orvek.Vantrel.Desktop.Tests;

/// <summary>A throw-away data folder.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public DataFolder Files { get; } = new(Directory.CreateTempSubdirectory("vantrel-").FullName);

    public string Root => Files.Root;

    public ScratchFolder With(string path, string text)
    {
        Files.Write(path, Encoding.UTF8.GetBytes(text));
        return this;
    }

    public string Text(string path) => File.ReadAllText(Files.FullPath(path));

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
