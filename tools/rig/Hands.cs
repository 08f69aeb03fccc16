namespace nl.Orvek.Vantrel.Testing;

/// <summary>What a player does, as the events that a window would send. Points are on the screen.</summary>
public static class Hands
{
    extension(Rig rig)
    {
        public Rig Send(InputEvent input)
        {
            rig.Runtime.Post(input);
            return rig.Step();
        }

        public Rig MoveTo(Vector2 point) => rig.Send(new InputEvent.PointerMoved(point));

        public Rig Press(Vector2 point) => rig.Send(new InputEvent.PointerChanged(point, IsDown: true));

        public Rig Release() => rig.Send(new InputEvent.PointerChanged(Pointer.Position, IsDown: false));

        public Rig Click(Vector2 point) => rig.Press(point).Release();

        public Rig Click(Node node) => rig.Click(Eyes.CenterOf(node));

        /// <summary>Waits until a control with that caption or node name can be clicked, and clicks it.</summary>
        public Rig Click(string captionOrName, float withinSeconds = 10) => rig
            .AdvanceUntil(() => rig.Control(captionOrName) is not null, withinSeconds, $"a control \"{captionOrName}\"")
            .Click(rig.Control(captionOrName)!.Node);

        /// <summary>Moves the pointer in a straight line, a step each frame.</summary>
        public Rig Glide(Vector2 to, float seconds)
        {
            var (from, steps) = (Pointer.Position, Math.Max(1, (int)MathF.Ceiling(seconds / Rig.FrameSeconds)));
            for (var i = 1; i <= steps; i++)
                rig.MoveTo(Vector2.Lerp(from, to, (float)i / steps));
            return rig;
        }

        public Rig Drag(Vector2 from, Vector2 to, float seconds = 0.3f) => rig.Press(from).Glide(to, seconds).Release();

        /// <summary>Positive notches scroll up.</summary>
        public Rig TurnWheel(Vector2 at, float notches) =>
            rig.MoveTo(at).Send(new InputEvent.WheelTurned(new Vector2(0, notches)));

        public Rig Type(string text) => rig.Send(new InputEvent.TextTyped(text));

        public Rig Hit(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
            rig.Send(new InputEvent.KeyChanged(key, IsDown: true, modifiers))
                .Send(new InputEvent.KeyChanged(key, IsDown: false, modifiers));
    }
}
