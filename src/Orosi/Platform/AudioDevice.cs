using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Orosi.Stage;
using SDL;
using static SDL.SDL3;

namespace Orosi.Platform;

/// <summary>
/// The sound device: a 48 kHz stereo float stream whose device thread pulls the game's mixed sound.
/// Where no device opens, the sound is pulled at the same pace on the frame loop and thrown away.
/// </summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int Channels = 2;

    // The most sound made up at once when running silent, so a stall never asks for seconds of it.
    private const int MaxSilentFrames = SoundClip.SampleRate / 4;

    private readonly IAudioSink? sink;
    private readonly SDL_AudioStream* stream;
    private GCHandle self;
    private float[] buffer = new float[4096 * Channels];
    private double silentFramesOwed;
    private bool faulted;

    private AudioDevice(IAudioSink? sink)
    {
        this.sink = sink;
        if (sink is null)
        {
            return;
        }

        QuietAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            SayRunningSilent();
            return;
        }

        self = GCHandle.Alloc(this);
        var wanted = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = SoundClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, &Pull, GCHandle.ToIntPtr(self));
        if (stream is null)
        {
            SayRunningSilent();
            self.Free();
            return;
        }

        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Opens the device for <paramref name="sink"/>; with no sink there is nothing to play.</summary>
    public static AudioDevice Open(IAudioSink? sink) => new(sink);

    /// <summary>Called once a frame with the real time since the last; pulls the sound a device would have played.</summary>
    public void KeepPace(double elapsedSeconds)
    {
        if (sink is null || stream is not null)
        {
            return;
        }

        silentFramesOwed = Math.Min(silentFramesOwed + (elapsedSeconds * SoundClip.SampleRate), MaxSilentFrames);
        var frames = (int)silentFramesOwed;
        silentFramesOwed -= frames;
        while (frames > 0)
        {
            var chunk = Math.Min(frames, buffer.Length / Channels);
            Render(chunk);
            frames -= chunk;
        }
    }

    public void Dispose()
    {
        if (stream is not null)
        {
            SDL_DestroyAudioStream(stream);
            self.Free();
        }
    }

    private static void SayRunningSilent() => Console.Error.WriteLine($"sound: no sound device ({SDL_GetError()}); running silent");

    // ALSA writes its own lines to stderr for every device it fails to open, which on a machine
    // without a sound card is a screenful before SDL gives up; SDL's error says the same in one line.
    private static void QuietAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&IgnoreAlsaError);
        }
    }

    // ALSA's handler is variadic; one that reads none of the variable arguments is safe to call as such.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsaError(byte* file, int line, byte* function, int error, byte* format)
    {
    }

    // Runs on SDL's device thread whenever the stream wants more sound.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(IntPtr self, SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        var device = (AudioDevice)GCHandle.FromIntPtr(self).Target!;
        var frames = additionalBytes / (sizeof(float) * Channels);
        if (frames <= 0)
        {
            return;
        }

        if (device.buffer.Length < frames * Channels)
        {
            device.buffer = new float[frames * Channels];
        }

        var samples = device.Render(frames);
        fixed (float* data = samples)
        {
            SDL_PutAudioStreamData(stream, (IntPtr)data, samples.Length * sizeof(float));
        }
    }

    private Span<float> Render(int frames)
    {
        var samples = buffer.AsSpan(0, frames * Channels);
        if (faulted)
        {
            samples.Clear();
            return samples;
        }

        try
        {
            sink!.Render(samples);
        }
        catch (Exception e)
        {
            // An exception must not leave the device thread; the game goes on without sound.
            faulted = true;
            samples.Clear();
            Console.Error.WriteLine($"sound: mixing failed, sound is off from here: {e}");
        }

        return samples;
    }
}
