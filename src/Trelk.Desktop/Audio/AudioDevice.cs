using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Trelk.Engine.Audio;
using Trelk.Engine.Audio.Output;

namespace Trelk.Desktop.Audio;

/// <summary>The machine's sound device. It pulls samples on its own thread, so a slow frame leaves no gap in the sound.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    // The native callback carries no state, and a process has one device.
    private static SampleMixer? _mixer;

    // The device's mixer pans a stream to the middle by a law that leaves each side at 0.6875 of it, 3.3 dB down. This
    // gives the level back, so that what the speakers get is the mix as it was rendered, under its ceiling.
    private const float CentrePanLevel = 0.6875f;

    // A voice's fade, and the sound that the server still holds.
    private const int FadeOutMs = 150;

    private readonly AudioStream _stream;

    private AudioDevice()
    {
        Output = _mixer = new SampleMixer();
        // Two channels, filled alike: the device takes the stream as it is, with no conversion of its own.
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamVolume(_stream, 1 / CentrePanLevel);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    public IAudioOutput Output { get; }

    /// <summary>Null on a machine without sound.</summary>
    public static AudioDevice? Open()
    {
        QuietenAlsa();
        AskForRoomToBreathe();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new AudioDevice() : null;
    }

    public void Dispose()
    {
        // The game stops its voices as it closes, and each fades out: the fades and the sound in hand are let out
        // before the stream goes, which would otherwise cut the music off mid-wave.
        Thread.Sleep(FadeOutMs);
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        _mixer = null;
    }

    /// <summary>On a machine without a sound card, ALSA would fill the terminal with its complaints.</summary>
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var address))
        {
            var setErrorHandler = (delegate* unmanaged<delegate* unmanaged<void>, int>)address;
            setErrorHandler(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    /// <summary>
    /// A sound server on Linux keeps only a few milliseconds of sound in hand by default. When the device's thread is held
    /// up for longer, the server runs dry and the gap is heard as a click. On a busy machine that thread waits its turn for
    /// a core behind every other, and a collection of garbage stops it on its way into the mixer. With several times more
    /// work than cores, 50 ms in hand ran dry about nine times a minute, 100 ms about once in two minutes and a half. More
    /// would let a sound be heard after its cause. A latency that the player has chosen is left alone.
    /// </summary>
    private static void AskForRoomToBreathe()
    {
        if (OperatingSystem.IsLinux()
            && Environment.GetEnvironmentVariable("PULSE_LATENCY_MSEC") is null
            && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "setenv", out var address))
        {
            // The sound server's library reads the native environment, which the runtime's own copy does not reach.
            var setEnvironment = (delegate* unmanaged<byte*, byte*, int, int>)address;
            fixed (byte* name = "PULSE_LATENCY_MSEC\0"u8, value = "100\0"u8)
            {
                setEnvironment(name, value, 0);
            }
        }
    }

    /// <summary>Renders the mono mix into the first half of the buffer, then spreads it from the back over both channels.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frameCount)
    {
        var samples = new Span<float>(buffer, 2 * (int)frameCount);
        if (_mixer is null)
        {
            samples.Clear();
            return;
        }

        _mixer.Render(samples[..(int)frameCount]);
        for (var frame = (int)frameCount - 1; frame >= 0; frame--)
        {
            samples[(2 * frame) + 1] = samples[2 * frame] = samples[frame];
        }
    }
}
