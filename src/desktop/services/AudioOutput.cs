/*
 * Connects a mixer to the sound device through a native callback. Open starts the audio subsystem,
 * opens a stream and sets it running; from then on SDL calls Fill, which renders blocks from the
 * mixer into the stream. A GCHandle carries the mixer through native code, and must outlive the
 * stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace nl.Orvek.Vantrel.Desktop;

/// <summary>Plays a mixer on the default sound device, which asks for samples on a thread of its own.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    private const int BlockSamples = 512 * SoundMixer.Channels;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<SoundMixer> _mixer;

    private AudioOutput(SDL_AudioStream* stream, GCHandle<SoundMixer> mixer)
    {
        _stream = stream;
        _mixer = mixer;
    }

    /// <returns>Null when there is no device, and the game is silent.</returns>
    public static AudioOutput? Open(SoundMixer mixer, ILogSink log)
    {
        QuietenAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = SoundMixer.Channels, freq = SoundMixer.SampleRate };
        var handle = new GCHandle<SoundMixer>(mixer);
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle<SoundMixer>.ToIntPtr(handle))
            : null;
        // A failed subsystem start and a failed device both end here. No callback can come, so the
        // handle is released at once; on success the new object owns it.
        if (stream is null)
        {
            log.Write(LogSeverity.Warning, $"Playing without sound: {SDL_GetError()}");
            handle.Dispose();
            return null;
        }
        mixer.HasOutput = true;
        // SDL opens the stream paused, so Fill is not asked for sound before this.
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioOutput(stream, handle);
    }

    public void Dispose()
    {
        // The stream goes first, since until then its callback may still read the mixer through
        // the handle.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    // On a machine without a sound card, Linux's sound library would fill the terminal with its search for one.
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[BlockSamples];
        // Whole blocks only: a request for one byte more than a block gets two, and the surplus
        // waits in the stream. Zero bytes render nothing.
        for (var supplied = 0; supplied < bytesWanted; supplied += BlockSamples * sizeof(float))
        {
            GCHandle<SoundMixer>.FromIntPtr(mixer).Target.Render(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
