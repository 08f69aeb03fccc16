/*
 * Checks the committed wave files against the recipes that generate them, and against what the
 * game needs when it mixes and loops them. The names are divided into loops and effects, and each
 * group has its own rules for how a file starts and ends. Recipes are rendered only for the
 * comparison with the files; the other tests read the committed sounds.
 */
using nl.Orvek.Vantrel.Sounds.Output;
using nl.Orvek.Vantrel.Sounds.Recipes;
using nl.Orvek.Vantrel.Sounds.Synthesis;

namespace nl.Orvek.Vantrel.Sounds.Tests;

public sealed class SoundFileTests
{
    private static readonly string[] Ambiences = ["ambience/day", "ambience/night"];
    private static readonly string[] Weathers = ["weather/sunny", "weather/cloudy", "weather/rain", "weather/snow"];
    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay below the two lists it
    /// spreads and above Effects.
    /// </summary>
    private static readonly string[] Loops = ["music/menu", .. Ambiences, .. Weathers];
    /// <summary>
    /// Whatever the catalogue holds beyond the loops is an effect, so a new looping recipe must be
    /// added to Loops or it is held to the rules for effects.
    /// </summary>
    private static readonly string[] Effects = [.. Catalogue.All.Select(recipe => recipe.Name).Except(Loops)];

    [Fact]
    public void The_committed_files_are_what_the_recipes_give()
    {
        // Comparing the counts catches a file left behind by a recipe that is gone.
        Assert.Equal(Catalogue.All.Count, Directory.GetFiles(SoundFile.Folder, "*.wav", SearchOption.AllDirectories).Length);
        Assert.All(Catalogue.All, recipe =>
        {
            var (committed, fresh) = (SoundFile.Committed(recipe.Name), new SoundFile(WaveFile.Encode(recipe.Render())));
            Assert.Equal(fresh.Header, committed.Header);

            // Platforms differ in the last digit of a sine, which can tip a sample's rounding.
            Assert.InRange(fresh.Samples.Zip(committed.Samples, (a, b) => Math.Abs(a - b)).Max(), 0, 1.5 * SoundFile.Step);
        });
    }

    [Fact]
    public void Music_ambience_weather_and_three_effects_at_their_peak_do_not_clip_together()
    {
        // The worst case: the loudest effect three times over, with all peaks on the same sample.
        var effects = 3 * Effects.Max(name => SoundFile.Committed(name).Peak);
        var music = Left("music/menu");
        Assert.All(Ambiences.SelectMany(ambience => Weathers.Select(weather => (ambience, weather))), beds =>
        {
            var (ambience, weather) = (Left(beds.ambience), Left(beds.weather));
            // The loops differ in length, so the shorter ones wrap round by the remainder until
            // the music has played once.
            var mix = music.Select((sample, i) => sample + ambience[i % ambience.Length] + weather[i % weather.Length]);
            Assert.InRange(mix.Max(Math.Abs) + effects, 0, 1);
        });

        static double[] Left(string name) => SoundFile.Committed(name).Channels.First();
    }

    [Fact]
    public void Effects_start_and_end_in_silence_and_have_no_offset() => Assert.All(Effects, name =>
    {
        var samples = SoundFile.Committed(name).Samples;
        // The average of the samples is their offset from zero. Two steps leave room for rounding.
        Assert.All([samples[0], samples[^1], samples.Average()], value => Assert.InRange(Math.Abs(value), 0, 2 * SoundFile.Step));
    });

    [Fact]
    public void Loops_neither_click_nor_dip_at_the_seam() => Assert.All(Loops, name =>
    {
        var reach = Signal.SamplesIn(0.05);
        foreach (var samples in SoundFile.Committed(name).Channels)
        {
            double[] around = [.. samples[^reach..], .. samples[..reach]];
            var steps = around.Zip(around[1..], (a, b) => b - a).ToArray();
            // The jump from the last sample to the first may be at most four times the typical
            // step between neighbours near the seam; more would be heard as a click.
            Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 4 * Rms(steps));
            Assert.All([samples[^reach..], samples[..reach]], side => Assert.InRange(Rms(side) / Rms(samples), 0.2, 3));
        }

        static double Rms(double[] values) => Math.Sqrt(values.Average(value => value * value));
    });
}
