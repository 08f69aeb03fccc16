/*
 * Acts on a running game as a restless user would, one action per call of Act. Each call may flip
 * the mood, performs one action, perhaps stops or restarts the backend, and then lets game time
 * pass. The choices come from the one Random passed in, so an extra draw anywhere changes all that
 * follows for a given seed. The dictionary of tried controls lasts as long as the monkey and
 * steers ClickControl towards what it has clicked less.
 */
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Playtest;

/// <summary>
/// Presses, drags, double-clicks and types at random, mostly without waiting for anything to finish. It favours what it has
/// seldom tried and sometimes fills a form in properly, which takes it to the screens behind a log-in. Half of the time it is in
/// the mood to play, or it would hardly ever stay in a level. Now and then the backend goes down on it.
/// </summary>
internal sealed class Monkey(TestGame game, TestBackend backend, TestPlayer player, Random random)
{
    private const float MostFramesBetweenTwoClicks = 14;

    private static readonly string[] Scribbles =
    [
        "", " ", "Zoë", "<b>Ann</b>", "a@b", "a.b", "Ünï@cödé.example", "'; DROP TABLE users;--", "{0}%s\\",
        "👩‍✈️", new('W', 200),
    ];

    private static readonly Key[] Keys =
        [Key.Tab, Key.Enter, Key.Escape, Key.Backspace, Key.Delete, Key.Left, Key.Home, Key.A, Key.V, Key.X];

    /// <summary>
    /// In order of preference: HeadForPlay clicks the first of these that is on the screen.
    /// </summary>
    private static readonly string[] TowardsPlay = ["Play", "Resume", "Next!", Pupil.TipButton, "Back"];

    private readonly Dictionary<string, int> _tried = [];
    /// <summary>
    /// Null while the backend is up, otherwise the time at which to start it again.
    /// </summary>
    private double? _backendReturnsAt;
    /// <summary>
    /// Starts at 0, so the first Act flips the mood and the monkey begins by wanting to play.
    /// </summary>
    private double _moodEndsAt;
    private bool _wantsToPlay;

    public void Act()
    {
        if (Time.RealNow >= _moodEndsAt)
            (_wantsToPlay, _moodEndsAt) = (!_wantsToPlay, Time.RealNow + Between(30, 150));
        // A way listed twice is twice as likely: with a text field on the screen, filling in the
        // form has 2 chances in 7. In the mood to play, this list is used for about 1 action in 8.
        Action[] ways = game.Controls.OfType<TextField>().Any()
            ? [FillInForm, FillInForm, Scribble, HitKey, ClickControl, ClickControl, ClickAnywhere]
            : [ClickControl, ClickControl, ClickControl, ClickTwoThings, ClickAnywhere, Drag, TurnWheel, SteerPlane];
        (_wantsToPlay && random.Next(8) > 0 ? HeadForPlay : Pick(ways))();
        MeddleWithBackend();
        // One time in 20 it waits long enough for things to finish, 7 in 20 it hardly waits, and
        // otherwise about a second or less.
        game.Advance(random.Next(20) switch
        {
            0 => Between(2, 15),
            < 8 => Between(0, 0.3f),
            _ => Between(0.3f, 1.2f),
        });
    }

    /// <summary>
    /// The order of the tests matters. A Pause button is taken as the sign of being in a level, and
    /// is looked for only when no button that leads towards play is there.
    /// </summary>
    private void HeadForPlay()
    {
        if (game.MenuScreen is LevelSelectionChoosingState)
            game.Click(Screen.Center + new Vector2(Between(-700, 300), 0));
        else if (TowardsPlay.Select(game.Control).OfType<Control>().FirstOrDefault() is { } next)
            game.Click(next.Node);
        else if (game.Control("Pause") is not null)
            SteerPlane();
        else
            ClickControl();
    }

    private void ClickControl()
    {
        var controls = game.Controls.ToList();
        if (controls.Count == 0)
            return;
        // Of two random picks the less tried one wins: with counts of 9 and 2, the second is
        // clicked. A well-worn control still gets its turn when both picks land on it or on others
        // as worn.
        var control =
            new[] { Pick(controls), Pick(controls) }.MinBy(candidate => _tried.GetValueOrDefault(candidate.Node.ToString()))!;
        // Read before the click, which may take the control away. The second click below then hits
        // whatever is at that point by that time.
        var (name, point) = (control.Node.ToString(), Eyes.CenterOf(control.Node));
        _tried[name] = _tried.GetValueOrDefault(name) + 1;
        game.Click(point);
        if (random.Next(4) == 0)
            game.Step((int)Between(0, MostFramesBetweenTwoClicks)).Click(point);
    }

    // Both are aimed at while both are still there, as by a hand that is faster than the screen.
    private void ClickTwoThings()
    {
        var points = game.Controls.Select(control => Eyes.CenterOf(control.Node)).ToList();
        if (points.Count > 0)
            game.Click(Pick(points)).Step((int)Between(0, MostFramesBetweenTwoClicks)).Click(Pick(points));
    }

    private void ClickAnywhere() => game.Click(Anywhere());

    private void Drag() => game.Drag(Anywhere(), Anywhere(), Between(0.02f, 0.6f));

    /// <summary>
    /// Dividing the offset by 3 keeps the pointer near the middle of the screen. The turn runs from
    /// -6 to 6.
    /// </summary>
    private void TurnWheel() => game.TurnWheel(Screen.Center + (Anywhere() - Screen.Center) / 3, random.Next(-6, 7));

    /// <summary>
    /// Does nothing outside a level or without planes. A plane that can land is led to an open
    /// strip 2 times in 3, and otherwise dragged to random places.
    /// </summary>
    private void SteerPlane()
    {
        if (Scenes.Find<PlaneManager>()?.ActivePlanes is not { Count: > 0 } planes)
            return;
        var plane = Pick(planes);
        var open = Scenes.FindAll<Strip>().FindAll(strip => strip.IsOpenToLanding);
        if (plane.CanLand && open.Count > 0 && random.Next(3) > 0)
            game.DrawApproach(plane, strip: Pick(open));
        else
            game.Press(TestGame.OnScreen(plane.Position)).Glide(Anywhere(), Between(0.02f, 1)).Glide(Anywhere(), 0.2f).Release();
    }

    private void FillInForm()
    {
        // Chosen once per form, so that all its mail fields agree. Half of the time it belongs to
        // the known player, whose password goes into masked fields either way.
        var email = random.Next(2) == 0 ? player.Email : $"monkey{random.Next()}@example.com";
        // Copied to a list first, because clicking and typing in the loop can change the controls.
        foreach (var field in game.Controls.OfType<TextField>().ToList())
        {
            var isEmail = field.Node.Name.Contains("mail", StringComparison.OrdinalIgnoreCase);
            // Selects the old text first, so that what is typed replaces it.
            game.Click(field.Node).Hit(Key.A, KeyModifiers.Shortcut)
                .Type(field.IsMasked ? player.Password : isEmail ? email : Pick(Scribbles));
        }
        if (random.Next(4) > 0)
            game.Hit(Key.Enter);
    }

    private void Scribble() => game.Type(Pick(Scribbles));

    private void HitKey() => game.Hit(Pick(Keys), (KeyModifiers)random.Next(4));

    private void MeddleWithBackend()
    {
        // On average one Act in 300 stops the backend. While it is up, the other branch compares
        // with null, which is false, so nothing is started twice.
        if (_backendReturnsAt is null && random.Next(300) == 0)
        {
            backend.Stop();
            _backendReturnsAt = Time.RealNow + Between(5, 60);
        }
        else if (Time.RealNow >= _backendReturnsAt)
        {
            backend.Start();
            _backendReturnsAt = null;
        }
    }

    /// <summary>On the screen, or a little beyond it.</summary>
    private Vector2 Anywhere() => Screen.Size * new Vector2(Between(-0.02f, 1.02f), Between(-0.02f, 1.02f));

    private float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>
    /// Throws on an empty list, so callers check the count first where a list can be empty.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
