namespace nl.Orvek.Vantrel.Testing;

/// <summary>What a player can see of the interface, and reach in it.</summary>
public static class Eyes
{
    private const float Legible = 0.5f;

    public static Vector2 CenterOf(Node node) => Canvas.ToScreen(node, node.Box.WorldRect.Center);

    extension(Rig rig)
    {
        /// <summary>The texts that are on the screen and not faded out, though something may cover them.</summary>
        public IEnumerable<string> Texts =>
            rig.Runtime.Scenes.FindAll<Label>().Where(label => label.Text != "" && IsShown(label)).Select(label => label.Text);

        /// <summary>The controls that a click on their centre would operate.</summary>
        public IEnumerable<Control> Controls => rig.Runtime.Scenes.FindAll<Control>().Where(IsReachable);

        public bool Shows(string text) => rig.Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

        public Control? Control(string captionOrName) => rig.Runtime.Scenes.FindAll<Control>().Find(control =>
            (control.Node.Name == captionOrName || control.Node.FindBelow<Label>().Any(label => label.Text == captionOrName))
            && IsReachable(control));
    }

    private static bool IsShown(Label label) =>
        label.Enabled
        && label.Alpha * CanvasGroup.OpacityOf(label.Node) >= Legible
        && label.Node.WorldScale.Y != 0
        && Screen.SafeArea.Contains(CenterOf(label.Node));

    private static bool IsReachable(Control control) =>
        control.IsInteractable
        && CanvasGroup.OpacityOf(control.Node) >= Legible
        && control.IsUncovered;
}
