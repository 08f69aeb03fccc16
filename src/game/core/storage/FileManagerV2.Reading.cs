/*
 * Reads a file from the data folder and decodes it to bytes, text, a picture or a sound. The
 * public methods differ only in the decoder they hand to Read, which checks the file and then
 * loads it at once or through ReadInChunks. Both ways end in Parse, which decodes and sends the
 * final report. A small file is therefore reported before the call returns, a large one over
 * several frames.
 */
using System.Text;
using nl.Orvek.Utils.Containers;
using nl.Orvek.Utils.Enums;

namespace nl.Orvek.Storage;

public sealed partial class FileManagerV2
{
    public const int ReadBufferSize = 256 * 1024;

    public void ReadDataFromFile(
        string relativePath, Action<float>? progressCallback, Action<CallBackResponse<byte[]>>? actionCallback) =>
        Read<byte[]>(relativePath, bytes => bytes, new(progressCallback, actionCallback));

    public void ReadTextFromFile(
        string relativePath, Action<float>? progressCallback, Action<CallBackResponse<string>>? actionCallback,
        Encoding encoding) =>
        Read<string>(relativePath, encoding.GetString, new(progressCallback, actionCallback));

    public void ReadTextureFromFile(
        string relativePath, Action<float>? progressCallback, Action<CallBackResponse<Bitmap>>? actionCallback) =>
        Read<Bitmap>(relativePath, TextureFile.Decode, new(progressCallback, actionCallback));

    /// <summary>
    /// The clip is named after its file, without folder or extension, as the stored bytes hold no
    /// name.
    /// </summary>
    public void ReadAudioClipFromFile(
        string relativePath, Action<float>? progressCallback, Action<CallBackResponse<SoundClip>>? actionCallback) =>
        Read<SoundClip>(
            relativePath,
            bytes => AudioClipFile.Decode(GetFileName(relativePath, keepExtension: false), bytes),
            new(progressCallback, actionCallback));

    private void Read<T>(string relativePath, Func<byte[], T> decode, FileReport<T> report)
    {
        report.Stage(LoadingState.INPUT_PARSING);
        var exists = CheckFileExists(relativePath);
        // GetFileSize gives 0 when it fails, so a missing file, an empty one and one whose size
        // cannot be read all end in the branch below.
        var size = exists ? GetFileSize(relativePath) : 0;
        if (size == 0 || size > Array.MaxLength)
        {
            Complain(exists
                ? $"FileSize for File at {GetPathFor(relativePath)} could not be found"
                : $"File at {relativePath} could not be found");
            report.Stage(LoadingState.INPUT_PARSING_FAILED);
            return;
        }
        report.Stage(LoadingState.INPUT_PARSING_SUCCEED);

        byte[] data = [];
        // A file of exactly ReadBufferSize is still read whole.
        if (size > ReadBufferSize)
        {
            StartRoutine(ReadInChunks(relativePath, new byte[size], decode, report));
        }
        else if (Attempt(relativePath, report, () => data = Files.Read(Unrooted(relativePath))))
        {
            report.Progress(1);
            Parse(data, decode, report);
        }
    }

    private IEnumerator<Wait> ReadInChunks<T>(string relativePath, byte[] data, Func<byte[], T> decode, FileReport<T> report)
    {
        // The lambda below assigns this variable, and the compiler wants a value before that;
        // Stream.Null is never read.
        var file = System.IO.Stream.Null;
        if (!Attempt(relativePath, report, () => file = Files.OpenRead(Unrooted(relativePath))))
            yield break;

        using (file)
        {
            report.Progress(0);
            for (var read = 0; read < data.Length;)
            {
                // A chunk is Memory because a lambda cannot capture a Span. For 600 KiB the chunks
                // are 256, 256 and 88 KiB, with progress at about 0.43, 0.85 and 1.
                var chunk = data.AsMemory(read, Math.Min(ReadBufferSize, data.Length - read));
                if (!Attempt(relativePath, report, () => file.ReadExactly(chunk.Span)))
                    yield break;
                read += chunk.Length;
                report.Progress((float)read / data.Length);
                yield return Wait.NextFrame;
            }
        }
        // The file is closed by now, so the callbacks in Parse may open it again.
        Parse(data, decode, report);
    }

    private void Parse<T>(byte[] data, Func<byte[], T> decode, FileReport<T> report)
    {
        report.Stage(LoadingState.OUTPUT_PARSING);
        T result;
        try
        {
            result = decode(data);
        }
        catch (ArgumentException exception)
        {
            // Only an encoding that throws on invalid bytes gets here; one that puts in
            // replacement characters succeeds.
            if (exception is DecoderFallbackException)
                Complain($"Unable to parse text file because of the following error message: {exception.Message}");
            report.Fail(LoadingState.OUTPUT_PARSING_FAILED, $"Error during Parse: {exception.Message}");
            return;
        }
        // Stays outside the try, so that an ArgumentException from the caller's callback is not
        // reported as a failed decode.
        report.Finish(result);
    }
}
