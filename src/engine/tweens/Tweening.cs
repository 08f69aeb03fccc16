namespace nl.Orvek.Engine;

/// <summary>
/// Starts tweens. Each belongs to the node that it changes, and runs linearly on game time unless told otherwise.
/// </summary>
public static class Tweening
{
    private const int X = 0;
    private const int Y = 1;

    extension(Node node)
    {
        public bool IsTweening => Tweens.IsRunning(node);

        public void CancelTweens() => Tweens.Cancel(node);

        public Tween TweenValue(float from, float to, float seconds, Action<float> apply, float delay = 0) =>
            node.TweenFrom(() => from, to, float.Lerp, apply, seconds, delay);

        public Tween TweenValue(Color from, Color to, float seconds, Action<Color> apply, float delay = 0) =>
            node.TweenFrom(() => from, to, Color.Lerp, apply, seconds, delay);

        public Tween TweenPosition(Vector3 to, float seconds, float delay = 0) =>
            node.TweenFrom(() => node.Position, to, Vector3.Lerp, value => node.Position = value, seconds, delay);

        public Tween TweenLocalPosition(Vector3 to, float seconds, float delay = 0) =>
            node.TweenFrom(() => node.LocalPosition, to, Vector3.Lerp, value => node.LocalPosition = value, seconds, delay);

        public Tween TweenAnchoredPosition(Vector2 to, float seconds, float delay = 0) =>
            node.TweenFrom(() => node.Box.AnchoredPosition, to, Vector2.Lerp, value => node.At(value), seconds, delay);

        public Tween TweenY(float to, float seconds, float delay = 0) =>
            node.TweenAxis(Y, () => node.Position, value => node.Position = value, to, seconds, delay);

        public Tween TweenLocalX(float to, float seconds, float delay = 0) =>
            node.TweenAxis(X, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds, delay);

        public Tween TweenLocalY(float to, float seconds, float delay = 0) =>
            node.TweenAxis(Y, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds, delay);

        public Tween TweenAnchoredX(float to, float seconds, float delay = 0) =>
            node.TweenAxis(X, () => node.Offset, value => node.Offset = value, to, seconds, delay);

        public Tween TweenAnchoredY(float to, float seconds, float delay = 0) =>
            node.TweenAxis(Y, () => node.Offset, value => node.Offset = value, to, seconds, delay);

        public Tween TweenScale(float to, float seconds, float delay = 0) => node.TweenScale(new Vector3(to), seconds, delay);

        public Tween TweenScale(Vector3 to, float seconds, float delay = 0) =>
            node.TweenFrom(() => node.LocalScale, to, Vector3.Lerp, value => node.LocalScale = value, seconds, delay);

        /// <summary>Turns about the view axis to a local angle in degrees, the shorter way round.</summary>
        public Tween TweenAngle(float to, float seconds, float delay = 0) =>
            node.TweenFrom(() => node.LocalAngle, to, Maths.LerpAngle, value => node.LocalAngle = value, seconds, delay);

        /// <summary>Tweens any value from what <paramref name="read"/> gives at the first step.</summary>
        public Tween TweenFrom<T>(
            Func<T> read, T to, Func<T, T, float, T> lerp, Action<T> write, float seconds, float delay = 0) =>
            Tweens.Start(node, seconds, delay, () =>
            {
                var from = read();
                return t => write(lerp(from, to, t));
            });

        private Tween TweenAxis(int axis, Func<Vector3> read, Action<Vector3> write, float to, float seconds, float delay) =>
            node.TweenFrom(() => read()[axis], to, float.Lerp, value => write(read().WithElement(axis, value)), seconds, delay);
    }

    public static Tween TweenAlpha(this IFadeable target, float to, float seconds, float delay = 0) =>
        target.Node.TweenFrom(() => target.Alpha, to, float.Lerp, value => target.Alpha = value, seconds, delay);

    public static Tween TweenColor(this Drawable target, Color to, float seconds, float delay = 0) =>
        target.Node.TweenFrom(() => target.Color, to, Color.Lerp, value => target.Color = value, seconds, delay);
}
