namespace nl.Orvek.Utils.Quillory.Components;

/// <summary>A button of a counter's own review popup.</summary>
/// <param name="p_button">The button on its own node, unless another is given.</param>
public abstract class BaseReviewButton(Button? p_button) : Component
{
    public abstract void Press();

    protected override void OnEnable() => Listen((p_button ?? Node.Get<Button>()).Clicked, Press);
}
