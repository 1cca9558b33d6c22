/*
 * Opens the default playback device and lets SDL pull sound through a callback. The constructor
 * opens the mixer and warms the sound library only once a stream exists; after a failure the
 * stream stays null and pausing does nothing. SDL calls Feed whenever the stream needs data,
 * outside the game's own flow of control.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Murvilla.Content;
using SDL;
using static SDL.SDL3;

namespace Murvilla.Desktop;

/// <summary>The sound device, which pulls its samples from the <see cref="Mixer"/>. Without one the game plays silently.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int Channels = 2;
    const int SamplesAtATime = 1024;

    readonly SDL_AudioStream* stream;

    public Speaker()
    {
        // Must come before SDL starts its audio, since that is when ALSA is searched.
        HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        // Null after either failure: the subsystem did not start, or the device did not open.
        if (stream is null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return;
        }

        Mixer.Open();
        SoundLibrary.Warm();
    }

    public bool Paused
    {
        get;
        set
        {
            // SDL opens the device paused, which matches the initial true. Without a stream the
            // value stays true.
            if (field == value || stream is null) return;
            field = value;
            if (value) SDL_PauseAudioStreamDevice(stream);
            else SDL_ResumeAudioStreamDevice(stream);
        }
    } = true;

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* samples = stackalloc float[SamplesAtATime];
        // Whole blocks only, so a request is rounded up: 5000 bytes take two blocks of 4096.
        for (; bytesWanted > 0; bytesWanted -= SamplesAtATime * sizeof(float))
        {
            Mixer.Fill(new Span<float>(samples, SamplesAtATime));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtATime * sizeof(float));
        }
    }

    // On a machine with no sound card, ALSA would fill the console with its search for one.
    static void HushAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out nint alsa)) return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);
    }

    [UnmanagedCallersOnly]
    static void Ignore() { }
}
