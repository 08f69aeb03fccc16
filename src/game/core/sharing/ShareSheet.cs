using System.Text;
using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.Share;

/// <summary>
/// How a desktop shares: the text goes to the clipboard, and with its pictures into a folder among the player's files.
/// </summary>
public sealed class ShareSheet
{
    public const string Folder = "shared";
    public const string MessageName = "message.txt";

    private readonly List<(string Name, Func<byte[]> Read)> _pictures = [];

    public string Title { get; set; } = "";
    public string Subject { get; set; } = "";
    public string Text { get; set; } = "";

    public void AddImage(Picture picture, string fileName) =>
        _pictures.Add((fileName, () => picture.ToBitmap((int)picture.Size.X, (int)picture.Size.Y).ToPng()));

    /// <summary>Takes a full path. Anything but a file in the data folder is skipped.</summary>
    public void AddFile(string? path)
    {
        if (path is not null && Files.RelativePath(path) is { } inside && Files.Exists(inside))
            _pictures.Add((System.IO.Path.GetFileName(inside), () => Files.Read(inside)));
    }

    public void Show()
    {
        Platform.Clipboard.Text = Text;
        Notices.Show(TrySave() && _pictures.Count > 0
            ? $"Copied to the clipboard. The picture is in the game's \"{Folder}\" folder."
            : "Copied to the clipboard. Paste it anywhere to share it.");
    }

    private bool TrySave()
    {
        try
        {
            var pictures = _pictures.Select(picture => (Path: $"{Folder}/{picture.Name}", Content: picture.Read())).ToList();
            // The folder holds the last share alone, so that no picture of an earlier one lies beside this text.
            var message = $"{Folder}/{MessageName}";
            foreach (var earlier in Files.List(Folder).Except(pictures.Select(picture => picture.Path).Append(message)))
                Files.Delete(earlier);
            Files.Write(message, Encoding.UTF8.GetBytes($"{Title}\n{Subject}\n\n{Text}\n"));
            foreach (var (path, content) in pictures)
                Files.Write(path, content);
            return true;
        }
        catch (Exception exception) when (DataFolder.IsFailure(exception))
        {
            Log.Warning($"What was shared cannot be saved: {exception.Message}");
            return false;
        }
    }
}
