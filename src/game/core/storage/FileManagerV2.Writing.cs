/*
 * Encodes bytes, text, a picture or a sound and writes the result to the data folder. The public
 * methods wrap their encoder in a lambda for Write, which runs it at once and then picks the way
 * by size. Up to WriteBufferSize the file is written before the call returns; beyond that
 * WriteInChunks spreads it over frames and commits at the end.
 */
using System.Text;
using nl.Orvek.Utils.Enums;
using WriteCallback = System.Action<nl.Orvek.Utils.Containers.CallBackResponse<bool>>;

namespace nl.Orvek.Storage;

public sealed partial class FileManagerV2
{
    public const int WriteBufferSize = 512 * 1024;

    /// <summary>
    /// The array is not copied. For a large file it is read again each frame, so the caller must
    /// leave it unchanged until the last report.
    /// </summary>
    public void WriteToFile(
        string relativePath, byte[] data, Action<float>? progressCallback = null, WriteCallback? actionCallback = null) =>
        Write(relativePath, () => data, new(progressCallback, actionCallback));

    public void WriteTextToFile(
        string relativePath, string text, Encoding encoding, Action<float>? progressCallback = null,
        WriteCallback? actionCallback = null) =>
        Write(relativePath, () => encoding.GetBytes(text), new(progressCallback, actionCallback));

    public void WriteTexure2DToFile(
        string relativePath, Bitmap texture, Action<float>? progressCallback = null, WriteCallback? actionCallback = null) =>
        Write(relativePath, () => TextureFile.Encode(texture), new(progressCallback, actionCallback));

    public void WriteAudioClipToFile(
        string relativePath, SoundClip clip, Action<float>? progressCallback = null, WriteCallback? actionCallback = null) =>
        Write(relativePath, () => AudioClipFile.Encode(clip), new(progressCallback, actionCallback));

    private void Write(string relativePath, Func<byte[]> encode, FileReport<bool> report)
    {
        report.Stage(LoadingState.INPUT_PARSING);
        byte[] data;
        try
        {
            // Encoding runs after the first stage report and before the file is touched, so a text
            // that cannot be encoded leaves the stored file as it was.
            data = encode();
        }
        catch (EncoderFallbackException exception)
        {
            report.Fail(LoadingState.INPUT_PARSING_FAILED, exception.Message);
            return;
        }
        report.Stage(LoadingState.INPUT_PARSING_SUCCEED);

        // Empty data takes the direct way and gives an empty file.
        if (data.Length > WriteBufferSize)
        {
            report.Stage(LoadingState.REQUESTED);
            StartRoutine(WriteInChunks(relativePath, data, report));
        }
        else if (Attempt(relativePath, report, () => Files.Write(Unrooted(relativePath), data)))
        {
            report.Progress(1);
            report.Finish(true);
        }
    }

    private IEnumerator<Wait> WriteInChunks(string relativePath, byte[] data, FileReport<bool> report)
    {
        PendingFile? opened = null;
        if (!Attempt(relativePath, report, () => opened = Files.BeginWrite(Unrooted(relativePath))))
            yield break;
        // A using variable cannot be assigned by a lambda, hence the second name.
        using var file = opened!;

        report.Progress(0);
        for (var written = 0; written < data.Length;)
        {
            // For 1280 KiB the chunks are 512, 512 and 256 KiB, with progress at 0.4, 0.8 and 1.
            var chunk = data.AsMemory(written, Math.Min(WriteBufferSize, data.Length - written));
            if (!Attempt(relativePath, report, () => file.Write(chunk.Span)))
                yield break;
            written += chunk.Length;
            report.Progress((float)written / data.Length);
            yield return Wait.NextFrame;
        }

        // Progress of 1 is not yet success, as Commit can still fail. A failed chunk leaves above,
        // and the file is disposed of without a commit.
        if (Attempt(relativePath, report, file.Commit))
            report.Finish(true);
    }
}
