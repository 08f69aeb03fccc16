/*
 * Packs the end value of a tween into a vector and passes it on with the kind of value, the target
 * and the owner. Tweens of a node's own properties go through TweenTo and give no start, as
 * RunningTween reads that at the first step. The TweenValue methods give both ends, and TweenFrom
 * covers other types with functions of the caller.
 */
namespace nl.Orvek.Engine;

/// <summary>
/// Starts tweens. Each belongs to the node that it changes, and runs linearly on game time unless told otherwise.
/// </summary>
public static class Tweening
{
    /// <summary>
    /// Indexes into the position or offset vector, passed on as the axis.
    /// </summary>
    private const int X = 0;
    private const int Y = 1;

    extension(Node node)
    {
        // Also true during a delay, as a waiting tween has not ended.
        public bool IsTweening => Tweens.IsRunning(node);

        public void CancelTweens() => Tweens.Cancel(node);

        // With a delay or a duration, apply is not called here: even the start value arrives only
        // with the first step.
        public Tween TweenValue(float from, float to, float seconds, Action<float> apply, float delay = 0) =>
            Tweens.Start(node, seconds, delay, TweenedValue.Float, apply, new Vector4(from, 0, 0, 0), new Vector4(to, 0, 0, 0));

        // The colours travel as vectors and are turned back into colours at each write.
        public Tween TweenValue(Color from, Color to, float seconds, Action<Color> apply, float delay = 0) =>
            Tweens.Start(
                node, seconds, delay, TweenedValue.Color, apply, RunningTween.ToVector(from), RunningTween.ToVector(to));

        // A second tween delayed until the first is over sets out from where that one left the
        // node.
        public Tween TweenPosition(Vector3 to, float seconds, float delay = 0) =>
            node.TweenTo(TweenedValue.Position, new Vector4(to, 0), seconds, delay);

        public Tween TweenLocalPosition(Vector3 to, float seconds, float delay = 0) =>
            node.TweenTo(TweenedValue.LocalPosition, new Vector4(to, 0), seconds, delay);

        public Tween TweenAnchoredPosition(Vector2 to, float seconds, float delay = 0) =>
            node.TweenTo(TweenedValue.AnchoredPosition, new Vector4(to, 0, 0), seconds, delay);

        // Writes only y, so it can run beside a tween of another axis.
        public Tween TweenY(float to, float seconds, float delay = 0) =>
            node.TweenTo(TweenedValue.PositionAxis, new Vector4(to, 0, 0, 0), seconds, delay, Y);

        public Tween TweenLocalX(float to, float seconds, float delay = 0) =>
            node.TweenTo(TweenedValue.LocalPositionAxis, new Vector4(to, 0, 0, 0), seconds, delay, X);

        public Tween TweenLocalY(float to, float seconds, float delay = 0) =>
            node.TweenTo(TweenedValue.LocalPositionAxis, new Vector4(to, 0, 0, 0), seconds, delay, Y);

        // Reads and writes the node's Offset, unlike TweenAnchoredPosition, which reads the box's
        // anchored position.
        public Tween TweenAnchoredX(float to, float seconds, float delay = 0) =>
            node.TweenTo(TweenedValue.OffsetAxis, new Vector4(to, 0, 0, 0), seconds, delay, X);

        public Tween TweenAnchoredY(float to, float seconds, float delay = 0) =>
            node.TweenTo(TweenedValue.OffsetAxis, new Vector4(to, 0, 0, 0), seconds, delay, Y);

        // Uses the same factor on all three axes: 2 becomes (2, 2, 2).
        public Tween TweenScale(float to, float seconds, float delay = 0) => node.TweenScale(new Vector3(to), seconds, delay);

        public Tween TweenScale(Vector3 to, float seconds, float delay = 0) =>
            node.TweenTo(TweenedValue.LocalScale, new Vector4(to, 0), seconds, delay);

        /// <summary>Turns about the view axis to a local angle in degrees, the shorter way round.</summary>
        public Tween TweenAngle(float to, float seconds, float delay = 0) =>
            node.TweenTo(TweenedValue.LocalAngle, new Vector4(to, 0, 0, 0), seconds, delay);

        /// <summary>Tweens any value from what <paramref name="read"/> gives at the first step.</summary>
        public Tween TweenFrom<T>(
            Func<T> read, T to, Func<T, T, float, T> lerp, Action<T> write, float seconds, float delay = 0) =>
            Tweens.Start(node, seconds, delay, () =>
            {
                // Read once and captured, so each loop starts from this same value, whatever has
                // been written since.
                var from = read();
                return t => write(lerp(from, to, t));
            });

        // The node is its own target: what is read and written is found from the kind of value.
        private Tween TweenTo(TweenedValue value, Vector4 to, float seconds, float delay, int axis = 0) =>
            Tweens.Start(node, seconds, delay, value, node, to: to, axis: axis);
    }

    /// <summary>
    /// The owner is the component's node, so cancelling the tweens of that node stops this fade
    /// too.
    /// </summary>
    public static Tween TweenAlpha(this IFadeable target, float to, float seconds, float delay = 0) =>
        Tweens.Start(target.Node, seconds, delay, TweenedValue.Alpha, target, to: new Vector4(to, 0, 0, 0));

    /// <summary>
    /// Alpha is the fourth component of the colour, so this changes the opacity as well unless the
    /// end colour has the same alpha.
    /// </summary>
    public static Tween TweenColor(this Drawable target, Color to, float seconds, float delay = 0) =>
        Tweens.Start(target.Node, seconds, delay, TweenedValue.DrawableColor, target, to: RunningTween.ToVector(to));
}
