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

    private readonly AudioStream _stream;

    private AudioDevice()
    {
        Output = _mixer = new SampleMixer();
        // Two channels, filled alike: a mono stream is spread over the speakers at 3 dB less, and the mix is set by its own level.
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    public IAudioOutput Output { get; }

    /// <summary>Null on a machine without sound.</summary>
    public static AudioDevice? Open()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new AudioDevice() : null;
    }

    public void Dispose()
    {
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
