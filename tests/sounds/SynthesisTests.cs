/*
 * Checks the synthesis on two short phrases: a loop must carry its sound over its own seam, and
 * notation must turn into the right pitches and times.
 */
using nl.Orvek.Vantrel.Sounds.Instruments;
using nl.Orvek.Vantrel.Sounds.Synthesis;

namespace nl.Orvek.Vantrel.Sounds.Tests;

public sealed class SynthesisTests
{
    [Fact]
    public void A_loop_sounds_like_the_same_bar_played_over_and_over()
    {
        var loop = InRoom(Signal.Loop(1).Play(Band.Marimba, "-:.9 D5"));
        // Only the last of four bars is compared, because the echo of earlier bars already runs
        // into it, as it does in a loop.
        var repeated = InRoom(Signal.Silence(4).Play(Band.Marimba, "-:.9 D5 D5 D5 D5"));

        Assert.Equal(repeated.Samples[^loop.Samples.Length..], loop.Samples, (a, b) => Math.Abs(a - b) < SoundFile.Step);

        static Signal InRoom(Signal signal) => signal.LowPass(900).Reverb(wet: 0.5, seconds: 0.5);
    }

    [Fact]
    public void A_phrase_gives_its_notes_rests_and_chords_in_tune_and_in_time()
    {
        // With a beat of 0.5 seconds, A4 lasts until 0.5 and the half-beat rest until 0.75, where
        // both notes of the chord start and last two beats.
        var notes = Notation.Read("A4 -:.5 C4+F#5:2", beat: 0.5).Select(note => note with { Hertz = Math.Round(note.Hertz, 1) });

        Assert.Equal([(440, 0, 0.5), (261.6, 0.75, 1), (740, 0.75, 1)], notes);
    }
}
