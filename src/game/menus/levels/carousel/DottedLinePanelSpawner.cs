namespace nl.Orvek.Vantrel.Menus;

/// <summary>Fills the width of the carousel's content with whole pieces of dotted line, as children of its own node.</summary>
public sealed class DottedLinePanelSpawner(Func<Node> elementToSpawn, Node sizeOfContent) : Component
{
    private readonly Func<Node> _elementToSpawn = elementToSpawn;
    private readonly Node _sizeOfContent = sizeOfContent;
    private readonly List<Node> _elementsInParent = [];

    public void GenerateElements()
    {
        _elementsInParent.ForEach(element => element.DestroyNow());
        _elementsInParent.Clear();
        var count = (int)(_sizeOfContent.Box.Width / _elementToSpawn().Box.Width);
        for (var i = 0; i < count; i++)
            _elementsInParent.Add(Node.Add(_elementToSpawn()));
    }
}
