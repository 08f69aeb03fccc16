namespace nl.Orvek.Utils.Tools;

/// <summary>A designer's notes on a node, with the commands that an editor's menu offers for them.</summary>
public sealed class Notepad : Component
{
    public string Author { get; set; } = "";
    public string Notes { get; set; } = "";

    public void Copy() => Platform.Clipboard.Text = Notes;

    public void Paste() => Notes = Platform.Clipboard.Text;

    public void Cut()
    {
        Copy();
        Notes = "";
    }
}
