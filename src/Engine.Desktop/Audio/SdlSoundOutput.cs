using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>The sound card. It draws on the mixer from SDL's own thread, so a slow frame makes no gap.</summary>
sealed unsafe class SdlSoundOutput : ISoundOutput, IDisposable
{
    /// <summary>The share of its error that the smoothed clock makes up in one frame.</summary>
    const double CORRECTION = 0.05;

    /// <summary>An error in frames that is no longer jitter, and is made up at once.</summary>
    const double MAX_ERROR = VoiceMixer.RATE / 10;

    readonly Vector2[] buffer = new Vector2[1024];
    readonly SilentOutput standIn = new();
    readonly object gate = new();
    GCHandle self;
    SDL_AudioStream* stream;
    VoiceMixer mixer = null!;
    long drawn;
    int lastDraw;
    long lastDrawTime;
    double heard;

    public void Connect(VoiceMixer mixer)
    {
        this.mixer = mixer;
        self = GCHandle.Alloc(this);
        SilenceAlsa();
        if (TryOpen())
            return;

        Log.Warning($"Playing without sound: {SDL_GetError()}");
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        if (!TryOpen())
            standIn.Connect(mixer);
    }

    /// <summary>
    /// The card draws in bursts that don't line up with the frames. So this clock runs by frame time, and
    /// is only steered towards the card's.
    /// </summary>
    public double Advance(float seconds)
    {
        if (stream is null)
            return standIn.Advance(seconds);

        lock (gate)
        {
            // While one burst waits in the card's queue, the one before it is being heard.
            var sinceDraw = Stopwatch.GetElapsedTime(lastDrawTime).TotalSeconds * VoiceMixer.RATE;
            var measured = drawn - 2 * lastDraw + sinceDraw;
            var expected = heard + seconds * VoiceMixer.RATE;
            var error = measured - expected;
            var steered = Math.Abs(error) > MAX_ERROR ? measured : expected + error * CORRECTION;
            return heard = Math.Clamp(steered, heard, drawn);
        }
    }

    public void Dispose()
    {
        if (stream is not null)
        {
            SDL_DestroyAudioStream(stream);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            stream = null;
        }
        if (self.IsAllocated)
            self.Free();
    }

    /// <summary>Without a card ALSA prints a screenful of its own; SDL's one line says it all.</summary>
    static void SilenceAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    bool TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return false;

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = VoiceMixer.RATE,
        };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &OnDemand,
            GCHandle.ToIntPtr(self)
        );
        if (stream is null)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        else
            SDL_ResumeAudioStreamDevice(stream);
        return stream is not null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnDemand(nint handle, SDL_AudioStream* target, int missingBytes, int totalBytes)
    {
        if (missingBytes > 0)
            ((SdlSoundOutput)GCHandle.FromIntPtr(handle).Target!).Draw(
                target,
                missingBytes / sizeof(Vector2)
            );
    }

    void Draw(SDL_AudioStream* target, int frames)
    {
        for (var left = frames; left > 0; left -= buffer.Length)
        {
            var count = Math.Min(left, buffer.Length);
            mixer.Mix(buffer.AsSpan(0, count));
            fixed (Vector2* mixed = buffer)
                SDL_PutAudioStreamData(target, (nint)mixed, count * sizeof(Vector2));
        }
        lock (gate)
        {
            drawn += frames;
            lastDraw = frames;
            lastDrawTime = Stopwatch.GetTimestamp();
        }
    }
}
