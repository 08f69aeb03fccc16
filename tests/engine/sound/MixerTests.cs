/*
 * Tests the samples the mixer gives out and how sounds run, pause and end. Steady makes a source
 * whose clip is 0.5 throughout, so that a sample shows the gain directly: 0.125 means a quarter.
 * Record steps the rig and renders each frame's share of output, while tests that only call
 * Rig.Advance let sounds run without a device.
 */
namespace nl.Orvek.Engine.Tests;

public sealed class MixerTests : EngineTest
{
    /// <summary>
    /// Samples per channel in one frame of 1/60 second.
    /// </summary>
    private const int FramesPerStep = SoundMixer.SampleRate / 60;

    /// <summary>
    /// -6.02 decibels halve the sound, so 0.5 * 0.5 * 0.5 = 0.125. Full pan silences the left and
    /// leaves the right at 0.5, without a boost. At -80 decibels what is left is below the
    /// tolerance.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0.5f, 0.5f), InlineData(-6.02f, 0.5f, 0, 0.125f, 0.125f)]
    [InlineData(0, 1, 1, 0, 0.5f), InlineData(-80, 1, 0, 0, 0)]
    public void Group_volume_and_pan_hold_from_the_first_sample(float decibels, float volume, float pan, float left, float right)
    {
        var source = Steady(seconds: 1);
        Mixer.Master.Decibels = decibels;
        (source.Group, source.Volume, source.Pan) = (Mixer.AddGroup("Effects"), volume, pan);
        source.Play();

        var output = Record(steps: 1);

        Assert.Equal(left, output[0], 0.001);
        Assert.Equal(right, output[1], 0.001);
    }

    /// <summary>
    /// At distance 4 the logarithmic fall leaves a quarter, 0.5 / 4 = 0.125. The linear one leaves
    /// 0.4 of it, which fits a fall from distance 1 to 6: (6 - 4) / (6 - 1). A blend of 0 ignores
    /// the place.
    /// </summary>
    [Theory]
    [InlineData(0, SoundRolloff.Logarithmic, 0.5f, 0.5f), InlineData(1, SoundRolloff.Logarithmic, 0, 0.125f)]
    [InlineData(1, SoundRolloff.Linear, 0, 0.2f)]
    public void A_placed_sound_comes_from_its_side_and_fades_with_distance(
        float blend, SoundRolloff rolloff, float left, float right)
    {
        var source = Steady(seconds: 1);
        (source.Space.Blend, source.Space.Rolloff, source.Space.MaxDistance) = (blend, rolloff, 6);
        source.Node.Position = new Vector3(4, 0, 0);
        source.Play();

        var output = Record(steps: 1);

        Assert.Equal(left, output[0], 0.001);
        Assert.Equal(right, output[1], 0.001);
    }

    [Fact]
    public void A_loop_runs_on_in_frozen_time_and_stops_without_a_click()
    {
        // The clip is shorter than one frame, so it starts over several times within the five
        // recorded.
        var source = Steady(seconds: 0.01f);
        (source.Loop, Time.Scale) = (true, 0);
        source.Play();
        Assert.All(Record(steps: 5), sample => Assert.Equal(0.5f, sample));

        source.Stop();
        var ending = Record(steps: 2);

        // Prepending shifts the samples by one, so each is paired with the one before it: none may
        // rise or fall by more than 0.01.
        Assert.All(ending.Prepend(0.5f).Zip(ending), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
        Assert.Equal(0, ending[^1]);
    }

    [Fact]
    public void Without_a_device_a_clip_still_pauses_and_ends()
    {
        var source = Steady(seconds: 0.5f);
        source.Play();
        Rig.Advance(0.3f);
        source.Pause();
        Rig.Advance(5);
        source.Resume();
        Assert.True(source.IsPlaying);

        // With the 0.3 seconds before the pause this makes 0.6, past the clip's 0.5; the 5 seconds
        // spent paused do not count.
        Rig.Advance(0.3f);

        Assert.Empty(Mixer.Playing);
    }

    [Fact]
    public void A_sound_played_again_after_its_end_starts_whole_and_allocates_nothing()
    {
        var source = Steady(seconds: 0.05f);
        source.Play();
        Rig.Advance(0.2f);
        source.Play();
        Rig.Advance(0.2f);

        var allocated = Allocations.Of(source.Play);

        Assert.Equal(0, allocated);
        Assert.True(source.IsPlaying);
        Assert.Equal(0, source.Seconds);
        // Two frames last 0.033 seconds, less than the clip's 0.05, so silence anywhere would mean
        // a late start or an early end.
        Assert.All(Record(steps: 2), sample => Assert.Equal(0.5f, sample));
    }

    private SoundSource Steady(float seconds) => Spawn().Attach(new SoundSource
    {
        Clip = new SoundClip(
            "steady", 1, SoundMixer.SampleRate, [.. Enumerable.Repeat(0.5f, (int)(seconds * SoundMixer.SampleRate))]),
    });

    /// <summary>
    /// Returns interleaved samples, left before right. The length is a multiple of steps, so the
    /// slices fill it without a gap.
    /// </summary>
    private float[] Record(int steps)
    {
        Mixer.HasOutput = true;
        var output = new float[steps * FramesPerStep * SoundMixer.Channels];
        for (var step = 0; step < steps; step++)
            Rig.Step().Runtime.Mixer.Render(output.AsSpan(step * output.Length / steps, output.Length / steps));
        return output;
    }
}
