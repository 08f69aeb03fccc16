/*
 * Checks that FileManagerV2 writes, reads and deletes files and ends each operation with a single
 * final report. Small writes finish within the call, while larger writes and reads are spread over
 * frames, so the tests step the rig before they judge the result. Files gives direct access to the
 * same storage, to prepare a case or to look at the stored bytes; Outcome runs one operation and
 * returns its final report.
 */
using System.Text;
using nl.Orvek.Storage;
using nl.Orvek.Utils.Containers;
using nl.Orvek.Utils.Enums;
using static nl.Orvek.Utils.Enums.LoadingState;

namespace nl.Orvek.Vantrel.Tests;

public sealed class FileManagerV2Tests : IDisposable
{
    private readonly Rig _rig = new();

    private static FileManagerV2 Store => FileManagerV2.Instance;

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// A write that just fills the buffer is done at once, in frame 0. One byte more takes two
    /// frames and adds a REQUESTED report between them.
    /// </summary>
    [Theory]
    [InlineData(FileManagerV2.WriteBufferSize, 0, new[] { INPUT_PARSING, INPUT_PARSING_SUCCEED, FINISHED })]
    [InlineData(FileManagerV2.WriteBufferSize + 1, 2, new[] { INPUT_PARSING, INPUT_PARSING_SUCCEED, REQUESTED, FINISHED })]
    public void A_write_reports_success_only_once_the_file_is_whole(int size, int frames, LoadingState[] expected)
    {
        // The old file is twice as long, so bytes left over from it would show up in the
        // comparison.
        Files.Write("a/b", new byte[2 * size]);
        var (data, stages) = (Pattern(size), new List<LoadingState>());

        Store.WriteToFile("/a/b", data, null, report =>
        {
            stages.Add(report.LoadingState);
            // Compared inside the callback, because the file must be whole at the moment success
            // is reported, not some frames later.
            if (report.HasSucceeded)
                Assert.Equal(data, Files.Read("a/b"));
        });
        _rig.AdvanceUntil(() => stages.Contains(FINISHED));

        Assert.Equal(expected, stages);
        Assert.Equal(frames, Time.Frame);
    }

    [Fact]
    public void A_large_file_is_read_a_chunk_a_frame()
    {
        var (data, progress) = (Pattern(300_000), new List<float>());
        Files.Write("large", data);

        Assert.Equal(data, Outcome<byte[]>(report => Store.ReadDataFromFile("\\large", progress.Add, report)).Data);
        // Of 300,000 bytes the first chunk takes 262,144 and the second the other 37,856, so
        // progress goes from 0 through about 0.87 to 1. The leading backslash in the path is
        // ignored.
        Assert.Equal([0, 262_144f / 300_000, 1], progress);
    }

    [Fact]
    public void Sounds_pictures_and_texts_come_back_as_they_were_written()
    {
        Store.WriteAudioClipToFile("horn.clip", new SoundClip("any", channels: 2, 44_100, [0.5f, -1, 0.25f, 0]));
        Store.WriteTexure2DToFile("picture", new Bitmap(2, 1, Pattern(8)));
        Store.WriteTextToFile("text", "Zoë", Encoding.UTF8);

        var clip = Outcome<SoundClip>(report => Store.ReadAudioClipFromFile("horn.clip", null, report)).Data!;
        // The name comes from the file, without its extension, and not from the clip that was
        // written. Four samples in two channels make two frames.
        Assert.Equal(("horn", 2, 44_100, 2), (clip.Name, clip.Channels, clip.SampleRate, clip.Frames));
        Assert.Equal([0.5f, -1, 0.25f, 0], clip.Samples.ToArray());
        // Pins the stored layout, on which existing files depend: one byte for the channels, then
        // 44,100 (0xAC44) in four bytes with the lowest first, then the samples as floats, where
        // 0.5 is 00 00 00 3F.
        Assert.Equal([2, 0x44, 0xAC, 0, 0, 0, 0, 0, 0x3F], Files.Read("horn.clip")[..9]);
        Assert.Equal([2, 0, 0, 0, 1, 0, 0, 0, 4, .. Pattern(8)], Files.Read("picture"));
        Assert.Equal(Pattern(8), Outcome<Bitmap>(report => Store.ReadTextureFromFile("picture", null, report)).Data!.Pixels);
        Assert.Equal("Zoë", Outcome<string>(report => Store.ReadTextFromFile("text", null, report, Encoding.UTF8)).Data);
    }

    /// <summary>
    /// A file stands where a folder is needed, a folder stands where the file should go, or the
    /// path leaves the storage. The two sizes take the refusal through both the immediate and the
    /// chunked way of writing.
    /// </summary>
    [Theory]
    [InlineData("file/below", 1)]
    [InlineData("file/below", FileManagerV2.WriteBufferSize + 1)]
    [InlineData("folder", FileManagerV2.WriteBufferSize + 1)]
    [InlineData("../outside", 1)]
    public void A_write_that_the_file_system_refuses_ends_as_one_failure(string path, int size)
    {
        Files.Write("file", [1]);
        Files.Write("folder/file", [1]);

        Assert.Equal(REQUEST_FAILED, Outcome<bool>(report => Store.WriteToFile(path, new byte[size], null, report)).LoadingState);
    }

    [Theory]
    [InlineData("missing", INPUT_PARSING_FAILED)]
    [InlineData("empty", INPUT_PARSING_FAILED)]
    [InlineData("garbage", OUTPUT_PARSING_FAILED)]
    public void A_file_that_cannot_be_read_ends_as_one_failure(string path, LoadingState expected)
    {
        Files.Write("empty", []);
        // These 13 bytes break all three formats: 0xFF never occurs in UTF-8, a clip would have 0
        // channels, and a picture would have a width of -256.
        Files.Write("garbage", [0, .. Enumerable.Repeat<byte>(0xFF, 12)]);
        // The usual UTF8 encoding would put replacement characters for bad bytes and report
        // success; this one throws.
        var strict = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

        Assert.Equal(expected, Outcome<string>(report => Store.ReadTextFromFile(path, null, report, strict)).LoadingState);
        Assert.Equal(expected, Outcome<Bitmap>(report => Store.ReadTextureFromFile(path, null, report)).LoadingState);
        Assert.Equal(expected, Outcome<SoundClip>(report => Store.ReadAudioClipFromFile(path, null, report)).LoadingState);
    }

    [Fact]
    public void Deleting_says_whether_anything_was_deleted()
    {
        Files.Write("folder/a", [1]);
        Files.Write("folder/b", [1]);

        Assert.Equal((true, false), (Store.DeleteFile("/folder/a"), Store.DeleteFile("/folder/a")));
        // Without the flag, a folder that still holds "b" is left alone and false is returned;
        // with it, the folder goes together with its contents.
        Assert.Equal((false, true), (Store.DeleteDirectory("folder", false), Store.DeleteDirectory("folder", true)));
        Assert.False(FileManagerV2.CheckExists("folder"));
    }

    /// <summary>
    /// Repeats every 251 bytes, which does not divide the chunk size: the second chunk of 262,144
    /// starts at value 100, so a chunk that is swapped or repeated would show.
    /// </summary>
    private static byte[] Pattern(int size) => [.. Enumerable.Range(0, size).Select(i => (byte)(i % 251))];

    private CallBackResponse<T> Outcome<T>(Action<Action<CallBackResponse<T>>> start)
    {
        List<CallBackResponse<T>> reports = [];
        start(reports.Add);
        _rig.Step(5);
        // Fails both when no final report came within five frames and when there was more than
        // one.
        return Assert.Single(reports, report => report.HasFinished);
    }
}
