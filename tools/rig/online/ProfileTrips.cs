using nl.Orvek.Vantrel.Online;

namespace nl.Orvek.Vantrel.Testing;

/// <summary>What a signed-in player does on their profile.</summary>
public static class ProfileTrips
{
    extension(TestGame game)
    {
        public TestGame AtProfile() => game.AtStartScreen().Open<AboutMeState>("Profile");

        public Node WheelNamed(string name) =>
            game.Runtime.Scenes.FindAll<PagedView>().Single(view => view.Node.Name == $"{name} wheel").Node;

        /// <summary>The text of the entry that stands in the middle of a wheel of the open picker.</summary>
        public string MiddleOf(string wheel)
        {
            var node = game.WheelNamed(wheel);
            var middle = Eyes.CenterOf(node).Y;
            return node.FindBelow<Label>().Single(label => MathF.Abs(Eyes.CenterOf(label.Node).Y - middle) < 1).Text;
        }

        /// <summary>Turns the mouse wheel over a wheel of the open picker until that entry is in the middle.</summary>
        public TestGame TurnTo(string wheel, string entry)
        {
            var view = game.WheelNamed(wheel).Get<PagedView>();
            var page = view.Content.Children.Single(page => page.FindBelow<Label>().First().Text == entry).SiblingIndex;
            game.TurnWheel(Eyes.CenterOf(view.Node), page - view.CurrentPage);
            return game.Rested();
        }
    }
}
