using nl.Orvek.UI.Stack.Enums;

namespace nl.Orvek.UI.Stack.Objects;

/// <summary>
/// One entry of a transition. Its kind says what the lists mean; missing values are filled in for good when it runs.
/// </summary>
/// <param name="transitionTime">Seconds for the whole distance; 0 is a jump.</param>
/// <param name="timeTillStart">Seconds before the motion.</param>
/// <param name="target">The element's own node, unless another is given.</param>
public sealed record StackElementAnimParams(
    StackAnimation transitionType, float transitionTime = 0, float timeTillStart = 0, Node? target = null)
{
    public List<bool> boolParams { get; init; } = [];
    public List<int> intParams { get; init; } = [];
    public List<float> floatParams { get; init; } = [];
    public List<Vector3> vectorParams { get; init; } = [];
    public List<string> stringParams { get; init; } = [];
}
