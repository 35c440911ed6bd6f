namespace Trelk.Engine.Audio.Output;

/// <summary>Adds the voices up into one mono stream, which a device pulls from its own thread.</summary>
public sealed class SampleMixer : IAudioOutput
{
    // A jump in volume is heard as a click, so a full swing takes 10 ms.
    private const float GainStep = 100f / AudioClip.SampleRate;

    // Above this level the sum is bent towards 1 instead of being cut off.
    private const float Knee = 0.7f;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private readonly Stack<Voice> _spare = new();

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
            if (MathF.Abs(sample) - Knee is var excess and > 0)
            {
                sample = MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh(excess / (1 - Knee))), sample);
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

        public long Id { get; private set; }

        public VoiceSettings Settings { get; set; }

        public bool IsStopping { get; set; }

        private bool IsHalted => IsStopping || Settings.IsPaused;

        private float TargetGain => IsHalted ? 0 : Settings.Volume;

        public void Begin(long id, Task<float[]> samples, VoiceSettings settings)
        {
            (Id, _samples, Settings, IsStopping, _position) = (id, samples, settings, false, 0);
        }

        /// <summary>Tells whether the voice goes on. One whose clip is still being made waits for it.</summary>
        public bool AddTo(Span<float> buffer)
        {
            if (!_samples.IsCompletedSuccessfully || _samples.Result is not { Length: > 0 } samples)
            {
                return !_samples.IsCompleted && !IsStopping;
            }

            var (targetGain, isHalted, pitch, loop) = (TargetGain, IsHalted, Settings.Pitch, Settings.Loop);
            if (_position == 0)
            {
                // A fade-in would blunt the clip's own attack.
                _gain = targetGain;
            }

            foreach (ref var sum in buffer)
            {
                if (isHalted && _gain == 0)
                {
                    return !IsStopping;
                }

                var index = (int)_position;
                var next = index + 1 < samples.Length ? samples[index + 1] : loop ? samples[0] : 0;
                _gain = Scalar.MoveTowards(_gain, targetGain, GainStep);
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
