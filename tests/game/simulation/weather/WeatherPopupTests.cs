/*
 * Plays the wind and weather announcement in a quiet level and checks its wording, its timing and
 * its return to rest. Each test hands data to the popup through Announce, which applies it before
 * starting the slide, then moves game time on and reads the popup's state. The constructor hooks a
 * counter to the closing event, so a silent disappearance can be told from a proper one.
 */
using Enums;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Tests;

public sealed class WeatherPopupTests : IDisposable
{
    private readonly TestGame _game = TestGame.InLevel(Fixtures.Quiet);
    private int _closings;

    public WeatherPopupTests() => Popup.OnPopupClosed.AddListener(() => _closings++);

    private WeatherPopup Popup => _game.Find<WeatherPopup>();

    /// <summary>
    /// Judged by whether the camera sees the flag's position, so a flag that is still active but
    /// out of view counts as hidden.
    /// </summary>
    private bool ShowsFlag => Scenes.Camera.View.Contains(Popup.WindFlag.Node.Position.XY());

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(WindDirection.FromWest, false, "^Strong wind: [4-7][0-9]km/h from West$", true, true)]
    [InlineData(WindDirection.None, false, "^The sky is clearing up.$", true, false)]
    [InlineData(WindDirection.None, true, "^Runway availability changed.$", false, false)]
    public void It_says_what_changed_and_leaves_by_itself(
        WindDirection wind, bool isPattern, string headline, bool icon, bool flag)
    {
        Announce(new WindPopupData("Runway 06 is open.", wind, isPattern)).Advance(seconds: 2.1f);

        Assert.Matches(headline, Popup.InfoMessageObj.Text);
        Assert.True(_game.Shows("Runway 06 is open."));
        Assert.Equal((icon, flag), (Popup.WindIcon.IsActive, ShowsFlag));

        // The checks fall at 6.4 and 6.7 seconds after the announcement, so the popup must close
        // by itself between the two.
        _game.Advance(seconds: 4.3f);
        Assert.Equal(0, _closings);
        _game.Advance(seconds: 0.3f);
        Assert.Equal((1, false, false), (_closings, Popup.Node.IsActive, ShowsFlag));
    }

    [Theory, InlineData(1.5f, 0), InlineData(2.1f, 1)]
    public void A_click_sends_it_away_only_once_it_has_arrived(float after, int closings)
    {
        // Even the later click is checked at 4.2 seconds, well before the popup would leave by
        // itself, so a closing counted here comes from the click.
        Announce(new WindPopupData()).Advance(after).Click(Popup.Node).Advance(seconds: 2.1f);

        Assert.Equal(closings, _closings);
    }

    [Fact]
    public void A_reset_in_mid_slide_hides_it_quietly_and_it_comes_back_to_the_same_place()
    {
        var home = Popup.Node.Box.AnchoredPosition;
        Announce(new WindPopupData()).Advance(seconds: 1);

        Popup.ResetClass();
        // Eight seconds have now passed since the announcement, so a timer that survived the reset
        // would have raised the closing event.
        _game.Advance(seconds: 7);
        Assert.Equal((0, false, false), (_closings, Popup.Node.IsActive, ShowsFlag));

        Announce(new WindPopupData()).Advance(seconds: 2.1f);
        Assert.Equal(home, Popup.Node.Box.AnchoredPosition);
    }

    [Theory]
    [InlineData(WindDirection.FromEast, -1, 0), InlineData(WindDirection.FromWest, 1, 0)]
    [InlineData(WindDirection.FromNorth, 0, -1), InlineData(WindDirection.FromSouth, 0, 1)]
    public void The_sock_blows_with_the_wind(WindDirection wind, float x, float y)
    {
        Announce(new WindPopupData { WindDirection = wind });

        var sock = Popup.WindFlag.Node.FindBelow<Image>().Single(image => image.Picture is not null).Node;
        // The vector points where the wind goes, so wind from the east gives -1 on x. The sock may
        // stray 20 degrees from it.
        Assert.InRange(Maths.Angle(new Vector2(x, y), sock.Right.XY()), 0, 20);
    }

    private TestGame Announce(WindPopupData data)
    {
        Popup.ApplyData(data);
        Popup.AnimateIn();
        return _game;
    }
}
