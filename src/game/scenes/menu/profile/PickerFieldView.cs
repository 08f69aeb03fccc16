using nl.Orvek.Vantrel.Online;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>A field that only shows its text, under a button. Its arrow comes and goes with the edit bar.</summary>
internal sealed class PickerFieldView : Node
{
    public PickerFieldView(string name, float width, CanvasGroup editBar) : base($"{name} picker field")
    {
        var view = new LoginFieldView(name, width);
        var arrow = new Icon(Icons.ChevronDown, color: Theme.DeepSky).Anchored(Anchor.Right, -TextBox.SidePadding);
        var cover = new Block(Color.Clear, blocksPointer: true) { Name = name }.Stretched();
        view.Entry.Field.Enabled = false;
        (Input, Button) = (view.Input, cover.Attach(new Button()));
        this.Sized(width, LoginFieldView.Height).Holding(view, arrow.With(new FollowingFade(editBar)), cover);
    }

    public LoginInputField Input { get; }
    public Button Button { get; }
}
