using nl.Orvek.Utils.Enums;

namespace nl.Orvek.Utils.UserInput;

/// <summary>One press of a mouse button: where it went, in logical pixels, and when, in ticks of the local clock.</summary>
public sealed class Click(MouseButton button, Vector2 startPos)
{
    private const long NotEnded = -1;

    private readonly List<Vector2> visitedPositions = [startPos];

    public Vector2 StartPos { get; } = startPos;
    public MouseButton Button { get; } = button;
    public long ClickStartTime { get; } = Now;
    public long ClickEndTime { get; private set; } = NotEnded;

    public Vector2 LastPos => visitedPositions[^1];
    public List<Vector2> Visited => [.. visitedPositions];
    public bool ClickFinished => ClickEndTime != NotEnded;
    public long ClickHoldTime => (ClickFinished ? ClickEndTime : Now) - ClickStartTime;
    public Vector2 Movement => LastPos - StartPos;
    public Vector2 LastMovement => visitedPositions is [.., var before, var last] ? last - before : Vector2.Zero;

    private static long Now => Platform.Clock.GetLocalNow().Ticks;

    public void UpdatePosition(Vector2 newPos, bool clickFinished = false)
    {
        if (ClickFinished)
            throw new InvalidOperationException("Click has already Finished");
        if (clickFinished)
            ClickEndTime = Now;
        if (!clickFinished || newPos != LastPos || visitedPositions.Count == 1)
            visitedPositions.Add(newPos);
    }

    public void AddMovement(Vector2 movement, bool clickFinished = false) => UpdatePosition(LastPos + movement, clickFinished);

    public void FinishClick(Vector2 finalPos) => UpdatePosition(finalPos, clickFinished: true);
}
