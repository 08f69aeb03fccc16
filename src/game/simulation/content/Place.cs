using System.Diagnostics.CodeAnalysis;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>A place in a content file, such as <c>events[3].lane</c>, for reporting a mistake there.</summary>
internal readonly record struct Place(string File, string Path = "")
{
    public Place this[string member] => this with { Path = Path == "" ? member : $"{Path}.{member}" };

    public Place this[int index] => this with { Path = $"{Path}[{index}]" };

    public ContentException Mistake(string problem) => new(File, Path, problem);

    public void Require([DoesNotReturnIf(false)] bool holds, string problem)
    {
        if (!holds)
            throw Mistake(problem);
    }
}
