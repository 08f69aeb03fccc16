namespace nl.Orvek.Engine;

/// <summary>A mistake in the game's content, such as <c>levels/07.json: events[3].lane: no runway "Lane9"</c>.</summary>
public sealed class ContentException(string file, string problem) : Exception($"{file}: {problem}")
{
    public ContentException(string file, string place, string problem)
        : this(file, place == "" ? problem : $"{place}: {problem}") { }
}
