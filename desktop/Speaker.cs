using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tazzle.Desktop;

/// <summary>Plays a mixer on the default audio device, which pulls from a thread of its own.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int SamplesAtOnce = 512;

    private readonly bool _hasDevice;
    private GCHandle<Mixer> _mixer;
    private SDL_AudioStream* _stream;

    /// <summary>On a machine with nothing to play on, it stays silent.</summary>
    public Speaker(Mixer mixer)
    {
        _mixer = new GCHandle<Mixer>(mixer);
        Alsa.Hush();
        _hasDevice = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) && TryOpen();
        if (!_hasDevice)
            Log.Info($"Playing without sound: {SDL_GetError()}");
    }

    /// <summary>Gives the device up meanwhile: one that is merely paused goes on being fed with silence.</summary>
    public void SetPaused(bool paused)
    {
        Close();
        if (!paused && _hasDevice && !TryOpen())
            Log.Warning($"The sound device is gone: {SDL_GetError()}");
    }

    public void Dispose()
    {
        Close();
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* samples = stackalloc float[SamplesAtOnce];
        for (int left = bytesWanted / sizeof(float); left > 0; left -= SamplesAtOnce)
        {
            int count = Math.Min(left, SamplesAtOnce);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }

    private bool TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        nint mixer = GCHandle<Mixer>.ToIntPtr(_mixer);
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, mixer);
        return _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
    }

    private void Close()
    {
        SDL_DestroyAudioStream(_stream);
        _stream = null;
    }
}
