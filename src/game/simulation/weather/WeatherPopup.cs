/*
 * Shows a weather card with a wind flag that follows it. ApplyData comes before AnimateIn, because
 * the show routine turns the flag by the stored wind direction. ShowRoutine slides the card in,
 * waits and calls AnimateOut; HideRoutine slides it out, puts it away and reports the close. Two
 * flags keep these routines from overlapping, and PutAway clears both.
 */
using Enums;
using nl.Orvek.Vantrel.Audio;
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>
/// The card that slides in from the side to announce a wind or a change of runways, and leaves by itself. It runs on game
/// time, and its node is anchored to the side that it comes from.
/// </summary>
public sealed class WeatherPopup(CanvasGroup canvasGroup, SoundEffect audioCue) : GamePopup(canvasGroup, audioCue)
{
    private const float AnimationDuration = 2;
    private const float MaxDisplayDuration = 2.5f;
    private const float SlideOutOvershoot = 200;

    private static readonly Vector3 Parked = new(1000, 1000, 0);

    private WindDirection _windDirection;
    /// <summary>
    /// True only during the slide in, not while the card rests on screen.
    /// </summary>
    private bool _isAnimatedIn;
    /// <summary>
    /// True from the request to leave until PutAway, so a button press followed by the display
    /// timeout starts only one HideRoutine.
    /// </summary>
    private bool _isAnimatedOut;
    private float? _intialXposition;

    public required Label LaneClosingMessageObj { get; init; }
    public required Label InfoMessageObj { get; init; }
    public required Node WindIcon { get; init; }

    /// <summary>The place on the card over which the flag, which lives in the world, is held.</summary>
    public required Node FlagCenter { get; init; }

    public required WindFlag WindFlag { get; init; }
    public required SoundEffect AudioCueRunwayChange { get; init; }
    public required SoundEffect AudioCueSunny { get; init; }
    public required SoundEffect AudioCueWind { get; init; }

    /// <summary>
    /// Read from the layout on first use and then kept, since sliding changes the anchored
    /// position.
    /// </summary>
    private float RestingX => _intialXposition ??= Node.Box.AnchoredPosition.X;

    public void ApplyData(WindPopupData popupData)
    {
        _windDirection = popupData.WindDirection;
        // Cuts the first four characters: "FromEast" gives "East", and "None" gives an empty
        // string, which is still a valid range.
        var side = _windDirection.ToString()["From".Length..];
        // The order matters: a runway change wins even when the wind direction is None.
        var (headline, sound) = popupData switch
        {
            { IsDisplayingPattern: true } => ("Runway availability changed.", AudioCueRunwayChange),
            { WindDirection: WindDirection.None } => ("The sky is clearing up.", AudioCueSunny),
            _ => ($"Strong wind: {popupData.CalculateWindSpeed()}km/h from {side}", AudioCueWind),
        };
        InfoMessageObj.Text = headline;
        LaneClosingMessageObj.Text = popupData.LaneClosingMessage;
        WindIcon.SetActive(!popupData.IsDisplayingPattern);
        sound.Play();
    }

    public override void AnimateIn()
    {
        Node.SetActive(true);
        if (!_isAnimatedIn)
            StartRoutine(ShowRoutine());
    }

    public override void AnimateOut()
    {
        if (!_isAnimatedOut && IsRunning)
            StartRoutine(HideRoutine());
    }

    /// <summary>Dismisses the card early, once it has arrived.</summary>
    public void ButtonHandler()
    {
        if (!_isAnimatedIn)
            AnimateOut();
    }

    public override void ResetClass()
    {
        InfoMessageObj.Text = LaneClosingMessageObj.Text = "";
        Node.CancelTweens();
        PutAway();
        base.ResetClass();
    }

    /// <summary>
    /// The card slides for 2 seconds and rests for 2.5, so it starts to leave by itself after 4.5
    /// seconds.
    /// </summary>
    private IEnumerator<Wait> ShowRoutine()
    {
        _isAnimatedIn = true;
        Slide(-RestingX, RestingX).Eased(Ease.OutQuad);
        WindFlag.RotateFlag(_windDirection);
        Show();
        yield return Wait.Seconds(AnimationDuration);
        _isAnimatedIn = false;
        yield return Wait.Seconds(MaxDisplayDuration);
        AnimateOut();
    }

    private IEnumerator<Wait> HideRoutine()
    {
        _isAnimatedOut = true;
        // A request made during the slide in waits here, so two tweens never move the card at
        // once.
        while (_isAnimatedIn)
            yield return Wait.NextFrame;
        // A card resting at -150 enters from 150 and leaves towards 200 + 150 = 350.
        Slide(RestingX, SlideOutOvershoot - RestingX).Eased(Ease.InQuad).OnComplete(() =>
        {
            // Runs before the close is reported, so a listener that shows the card again finds the
            // flags cleared.
            PutAway();
            InvokeOnPopupClose();
        });
    }

    private Tween Slide(float from, float to)
    {
        MoveTo(from);
        return Node.TweenValue(from, to, AnimationDuration, MoveTo);
    }

    private void MoveTo(float x)
    {
        Node.At(x, Node.Box.AnchoredPosition.Y);
        // The flag is a world object, so its position is worked out again at each step of the
        // slide. Without wind it is not moved.
        if (_windDirection != WindDirection.None)
            WindFlag.Node.Position = Scenes.Camera.ScreenToWorld(Canvas.ToScreen(FlagCenter, FlagCenter.Position.XY())).XYZ();
    }

    private void PutAway()
    {
        // Also ends a ShowRoutine still waiting after an early dismissal, which could otherwise
        // close a later showing.
        StopRoutines();
        _isAnimatedIn = _isAnimatedOut = false;
        Hide();
        Node.At(RestingX, Node.Box.AnchoredPosition.Y);
        WindFlag.Node.Position = Parked;
    }
}
