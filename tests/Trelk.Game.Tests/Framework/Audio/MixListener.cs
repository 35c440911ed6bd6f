using System.Globalization;
using Trelk.Engine.Audio;
using Trelk.Engine.Audio.Output;

namespace Trelk.Game.Tests.Framework.Audio;

/// <summary>
/// Hears a game as its device would: the voices go to a real <see cref="SampleMixer"/>, which is rendered up to the game's
/// real clock before every change. It keeps no samples, only their levels and the steps between them. The music sounds
/// on a mixer of its own too, so that music and effects can be told apart, and so does each voice, so that a step in it
/// is measured against its own clip.
/// </summary>
internal sealed class MixListener(Func<AudioClip, bool> isMusic) : IAudioOutput
{
    private const int Block = 1024;

    // A voice may sound a little past its end as the device sees it: its fade, and the time to notice the end.
    private const double Overhang = 0.05;

    private readonly SampleMixer _all = new();
    private readonly SampleMixer _music = new();
    private readonly Dictionary<long, Voice> _voices = [];
    private readonly Dictionary<AudioClip, float> _steepness = [];
    private readonly float[] _samples = new float[Block];
    private readonly float[] _musicSamples = new float[Block];
    private long _rendered;
    private float _last;
    private double _sum;
    private double _musicSum;

    public long SampleCount => _rendered;

    public double RmsDb => Db(Math.Sqrt(_sum / Math.Max(_rendered, 1)));

    public double MusicRmsDb => Db(Math.Sqrt(_musicSum / Math.Max(_rendered, 1)));

    /// <summary>What is not music, taken as adding its power to the music's.</summary>
    public double EffectsRmsDb => Db(Math.Sqrt(Math.Max(_sum - _musicSum, 0) / Math.Max(_rendered, 1)));

    public double PeakDb => Db(Peak);

    /// <summary>The level that a clip would have had if it had sounded alone all the time.</summary>
    public double RmsDbOf(string clip) => Db(Math.Sqrt(EnergyByClip.GetValueOrDefault(clip) / Math.Max(_rendered, 1)));

    public float Peak { get; private set; }

    /// <summary>The steps between neighbouring samples that the clips that were sounding cannot account for.</summary>
    public List<Click> Clicks { get; } = [];

    /// <summary>The energy of each clip, each heard alone, summed over the whole time.</summary>
    public Dictionary<string, double> EnergyByClip { get; } = [];

    public static double Db(double level) => 20 * Math.Log10(Math.Max(level, 1e-10));

    /// <summary>The largest step between neighbouring samples of the clip, counting the step round a loop.</summary>
    public float SteepnessOf(AudioClip clip)
    {
        if (!_steepness.TryGetValue(clip, out var steepness))
        {
            var samples = clip.Samples.Result;
            steepness = MathF.Abs(samples[0] - samples[^1]);
            for (var index = 1; index < samples.Length; index++)
            {
                steepness = MathF.Max(steepness, MathF.Abs(samples[index] - samples[index - 1]));
            }

            _steepness[clip] = steepness;
        }

        return steepness;
    }

    public void Start(long voice, AudioClip clip, VoiceSettings settings)
    {
        CatchUp();
        _voices[voice] = new Voice(clip, SteepnessOf(clip), Time.RealNow, settings);
        _voices[voice].Alone.Start(voice, clip, settings);
        _all.Start(voice, clip, settings);
        if (isMusic(clip))
        {
            _music.Start(voice, clip, settings);
        }
    }

    public void Change(long voice, VoiceSettings settings)
    {
        CatchUp();
        _voices.GetValueOrDefault(voice)?.Change(settings, Time.RealNow);
        _voices.GetValueOrDefault(voice)?.Alone.Change(voice, settings);
        _all.Change(voice, settings);
        _music.Change(voice, settings);
    }

    public void Stop(long voice)
    {
        CatchUp();
        _voices.GetValueOrDefault(voice)?.StoppedAt = Time.RealNow;
        _voices.GetValueOrDefault(voice)?.Alone.Stop(voice);
        _all.Stop(voice);
        _music.Stop(voice);
    }

    /// <summary>Renders up to the game's clock.</summary>
    public void CatchUp()
    {
        var due = (long)(Time.RealNow * AudioClip.SampleRate);
        while (_rendered < due)
        {
            var count = (int)Math.Min(Block, due - _rendered);
            var samples = _samples.AsSpan(0, count);
            var music = _musicSamples.AsSpan(0, count);
            var allowed = Allowance(_rendered / (double)AudioClip.SampleRate, (_rendered + count) / (double)AudioClip.SampleRate);
            _all.Render(samples);
            _music.Render(music);
            var from = _rendered / (double)AudioClip.SampleRate;
            foreach (var (id, voice) in _voices.ToList())
            {
                if (voice.End < from)
                {
                    _voices.Remove(id);
                    continue;
                }

                EnergyByClip[voice.Name] = EnergyByClip.GetValueOrDefault(voice.Name) + voice.Listen(count, from, Clicks);
            }

            for (var index = 0; index < count; index++)
            {
                var (sample, step) = (samples[index], MathF.Abs(samples[index] - _last));
                if (step > allowed)
                {
                    Clicks.Add(new((_rendered + index) / (double)AudioClip.SampleRate, "the mix", step, allowed));
                }

                (_last, Peak) = (sample, MathF.Max(Peak, MathF.Abs(sample)));
                _sum += sample * sample;
                _musicSum += music[index] * music[index];
            }

            _rendered += count;
        }
    }

    /// <summary>The most that the voices sounding between the two times can move the mix from one sample to the next.</summary>
    private float Allowance(double from, double to)
    {
        var allowed = 1e-4f;
        foreach (var voice in _voices.Values)
        {
            if (voice.Start <= to && voice.End >= from)
            {
                allowed += voice.Allowed;
            }
        }

        return allowed;
    }

    private sealed class Voice(AudioClip clip, float steepness, double start, VoiceSettings settings)
    {
        private readonly float[] _heard = new float[Block];
        private float _last;
        private double _pausedAt = settings.IsPaused ? start : double.NaN;
        private double _pausedFor;

        public float Steepness => steepness;

        /// <summary>Renders this voice by itself, so that a step in it is measured against its own clip alone.</summary>
        public SampleMixer Alone { get; } = new();

        /// <summary>Its clip's steepest step at its volume and speed, a fade of its volume and one of the limiter's gain.</summary>
        public float Allowed => LoudestVolume * SampleMixer.MasterGain * ((FastestPitch * steepness) + (2 * SampleMixer.FadeStep));

        public string Name => clip.Name;

        /// <returns>The energy heard.</returns>
        public double Listen(int count, double from, List<Click> clicks)
        {
            var energy = 0d;
            var heard = _heard.AsSpan(0, count);
            Alone.Render(heard);
            var allowed = Allowed + 1e-5f;
            for (var index = 0; index < count; index++)
            {
                if (MathF.Abs(heard[index] - _last) is var step && step > allowed)
                {
                    clicks.Add(new(from + (index / (double)AudioClip.SampleRate), clip.Name, step, allowed));
                }

                _last = heard[index];
                energy += _last * _last;
            }

            return energy;
        }

        public double Start => start;

        public double StoppedAt { get; set; } = double.PositiveInfinity;

        public float LoudestVolume { get; private set; } = settings.Volume;

        public float FastestPitch { get; private set; } = settings.Pitch;

        public float SlowestPitch { get; private set; } = settings.Pitch;

        public bool IsLooping { get; private set; } = settings.Loop;

        public double End => Math.Min(
            StoppedAt,
            IsLooping || !double.IsNaN(_pausedAt) ? double.PositiveInfinity : start + _pausedFor + (clip.Duration / MathF.Max(SlowestPitch, 0.01f)))
            + Overhang;

        public void Change(VoiceSettings settings, double now)
        {
            LoudestVolume = MathF.Max(LoudestVolume, settings.Volume);
            FastestPitch = MathF.Max(FastestPitch, settings.Pitch);
            SlowestPitch = MathF.Min(SlowestPitch, settings.Pitch);
            IsLooping = settings.Loop;
            if (settings.IsPaused && double.IsNaN(_pausedAt))
            {
                _pausedAt = now;
            }
            else if (!settings.IsPaused && !double.IsNaN(_pausedAt))
            {
                (_pausedFor, _pausedAt) = (_pausedFor + now - _pausedAt, double.NaN);
            }
        }
    }
}

/// <summary>A step between neighbouring samples, in the whole mix or in one clip's voice, that is steeper than allowed.</summary>
internal readonly record struct Click(double Seconds, string Source, float Step, float Allowed)
{
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"at {Seconds:F3} s in {Source}: {Step:F4} where {Allowed:F4} is allowed");
}
