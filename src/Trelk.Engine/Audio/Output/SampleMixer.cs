namespace Trelk.Engine.Audio.Output;

/// <summary>Adds the voices up into one mono stream, which a device pulls from its own thread.</summary>
public sealed class SampleMixer : IAudioOutput
{
    /// <summary>The most that a voice's volume moves from one sample to the next: a jump is heard as a click.</summary>
    public const float FadeStep = 100f / AudioClip.SampleRate;

    /// <summary>
    /// Lifts the whole mix, since a source's volume stops at 1: the clips leave room for several to sound together, and
    /// the limiter below catches the moments when they all do.
    /// </summary>
    public const float MasterGain = 2;

    /// <summary>The mix never goes beyond this: 1 dB below full scale, so that a device's own conversion cannot clip it.</summary>
    public const float Ceiling = 0.88f;

    // A voice rises from silence within 1 ms, quicker than any authored attack, so that a clip that starts mid-wave (a
    // loop whose tail rings into its start, a file) begins without a click.
    private const float OnsetStep = 1000f / AudioClip.SampleRate;

    // Above this level the limiter turns the mix down, no faster than a fade so that its own steps are not heard...
    private const float Threshold = 0.7f;

    // ...and lets it back up over a quarter of a second.
    private const float ReleaseStep = 4f / AudioClip.SampleRate;

    // What gets past the limiter while it comes down is bent towards the ceiling from here, instead of being cut off.
    private const float Knee = 0.75f;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private readonly Stack<Voice> _spare = new();
    private float _limit = 1;

    public void Start(long voice, AudioClip clip, VoiceSettings settings)
    {
        var samples = clip.Samples;
        lock (_gate)
        {
            var started = _spare.TryPop(out var spare) ? spare : new Voice();
            started.Begin(voice, samples, settings);
            _voices.Add(started);
        }
    }

    public void Change(long voice, VoiceSettings settings)
    {
        lock (_gate)
        {
            Find(voice)?.Settings = settings;
        }
    }

    public void Stop(long voice)
    {
        lock (_gate)
        {
            Find(voice)?.IsStopping = true;
        }
    }

    /// <summary>Fills the buffer with what comes next, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Render(Span<float> buffer)
    {
        buffer.Clear();
        lock (_gate)
        {
            for (var index = _voices.Count - 1; index >= 0; index--)
            {
                if (!_voices[index].AddTo(buffer))
                {
                    _spare.Push(_voices[index]);
                    _voices.RemoveAt(index);
                }
            }
        }

        foreach (ref var sample in buffer)
        {
            sample *= MasterGain;
            var wanted = MathF.Min(1, Threshold / MathF.Abs(sample));
            _limit = wanted < _limit ? MathF.Max(wanted, _limit - FadeStep) : MathF.Min(1, _limit + ReleaseStep);
            sample *= _limit;
            if (MathF.Abs(sample) - Knee is var excess and > 0)
            {
                sample = MathF.CopySign(Knee + ((Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee))), sample);
            }
        }
    }

    private Voice? Find(long id)
    {
        foreach (var voice in _voices)
        {
            if (voice.Id == id)
            {
                return voice;
            }
        }

        return null;
    }

    private sealed class Voice
    {
        private Task<float[]> _samples = null!;
        private double _position;
        private float _gain;
        private bool _isRising;

        public long Id { get; private set; }

        public VoiceSettings Settings { get; set; }

        public bool IsStopping { get; set; }

        private bool IsHalted => IsStopping || Settings.IsPaused;

        private float TargetGain => IsHalted ? 0 : Settings.Volume;

        public void Begin(long id, Task<float[]> samples, VoiceSettings settings)
        {
            (Id, _samples, Settings, IsStopping, _position, _gain, _isRising) = (id, samples, settings, false, 0, 0, true);
        }

        /// <summary>Tells whether the voice goes on. One whose clip is still being made waits for it.</summary>
        public bool AddTo(Span<float> buffer)
        {
            if (!_samples.IsCompletedSuccessfully || _samples.Result is not { Length: > 0 } samples)
            {
                return !_samples.IsCompleted && !IsStopping;
            }

            var (targetGain, isHalted, pitch, loop) = (TargetGain, IsHalted, Settings.Pitch, Settings.Loop);
            foreach (ref var sum in buffer)
            {
                if (isHalted && _gain == 0)
                {
                    return !IsStopping;
                }

                var index = (int)_position;
                var next = index + 1 < samples.Length ? samples[index + 1] : loop ? samples[0] : 0;
                _gain = Scalar.MoveTowards(_gain, targetGain, _isRising ? OnsetStep : FadeStep);
                _isRising &= _gain < targetGain;
                sum += _gain * float.Lerp(samples[index], next, (float)(_position - index));
                _position += pitch;
                if (_position >= samples.Length)
                {
                    if (!loop)
                    {
                        return false;
                    }

                    _position %= samples.Length;
                }
            }

            return true;
        }
    }
}
